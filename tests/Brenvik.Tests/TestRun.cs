using Brenvik.Engine.Storage;
using Brenvik.Playtests;

namespace Brenvik.Tests;

/// <summary>A run with an empty stage and its own data folder. It fails the test if an error is logged and not taken.</summary>
public sealed class TestRun : IDisposable
{
    private const float FrameSeconds = 1 / 60f;

    private readonly List<string> errors = [];

    private Runtime runtime;

    public TestRun() => runtime = Start();

    public string Directory { get; } = System.IO.Directory.CreateTempSubdirectory("brenvik-test-").FullName;

    public VirtualCalendar Calendar { get; } = new();

    /// <summary>
    /// The run, made this thread's own again. The test framework wraps the thread's context in one that waits, at the end of
    /// the test, for every continuation posted through it, and a game sequence begun under that wrapper would post through it
    /// ever after: one that a worker finishes after the last frame would never run, and the test would never end.
    /// </summary>
    public Runtime Runtime
    {
        get
        {
            runtime.Enter();
            return runtime;
        }
    }

    /// <summary>Brings components and nodes to life on a new root.</summary>
    public Node Add(params IEnumerable<SceneObject> parts) => Runtime.Stage.Add(new Node("Test").With(parts));

    public void Frames(int count = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < count; i++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(seconds));
            Runtime.Step(seconds);
        }
    }

    public void Seconds(float seconds) => Frames(Scalar.CeilToInt(seconds / FrameSeconds));

    /// <summary>Quits and starts again on the same folder, which <paramref name="meanwhile"/> may tamper with.</summary>
    public void Restart(Action? meanwhile = null)
    {
        Runtime.Quit();
        Runtime.Dispose();
        meanwhile?.Invoke();
        runtime = Start();
    }

    /// <summary>The errors logged so far, which thereby count as expected.</summary>
    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        System.IO.Directory.Delete(Directory, recursive: true);
        Assert.True(errors.Count == 0, string.Join('\n', errors));
    }

    private Runtime Start()
    {
        var runtime = new Runtime(new RuntimeOptions { DataDirectory = Directory, Seed = 1, Identities = Identity.Seeded(1), Calendar = Calendar, LockstepJobs = true });
        runtime.Journal.Written += (level, message) =>
        {
            if (level == LogLevel.Error)
                errors.Add(message);
        };
        return runtime;
    }
}
