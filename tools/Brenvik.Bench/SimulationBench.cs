using Brenvik.Playtests;

namespace Brenvik.Bench;

/// <summary>The whole game without drawing, played by a bot in the deep save.</summary>
internal static class SimulationBench
{
    private const int WalkingFrames = 10 * 60 * 60;

    public static IEnumerable<Row> Run()
    {
        using var save = new DeepSave();
        return [.. Walk(save), .. Dig(save)];
    }

    private static IEnumerable<Row> Walk(DeepSave save)
    {
        var bytes = 0L;
        using var bot = save.Enter(new PlaytestOptions());
        Action playFrame = () => bot.Frame();
        GC.Collect();
        var fullCollections = GC.CollectionCount(2);
        for (var frame = 0; frame < WalkingFrames; frame++)
        {
            // To and fro along the bars, well clear of the opening.
            bot.StepTowards(new Vector3(frame / 90 % 2 == 0 ? -1.5f : 1.5f, 0, 2));
            bytes += Measure.AllocatedBytes(playFrame);
        }

        yield return new Row("allocated in a frame of walking, on average", (double)bytes / WalkingFrames, "bytes", 256);
        yield return new Row("  full collections in 10 minutes of it", GC.CollectionCount(2) - fullCollections, "", 0);
    }

    private static IEnumerable<Row> Dig(DeepSave save)
    {
        var frames = new List<double>();
        using var bot = save.Enter(new PlaytestOptions { LockstepJobs = false, FrameTimed = Record });

        // So that the measured minute finds the code compiled and the pools filled.
        DeepSave.Dig(bot, 10);
        bot.LookAway(0.1f);
        frames.Clear();
        DeepSave.Dig(bot, 60);

        yield return new Row("a simulation frame while digging in the deep save, median", frames.Median(), "ms", 0.5);
        yield return new Row("  99th percentile", frames.Percentile(99), "ms", 2);
        yield return new Row("saving everything after that minute of digging", Measure.Milliseconds(bot.Runtime.Quit), "ms", 100);

        // The pause gives the workers time, so that the bot's clock does not run away from them.
        void Record(TimeSpan time)
        {
            frames.Add(time.TotalMilliseconds);
            Thread.Sleep(3);
        }
    }
}
