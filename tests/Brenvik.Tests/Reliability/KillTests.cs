/*
 * Kills a real game process at random moments and checks that its folder still starts a game. A
 * bot first makes the folder, then each round launches the game as a child process on a virtual
 * desktop, kills it and starts the bot on what is left. The paper count ties the rounds together:
 * the child prints it with each save, and the bot must find at least that much.
 */
using System.Globalization;
using Brenvik.Tests.Desktop;
using Xunit.Abstractions;

namespace Brenvik.Tests.Reliability;

[Trait("Category", "Window")]
public sealed class KillTests(ITestOutputHelper output)
{
    /// <summary>
    /// Even rounds kill during saves and odd ones during the start, so the default of 2 covers one
    /// of each.
    /// </summary>
    private static int Kills => int.Parse(Environment.GetEnvironmentVariable("BRENVIK_KILLS") ?? "2", CultureInfo.InvariantCulture);

    [WindowFact]
    public void A_game_killed_while_it_starts_or_saves_starts_again_with_its_last_save_and_whole_checkpoints()
    {
        using var desktop = new VirtualDesktop();
        using var bot = PlayedGame.BotOn(PlayedGame.Files);
        bot.EnterGame();
        var paper = GameManager.Model.CurToiletPaper;
        bot.Quit();
        for (var kill = 0; kill < Kills; kill++)
        {
            paper = kill % 2 == 0 ? KillWhileSaving(desktop, bot.DataDirectory) : KillWhileStarting(desktop, bot.DataDirectory, paper);
            output.WriteLine($"Half done: {string.Join(' ', FolderImage.Of(bot.DataDirectory).Keys.Where(name => name.EndsWith(".tmp") || name.Contains("Temp")).Take(1))}");

            bot.Calendar.Now = DateTimeOffset.UtcNow;
            bot.EnterGame();
            // The upper limit leaves room for a save that was finished but not yet reported when
            // the process died.
            Assert.InRange(GameManager.Model.CurToiletPaper, paper, paper + 1);
            paper = GameManager.Model.CurToiletPaper;
            Assert.Empty(PlayedGame.Lost().Intersect([Possession.Rooms, Possession.Tutorial, Possession.Settings]));
            // The query is lazy, so each checkpoint begins to load only after the one before it is
            // done.
            foreach (var load in GameManager.Instance.GetManualSaves().Select(info => GameManager.Instance.LoadManualSave(info.Id)))
                bot.WaitUntil(() => load is { IsCompleted: true, Result: true });
            bot.Quit();
            Assert.DoesNotMatch("damaged|Error", PlayedGame.Log(bot));
        }
    }

    /// <summary>Answers the paper in the last save that the game reported.</summary>
    private float KillWhileSaving(VirtualDesktop desktop, string folder)
    {
        using var game = StartSaving(desktop, folder);
        var first = game.ReadUntil("saved")[^1];
        Thread.Sleep(Random.Shared.Next(1500));
        return Kill(game, float.Parse(first.Split(' ')[1], CultureInfo.InvariantCulture));
    }

    /// <summary>Somewhere between the launch and the first saves, while the game reads its files, tidies them and writes its first ones.</summary>
    private float KillWhileStarting(VirtualDesktop desktop, string folder, float paper)
    {
        using var game = StartSaving(desktop, folder);
        Thread.Sleep(Random.Shared.Next(4000));
        return Kill(game, paper);
    }

    private static ChildProcess StartSaving(VirtualDesktop desktop, string folder) =>
        ChildProcess.Ours(desktop.Display, "Brenvik.WindowProbe", "save", "--data-dir", folder, "--size", "640x360");

    /// <summary>
    /// Output printed before the kill may still be unread, so the last "saved" line in it overrides
    /// the amount passed in. The second word is the amount: "saved 326" gives 326.
    /// </summary>
    private float Kill(ChildProcess game, float paper)
    {
        game.Signal("KILL");
        var saves = game.Finish().Output.Split('\n').Where(line => line.StartsWith("saved", StringComparison.Ordinal)).ToList();
        output.WriteLine($"Killed after {saves.Count} more saves.");
        return saves.Count == 0 ? paper : float.Parse(saves[^1].Split(' ')[1], CultureInfo.InvariantCulture);
    }
}
