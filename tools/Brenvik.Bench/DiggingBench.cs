using Brenvik.Content.Scenes;

namespace Brenvik.Bench;

/// <summary>Shovel hits on the ground alone, in frames paced at 60 Hz with the workers running free.</summary>
internal static class DiggingBench
{
    private const int Hits = 90;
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

        // The new game goes last, so that the compiler's warming up cannot flatter the deep one.
        DeepSave.SinkShaft(terrain, 190);
        HitRepeatedly(runtime, terrain, 105);
        terrain.PersistAll();
        var deep = HitRepeatedly(runtime, terrain, 190);
        var saving = Measure.Milliseconds(() => terrain.PersistAll());
        var loading = Enumerable.Range(0, 5).Select(_ => Measure.Milliseconds(terrain.ReloadFromCheckpoint)).Median();

        terrain.ResetTerrain();
        DeepSave.SinkShaft(terrain, 3);
        var fresh = HitRepeatedly(runtime, terrain, 3);

        yield return new Row("a shovel hit until the ground is seen and solid", fresh.Frames, "frames", 2);
        yield return new Row("  of which on the main thread", fresh.MainThread, "ms", 1);
        yield return new Row("  the same hit 190 m down a winding shaft, against that", deep.MainThread / fresh.MainThread, "x", 1.2);
        yield return new Row("  all of a hit's work, done on one thread", fresh.Work, "ms");
        yield return new Row("  the same 190 m down, against that", deep.Work / fresh.Work, "x", 1.2);
        yield return new Row($"saving the deep ground after {2 * Hits} hits", saving, "ms", 100);
        yield return new Row("loading the deep ground", loading, "ms");
    }

    private static (double Frames, double MainThread, double Work) HitRepeatedly(Runtime runtime, TerravoxMasterRuntime terrain, float depth)
    {
        var random = new Random(1);
        var (frames, mainThread, work) = (new double[Hits], new double[Hits], new double[Hits]);
        for (var i = 0; i < Hits; i++)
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

        return (frames.Median(), mainThread.Median(), work.Median());

        Vector3 Aim()
        {
            var ray = new Ray(DeepSave.ShaftAt(depth), new Vector3(random.NextSingle() - 0.5f, -random.NextSingle() / 2, random.NextSingle() - 0.5f));
            return Probe.Ray(ray, 20, LayerMask.All, out var hit) ? hit.Point : throw new InvalidOperationException("The shaft has a gap.");
        }
    }
}
