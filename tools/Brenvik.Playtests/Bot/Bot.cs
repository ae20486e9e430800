using System.Diagnostics;
using System.Runtime.CompilerServices;
using Brenvik.Content;

namespace Brenvik.Playtests;

/// <summary>
/// A player made of code, on a virtual clock. It may read the world to decide what to do, but acts only through
/// key and mouse events. Every step has a time limit, and any error that the game logs fails the step.
/// </summary>
public sealed partial class Bot(PlaytestOptions options) : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    // Drawing is by far the slowest part of a frame, and nobody is watching in real time.
    private const int FramesBetweenDraws = 120;

    private readonly List<string> errors = [];
    private Runtime? runtime;
    private string? expectedError;
    private int launches;

    /// <summary>Raised at the end of every frame.</summary>
    public event Action? FramePlayed;

    /// <summary>Raised at each launch, before the first frame, as the place to make the disk misbehave.</summary>
    public event Action<Runtime>? Launched;

    public string DataDirectory { get; } = options.DataDirectory ?? Directory.CreateTempSubdirectory("brenvik-playtest-").FullName;

    public VirtualCalendar Calendar { get; } = new();

    public int Seed => options.Seed;

    /// <summary>The game, made this thread's own again, so that whatever the caller begins in it resumes on its frames.</summary>
    public Runtime Runtime
    {
        get
        {
            var running = runtime ?? throw new InvalidOperationException("The game is not running.");
            running.Enter();
            return running;
        }
    }

    /// <summary>Seconds played, over all launches.</summary>
    public double Seconds { get; private set; }

    /// <summary>The links that the game has asked the desktop to open.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Starts the game, which then stands at the first frame of its loading screen.</summary>
    public void Launch()
    {
        runtime = BrenvikGame.Start(RunOptions());
        runtime.Journal.Written += (level, message) =>
        {
            if (level == LogLevel.Error && (expectedError is null || !message.Contains(expectedError)))
                errors.Add(message);
        };
        Launched?.Invoke(runtime);
        Frame();
    }

    /// <summary>Closes the window.</summary>
    public void Quit()
    {
        runtime?.Quit();
        FailOnLoggedError();
        Crash();
    }

    /// <summary>Ends the game without letting it save.</summary>
    public void Crash()
    {
        runtime?.Dispose();
        runtime = null;
    }

    public void Frame(float seconds = FrameSeconds)
    {
        options.Window?.Pump(Runtime);
        Calendar.Advance(TimeSpan.FromSeconds(seconds));
        Seconds += seconds;
        var start = Stopwatch.GetTimestamp();
        Runtime.Step(seconds);
        options.FrameTimed?.Invoke(Stopwatch.GetElapsedTime(start));
        if (Runtime.Clock.Frame % FramesBetweenDraws == 0)
            options.Window?.Draw(Runtime);
        FailOnLoggedError();
        NoticeNews();
        FramePlayed?.Invoke();
    }

    public void Wait(float seconds)
    {
        for (var frames = Scalar.CeilToInt(seconds / FrameSeconds); frames > 0; frames--)
            Frame();
    }

    /// <summary>The shape of every step: plays frames, doing something before each, until the step is done.</summary>
    public void WaitUntil(Func<bool> isDone, float limit = 10, Action? eachFrame = null, [CallerArgumentExpression(nameof(isDone))] string step = "")
    {
        for (var (deadline, read) = (Seconds + limit, secondsRead); !isDone(); Frame())
        {
            Expect(Seconds - (secondsRead - read) < deadline, $"{step.Replace("() => ", "")}, within {limit} s");
            eachFrame?.Invoke();
        }
    }

    public void Expect(bool holds, [CallerArgumentExpression(nameof(holds))] string what = "")
    {
        if (!holds)
            throw new PlaytestException($"Expected {what}");
    }

    public void ExpectEqual<T>(T expected, T actual, [CallerArgumentExpression(nameof(actual))] string what = "") =>
        Expect(EqualityComparer<T>.Default.Equals(expected, actual), $"{what} to be {expected}, but it is {actual}");

    /// <summary>Plays steps in which errors that contain the text are the game's right answer.</summary>
    public void Tolerating(string errorText, Action steps)
    {
        expectedError = errorText;
        steps();
        expectedError = null;
    }

    /// <summary>Adds a line to the playtest's output, stamped with the time played.</summary>
    public void Note(string text) => options.Output.WriteLine($"{TimeSpan.FromSeconds(Seconds):h\\:mm\\:ss}  {text}");

    public void Dispose()
    {
        Crash();
        if (options.DataDirectory is null)
            Directory.Delete(DataDirectory, recursive: true);
    }

    /// <summary>What a person would have seen when a step failed.</summary>
    internal string Postmortem()
    {
        if (runtime is null)
            return "  The game was not running.";

        SaveShot("failure");
        return $"  after {Seconds:F1} s, eyes at {Camera.Main?.Node.Position:F2} turned {Camera.Main?.Node.Euler:F0}\n  on screen: {string.Join(" | ", Texts())}";
    }

    private RuntimeOptions RunOptions() => new()
    {
        DataDirectory = DataDirectory,
        Seed = options.Seed * 1000 + launches++,
        Identities = Identity.Seeded(options.Seed),
        Calendar = Calendar,
        LockstepJobs = options.LockstepJobs,
        OpenLink = OpenedLinks.Add,
    };

    private void FailOnLoggedError()
    {
        if (errors.Count > 0)
            throw new PlaytestException($"The game logged an error: {errors[0]}");
    }
}
