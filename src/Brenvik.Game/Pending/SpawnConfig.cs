namespace Brenvik.Game;

// TODO: replace with the real class.
public sealed class SpawnConfig
{
    public static SpawnConfig Load() => new();

    public void LoadDataFromString(string text) { }
}
