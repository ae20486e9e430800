namespace Brenvik.Game;

// TODO: replace with the real class.
public sealed class PremiumToolConfig
{
    public static PremiumToolConfig Load() => new();

    public int MaxShovelLevel() => 8;
}
