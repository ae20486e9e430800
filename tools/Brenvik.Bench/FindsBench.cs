using Brenvik.Playtests;

namespace Brenvik.Bench;

/// <summary>The whole game, without drawing, while a bot digs at the bottom of a winding shaft among all the finds around it.</summary>
internal static class FindsBench
{
    private const float Depth = 190;
    private const float WarmUpSeconds = 10;
    private const float MeasuredSeconds = 25;

    public static IEnumerable<Row> Run()
    {
        var frames = new List<double>();
        using var bot = new Bot(new PlaytestOptions { LockstepJobs = false, FrameTimed = Record });
        bot.PrepareDigger(data => (data.Workbench.ShovelLevel, data.Workbench.BatteryLevel, data.Workbench.InventoryLevel, data.BatteryCount.Value) = (6, 7, 7, 400));
        bot.EnterGame();
        DiggingBench.SinkShaft(TerravoxMasterRuntime.Instance, Depth);
        for (var depth = 0; depth <= Depth; depth++)
            bot.Spawner.SpawnByPosition(DiggingBench.ShaftAt(depth));

        // Twice, so that the second time finds the code compiled and the pools filled.
        foreach (var seconds in (float[])[WarmUpSeconds, MeasuredSeconds])
        {
            GameManager.Instance.FirstPersonController.Teleport(DiggingBench.ShaftAt(Depth) with { Y = MathF.Min(-Depth, bot.Feet.Y) });
            bot.Wait(1);
            frames.Clear();
            var due = bot.Seconds + seconds;
            bot.DigUntil(() => bot.Seconds > due);
        }

        var finds = Stage.Current.FindAll<CollectableItem>();
        return
        [
            new Row("a simulation frame while digging 190 m down, median", frames.Median(), "ms", 0.5),
            new Row("  99th percentile", frames.Percentile(99), "ms", 2),
            new Row("  finds in the saved ground", bot.Spawner.SpawnedObjectDatas.Count, ""),
            new Row("  finds in range", finds.Count, ""),
            new Row("  of which not enclosed by soil", finds.Count(find => find.Node.GetInChildren<MeshRenderer>()!.Enabled), ""),
            new Row("saving those finds", Enumerable.Range(0, 5).Select(_ => Measure.Milliseconds(bot.Spawner.Save)).Median(), "ms"),
        ];

        // The pause gives the workers time, so that the bot's clock does not run away from them.
        void Record(TimeSpan time)
        {
            frames.Add(time.TotalMilliseconds);
            Thread.Sleep(3);
        }
    }
}
