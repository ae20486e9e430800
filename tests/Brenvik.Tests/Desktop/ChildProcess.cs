using System.Collections.Concurrent;
using System.Diagnostics;

namespace Brenvik.Tests.Desktop;

/// <summary>A program that a test starts, listens to, and never leaves running.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Only ever reached by a failing test, so it can be generous to a busy machine.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process = new();
    private readonly BlockingCollection<string> unread = [];
    private readonly ConcurrentQueue<string> errors = [];

    /// <param name="display">Null for a machine without one.</param>
    public ChildProcess(string? display, string program, params IEnumerable<string> arguments)
    {
        process.StartInfo = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        var environment = process.StartInfo.Environment;
        environment["DISPLAY"] = display;
        environment["SDL_VIDEO_DRIVER"] = "x11";
        environment["SDL_AUDIO_DRIVER"] = "dummy";
        process.OutputDataReceived += (_, line) =>
        {
            if (line.Data is null)
                unread.CompleteAdding();
            else
                unread.Add(line.Data);
        };
        process.ErrorDataReceived += (_, line) =>
        {
            if (!string.IsNullOrEmpty(line.Data))
                errors.Enqueue(line.Data);
        };
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public IReadOnlyCollection<string> Errors => errors;

    /// <summary>Starts one of our own programs, which the build has put beside the tests.</summary>
    public static ChildProcess Ours(string? display, string name, params IEnumerable<string> arguments) =>
        new(display, "dotnet", [Path.Combine(AppContext.BaseDirectory, name + ".dll"), .. arguments]);

    /// <summary>The lines not yet read, up to and including the first that starts with <paramref name="start"/>.</summary>
    public List<string> ReadUntil(string start)
    {
        var lines = new List<string>();
        while (unread.TryTake(out var line, Patience))
        {
            lines.Add(line);
            if (line.StartsWith(start, StringComparison.Ordinal))
                return lines;
        }

        throw new TimeoutException($"No \"{start}\" came after: {string.Join(" | ", lines.Concat(errors))}");
    }

    /// <summary>Waits for the end, and returns the exit code and what was still unread.</summary>
    public (int Code, string Output) Finish()
    {
        Assert.True(process.WaitForExit(Patience), $"{process.StartInfo.FileName} did not end.");
        process.WaitForExit();
        return (process.ExitCode, string.Join('\n', unread));
    }

    public void Signal(string name)
    {
        using var sender = Process.Start("sh", ["-c", $"kill -s {name} {process.Id}"]);
        sender.WaitForExit();
    }

    public void Dispose()
    {
        // Asked first, so that it can clear its sockets away.
        if (!process.HasExited)
            Signal("TERM");
        if (!process.WaitForExit(TimeSpan.FromSeconds(5)))
            process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
