using System.Globalization;
using Brenvik.Tests.Desktop;
using Xunit.Abstractions;

namespace Brenvik.Tests.Reliability;

[Trait("Category", "Window")]
public sealed class KillTests(ITestOutputHelper output)
{
    private static int Kills => int.Parse(Environment.GetEnvironmentVariable("BRENVIK_KILLS") ?? "2", CultureInfo.InvariantCulture);

    [WindowFact]
    public void A_game_killed_while_it_saves_starts_again_with_its_last_save_and_whole_checkpoints()
    {
        using var desktop = new VirtualDesktop();
        using var bot = PlayedGame.BotOn(PlayedGame.Files);
        for (var kill = 0; kill < Kills; kill++)
        {
            var paper = KillWhileSaving(desktop, bot.DataDirectory);
            output.WriteLine($"Half done: {string.Join(' ', FolderImage.Of(bot.DataDirectory).Keys.Where(name => name.EndsWith(".tmp") || name.Contains("Temp")).Take(1))}");

            bot.Calendar.Now = DateTimeOffset.UtcNow;
            bot.EnterGame();
            Assert.InRange(GameManager.Model.CurToiletPaper, paper, paper + 1);
            Assert.Empty(PlayedGame.Lost().Intersect([Possession.Rooms, Possession.Tutorial, Possession.Settings]));
            foreach (var load in GameManager.Instance.GetManualSaves().Select(info => GameManager.Instance.LoadManualSave(info.Id)))
                bot.WaitUntil(() => load is { IsCompleted: true, Result: true });
            bot.Quit();
            Assert.DoesNotMatch("damaged|Error", PlayedGame.Log(bot));
        }
    }

    /// <summary>Answers the paper in the last save that the game reported.</summary>
    private static float KillWhileSaving(VirtualDesktop desktop, string folder)
    {
        using var game = ChildProcess.Ours(desktop.Display, "Brenvik.WindowProbe", "save", "--data-dir", folder, "--size", "640x360");
        var first = game.ReadUntil("saved")[^1];
        Thread.Sleep(Random.Shared.Next(1500));
        game.Signal("KILL");
        var last = game.Finish().Output.Split('\n').LastOrDefault(line => line.StartsWith("saved", StringComparison.Ordinal), first);
        return float.Parse(last.Split(' ')[1], CultureInfo.InvariantCulture);
    }
}
