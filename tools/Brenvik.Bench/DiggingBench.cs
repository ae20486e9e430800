using Brenvik.Content.Scenes;

namespace Brenvik.Bench;

/// <summary>Shovel hits on the ground alone, in frames paced at 60 Hz with the workers running free.</summary>
internal static class DiggingBench
{
    private const int HitsBeforeSaving = 180;
    private const int HitsInARow = 30;
    private const int Rounds = 8;
    private const float FrameSeconds = 1 / 60f;

    public static IEnumerable<Row> Run()
    {
        var folder = Directory.CreateTempSubdirectory("brenvik-bench-");
        try
        {
            using var runtime = new Runtime(new RuntimeOptions { DataDirectory = folder.FullName, Seed = 1 });
            return [.. Dig(runtime)];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static IEnumerable<Row> Dig(Runtime runtime)
    {
        var terrain = runtime.Stage.Add(Ground.Build()).Require<TerravoxMasterRuntime>();

        // Hits half-way down come first, so that the compiler has warmed up before anything is measured.
        DeepSave.SinkShaft(terrain, 190);
        HitRepeatedly(runtime, terrain, 105, HitsBeforeSaving / 2);
        terrain.PersistAll();
        HitRepeatedly(runtime, terrain, 190, HitsBeforeSaving / 2);
        var saving = Measure.Milliseconds(() => terrain.PersistAll());
        var loading = Enumerable.Range(0, 5).Select(_ => Measure.Milliseconds(terrain.ReloadFromCheckpoint)).Median();

        // A hit's share of the main thread is a tenth of a millisecond, and how fast the machine runs changes from one
        // stretch of hits to the next; new and deep ground take turns in short stretches, so that both see the same spells.
        var (deep, fresh) = (new Hits(), new Hits());
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var (depth, hits) in new[] { (190f, deep), (3f, fresh) })
            {
                terrain.ResetTerrain();
                DeepSave.SinkShaft(terrain, depth);
                hits.Add(HitRepeatedly(runtime, terrain, depth, HitsInARow));
            }
        }

        yield return new Row("a shovel hit until the ground is seen and solid", fresh.Frames.Median(), "frames", 2);
        yield return new Row("  of which on the main thread", fresh.MainThread.Median(), "ms", 1);
        yield return new Row("  the same hit 190 m down a winding shaft, against that", deep.MainThread.Median() / fresh.MainThread.Median(), "x", 1.2);
        yield return new Row("  all of a hit's work, done on one thread", fresh.Work.Median(), "ms");
        yield return new Row("  the same 190 m down, against that", deep.Work.Median() / fresh.Work.Median(), "x", 1.2);
        yield return new Row($"saving the deep ground after {HitsBeforeSaving} hits", saving, "ms", 100);
        yield return new Row("loading the deep ground", loading, "ms");
    }

    private static Hits HitRepeatedly(Runtime runtime, TerravoxMasterRuntime terrain, float depth, int count)
    {
        var random = new Random(1);
        var (frames, mainThread, work) = (new double[count], new double[count], new double[count]);
        for (var i = 0; i < count; i++)
        {
            var isDone = false;
            terrain.ModifyAsyncBuffured(Aim(), BrushType.Sphere, ActionType.Dig, 0, opacity: 4, size: 1, callback: () => isDone = true);
            for (; !isDone; frames[i]++)
            {
                Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
                mainThread[i] += Measure.Milliseconds(() => runtime.Step(FrameSeconds));
            }

            var next = Aim();
            work[i] = Measure.Milliseconds(() => terrain.Modify(next, BrushType.Sphere, ActionType.Dig, 0, opacity: 4, size: 1));
        }

        return new Hits([.. frames], [.. mainThread], [.. work]);

        Vector3 Aim()
        {
            var ray = new Ray(DeepSave.ShaftAt(depth), new Vector3(random.NextSingle() - 0.5f, -random.NextSingle() / 2, random.NextSingle() - 0.5f));
            return Probe.Ray(ray, 20, LayerMask.All, out var hit) ? hit.Point : throw new InvalidOperationException("The shaft has a gap.");
        }
    }

    /// <summary>Each hit's frames until it was seen and solid, their time on the main thread, and its work done on one thread.</summary>
    private sealed record Hits(List<double> Frames, List<double> MainThread, List<double> Work)
    {
        public Hits() : this([], [], []) { }

        public void Add(Hits more)
        {
            Frames.AddRange(more.Frames);
            MainThread.AddRange(more.MainThread);
            Work.AddRange(more.Work);
        }
    }
}
