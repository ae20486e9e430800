namespace Brenvik.Bench;

/// <summary>One 16-cell chunk with a sphere carved out of it, on one core.</summary>
internal static class MeshingBench
{
    private const int Rounds = 4001;

    // Twice the 25 microseconds that the same method takes in optimised C on the machine that set the budgets.
    private const double BudgetMicroseconds = 50;

    public static IEnumerable<Row> Run()
    {
        var owned = Region.Cube(default, 16);
        var block = owned.Grown(1);
        var values = new float[block.Volume + SurfaceNets.Slack];
        var random = new Random(1);
        var triangles = 0;
        var times = new double[Rounds];
        Action mesh = () =>
        {
            using var net = new SurfaceNets(values, block, owned, Vector3.One);
            triangles += net.Indices.Length / 3;
        };

        for (var round = 0; round < Rounds; round++)
        {
            // A wandering centre keeps the processor from learning one chunk by heart.
            var centre = new Vector3(7) + new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle());
            foreach (var sample in block)
                values[block.IndexOf(sample)] = 6.4f - Vector3.Distance(sample.ToVector(), centre);
            times[round] = Measure.Milliseconds(mesh);
        }

        yield return new Row($"meshing a chunk of {triangles / Rounds} triangles", 1000 * times.Median(), "us", BudgetMicroseconds);
        yield return new Row("  allocated by it", Measure.AllocatedBytes(mesh), "bytes", 0);
    }
}
