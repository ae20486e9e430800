/*
 * Pins the numbers behind digging without a running game: a tool's cut and delays, the hardness
 * band for a height, and the points of a tunnel.
 */
namespace Brenvik.Tests.Digging;

public sealed class ToolRuleTests
{
    [Theory]
    [InlineData(ToolType.Shovel, 0, 4.159, 0.483, 0.238), InlineData(ToolType.Drill, 0.5f, 4.159, 0.721, 0), InlineData(ToolType.Drill, 1.5f, 5.375, 0.558, 0)]
    public void Hardness_and_bonus_set_the_cut_even_for_a_level_past_the_table(ToolType type, float powerBonus, double opacity, double before, double after)
    {
        // The table has one level, so asking for level 3 must fall back on it. Both types wait
        // 0.721 s in all, but the shovel splits it into 0.483 before and 0.238 after.
        var data = new DigToolData { Levels = [new() { DigToolStats = new() { BaseSpeed = 1, BaseDepth = 1, Power = 10, Radius = 1 } }] };
        var tool = new DigTool(new Node(), new DrillStrategy(), data, type);
        tool.ProcessHardness(shovelLevel: 3, hardness: 5, new DigToolStats { Power = powerBonus });
        Assert.Equal([1, opacity, before, after], new[] { tool.Size, tool.Opacity, tool.PreDigDelay, tool.PostDigDelay }.Select(value => Math.Round(value, 3)));
    }

    [Theory]
    [InlineData(-30, -20), InlineData(-20, -20), InlineData(-150, -100), InlineData(5, 0)]
    public void A_band_reaches_up_to_its_own_depth(float height, float band)
    {
        // The bands are out of order on purpose. The lowest depth not below the height wins, so
        // -30 gives -20; heights beyond either end take the nearest band.
        var table = new DepthConfig { HardnessScale = [new() { Depth = -20 }, new() { Depth = 0 }, new() { Depth = -100 }, new() { Depth = -50 }] };
        Assert.Equal(band, table.GetDepthConfig(height).Depth);
    }

    /// <summary>
    /// Steps are half the size: 3.2 m at size 1 takes seven steps of 0.5 and ends at 3.5, past the
    /// goal. Zero depth or size gives a single point at the start, not an endless count.
    /// </summary>
    [Theory]
    [InlineData(3.2f, 1, 7, 3.5f), InlineData(0, 1, 1, 0), InlineData(3.2f, 0, 1, 0)]
    public void A_tunnel_is_planned_in_finite_half_cuts(float depth, float size, int count, float end)
    {
        var points = PlayerTerravoxController.PlanTunnel(Vector3.Down * depth, size);
        Assert.Equal((count, Vector3.Down * end), (points.Length, points[^1]));
    }
}
