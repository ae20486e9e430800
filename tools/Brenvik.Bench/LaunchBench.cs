/*
 * Builds the package with a script, then starts the game from it several times on new folders and
 * several times on one deep save. Launch times each start by polling the log for the line that
 * names the drawn scene, and reads the memory a little later. The process is ended before Launch
 * returns, so a folder can then be reused or deleted.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using Brenvik.Engine.Storage;
using Brenvik.Game.Services.Local;

namespace Brenvik.Bench;

/// <summary>Packages the game, and starts it as a player would, with the ads off. Its log tells when the cell has been drawn.</summary>
internal static class LaunchBench
{
    private const int Launches = 5;
    private const string Drawn = InitializationManager.SceneToLoad + " is on screen";

    /// <summary>
    /// The limit for one launch, not for all of them.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static IEnumerable<Row> Run()
    {
        var game = Package();
        using var save = new DeepSave();
        var fresh = Enumerable.Range(0, Launches).Select(_ => LaunchNewGame(game)).ToList();
        var deep = Enumerable.Range(0, Launches).Select(_ => Launch(game, save.Folder)).ToList();
        return
        [
            new Row("launch until the cell is drawn, a new game", fresh.Select(launch => launch.Seconds).Median(), "s", 2),
            new Row("  the deep save", deep.Select(launch => launch.Seconds).Median(), "s", 3),
            new Row("memory in the deep save, three seconds later", deep.Max(launch => launch.Megabytes), "MB", 500),
        ];
    }

    private static string Package()
    {
        // Gives names such as osx-arm64 or linux-x64; any system but macOS counts as linux.
        var system = $"{(OperatingSystem.IsMacOS() ? "osx" : "linux")}-{RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant()}";
        using var script = Process.Start(new ProcessStartInfo("tools/package", system) { RedirectStandardOutput = true })!;
        var output = script.StandardOutput.ReadToEnd().Trim();
        // The last line of output names the archive, and the game is looked for in the folder of
        // the same name: out/a.tar.gz leads to out/a/Brenvik.
        return output.EndsWith(".tar.gz", StringComparison.Ordinal)
            ? Path.Combine(output.Split('\n')[^1].Replace(".tar.gz", ""), "Brenvik")
            : throw new InvalidOperationException("Packaging failed: " + output);
    }

    private static (double Seconds, double Megabytes) LaunchNewGame(string game)
    {
        var folder = Directory.CreateTempSubdirectory("brenvik-bench-");
        var launch = Launch(game, folder.FullName);
        folder.Delete(recursive: true);
        return launch;
    }

    private static (double Seconds, double Megabytes) Launch(string game, string folder)
    {
        var log = Path.Combine(folder, Journal.FileName);
        // The deep save's folder serves several launches, and a line left by the one before would
        // end the wait at once. It also makes sure that there is a file to read.
        File.WriteAllText(log, "");
        File.WriteAllText(Path.Combine(folder, ServiceSettings.FileName), """{ "Offline": true }""");

        var clock = Stopwatch.StartNew();
        using var process = Process.Start(game, ["--data-dir", folder]);
        try
        {
            while (!File.ReadAllText(log).Contains(Drawn))
            {
                // Waiting for the exit doubles as the 10 ms pause between two looks at the log,
                // and a true result means that the game ended too early.
                if (process.WaitForExit(10) || clock.Elapsed > Patience)
                    throw new InvalidOperationException("The game never drew the cell.");
            }

            var seconds = clock.Elapsed.TotalSeconds;
            Thread.Sleep(3000);
            // The process object caches its figures, so they are dropped before the memory is
            // read.
            process.Refresh();
            return (seconds, process.WorkingSet64 / (double)(1 << 20));
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
        }
    }
}
