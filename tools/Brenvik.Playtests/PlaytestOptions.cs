using Brenvik.Desktop;

namespace Brenvik.Playtests;

public sealed record PlaytestOptions
{
    /// <summary>Without one, nothing is drawn.</summary>
    public GameWindow? Window { get; init; }

    public string ShotsDirectory { get; init; } = "";

    /// <summary>Without one, the game plays in a temporary folder.</summary>
    public string? DataDirectory { get; init; }

    public int Seed { get; init; } = 1;

    public TextWriter Output { get; init; } = TextWriter.Null;
}
