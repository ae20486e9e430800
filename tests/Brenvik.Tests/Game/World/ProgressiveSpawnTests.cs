/*
 * Checks how digging earns points and how points turn into finds. The spawner under test has its
 * own configuration, with a threshold of 100 points and two depths that reduce what a dig earns.
 * One test asks for the points alone; the other digs a real hole, reports three digs to the
 * spawner and measures where the finds came to lie.
 */
namespace Brenvik.Tests.Game.World;

public sealed class ProgressiveSpawnTests : WorldRun
{
    private static readonly Vector3 Hole = new(0, -20, 0);

    private readonly ProgressiveSpawnConfig config = new()
    {
        DigSpawnPoint = 100,
        DepthReductions = [new() { Depth = 10, ReductionFactor = 0.5f }, new() { Depth = 30, ReductionFactor = 0.25f }],
    };

    private readonly ProgressiveObjectSpawnManager spawner;

    public ProgressiveSpawnTests()
    {
        spawner = new ProgressiveObjectSpawnManager { Config = config, SpawnConfig = SpawnConfig.Load() };
        Run.Add(spawner);
        Run.Frames();
    }

    /// <summary>
    /// Depth counts as distance from zero, so 20 and -20 both pass the first limit and turn 8 into
    /// 4, while -40 passes the second and gives 2. A range from -4 to 0 earns 0, and without an
    /// entry a dig earns 1.
    /// </summary>
    [Theory]
    [InlineData(null, null, -5, 1)]
    [InlineData(5, 3, -5, 5)]
    [InlineData(-4, 0, -5, 0)]
    [InlineData(8, 8, -20, 4)]
    [InlineData(8, 8, 20, 4)]
    [InlineData(8, 8, -40, 2)]
    public void A_dig_earns_the_points_of_its_shovel_less_with_depth(int? least, int? most, float height, float points)
    {
        if (least is { } min && most is { } max)
            config.ShovelDigPoints[3] = new ShovelDigPoint { MinDigPoint = min, MaxDigPoint = max };

        // A level without an entry of its own earns what the first entry gives.
        Assert.Equal(points, spawner.GetPointsForShovel(7, height));
    }

    [Fact]
    public void Enough_points_put_one_find_into_the_fresh_ground_each_dig_with_a_fifth_of_it_showing()
    {
        config.ShovelDigPoints[0] = new ShovelDigPoint { MinDigPoint = 300, MaxDigPoint = 300 };
        Dig(Hole, 1.5f);
        var placed = new List<Node>();
        for (var dig = 0; dig < 3; dig++)
        {
            spawner.OnDigActionCompleted(Hole, 1.5f);
            // Adds only the children that are new since the last dig, so a find is not counted
            // twice.
            placed.AddRange(spawner.Node.Children.Except(placed));
        }

        // 150 points a dig at this depth: a find, then two at and above the threshold, but never two in one dig.
        Assert.Equal(3, placed.Count);
        foreach (var find in placed)
        {
            var (bottom, top) = Heights(find);
            Assert.True(Probe.Ray(new Ray(find.Position with { Y = Hole.Y + 2 }, Vector3.Down), 4, LayerMask.Of(Layers.Terrain), out var ground));
            // The top must stand a fifth of the find's height above the ground: one 0.5 high shows
            // 0.1.
            Assert.Equal(ground.Point.Y + 0.2f * (top - bottom), top, 0.01f);
            // Measured level with the ground, the limit of 1.35 is nine tenths of the dig's size
            // of 1.5.
            Assert.InRange(Vector3.Distance(find.Position with { Y = 0 }, Hole with { Y = 0 }), 0, 1.35f);
        }
    }

    private static (float Bottom, float Top) Heights(Node find)
    {
        var renderer = find.GetInChildren<MeshRenderer>()!;
        // Uses the vertices in world space, so the find's rotation and scale are part of its
        // height.
        var heights = renderer.Mesh.Vertices.Select(vertex => renderer.Node.ToWorld(vertex.Position).Y).ToList();
        return (heights.Min(), heights.Max());
    }
}
