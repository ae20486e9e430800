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

    public Pace Pace { get; init; } = Pace.Machine;

    /// <summary>Off, workers take their time as in a real game, and a run no longer repeats exactly.</summary>
    public bool LockstepJobs { get; init; } = true;

    /// <summary>Told how long the simulation of each frame took.</summary>
    public Action<TimeSpan>? FrameTimed { get; init; }

    public TextWriter Output { get; init; } = TextWriter.Null;
}
