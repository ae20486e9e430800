using System.Diagnostics;

namespace Brenvik.Tests.Desktop;

/// <summary>An X server of its own with a window manager, and a hand on its keyboard and mouse.</summary>
public sealed class VirtualDesktop : IDisposable
{
    private readonly ChildProcess server = new(null, "Xvfb", "-displayfd", "1", "-screen", "0", "1024x768x24", "-noreset", "-nolisten", "tcp");
    private readonly ChildProcess manager;

    public VirtualDesktop()
    {
        Display = ":" + server.ReadUntil("")[0];
        manager = new ChildProcess(Display, "openbox", "--sm-disable", "--startup", "echo managing");
        manager.ReadUntil("managing");
    }

    public string Display { get; }

    /// <summary>Polls for something that the desktop does in its own time.</summary>
    public static void Await(string what, Func<bool> hasHappened)
    {
        for (var waited = Stopwatch.StartNew(); !hasHappened(); Thread.Sleep(20))
            Assert.True(waited.Elapsed < ChildProcess.Patience, $"Waited in vain until {what}.");
    }

    /// <summary>Runs xdotool commands.</summary>
    public string Do(string commands) => Run("xdotool", commands);

    public string Run(string program, string arguments)
    {
        using var process = new ChildProcess(Display, program, arguments.Split(' '));
        return process.Finish().Output;
    }

    public void Dispose()
    {
        manager.Dispose();
        server.Dispose();
    }
}
