namespace Brenvik.Game;

// TODO: replace with the real class.
public sealed class TutorialConfig
{
    public static TutorialConfig Load() => new();

    public List<TUT_KEY> GetAllTUTKey() => [];
}
