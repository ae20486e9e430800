using Brenvik.Content;
using Brenvik.Content.Player;

namespace Brenvik.Tests.Digging;

/// <summary>The shipped tools against the shipped ground.</summary>
public sealed class ShovelBandTests : GroundRun
{
    // Digs that carve less than this make a shaft that a player cannot see going deeper: the ground would be a wall
    // that nothing explains. A weak shovel may be slow in hard ground, never stopped by it.
    private const float LeastHeadway = 0.05f;

    private const int Digs = 6;

    [Fact]
    public void Every_shovel_from_the_tutorials_on_makes_headway_in_every_band()
    {
        Tables.Register(Run.Runtime.Resources);
        ToolTemplates.Register(Run.Runtime.Resources);
        var shovel = PremiumToolConfig.Load().GetDigToolData(ToolType.Shovel, 0)!;
        var bands = DepthConfig.Load().HardnessScale;
        var tool = new DigTool(new Node(), new ShovelStrategy(), shovel, ToolType.Shovel);
        var stalls = new List<string>();
        var spot = 0;
        for (var level = 1; level < shovel.MaxLevel; level++)
        {
            foreach (var band in bands)
            {
                tool.ProcessHardness(level, band.Hardness);

                // Each on fresh level ground of its own, struck where the last dig left the floor, as a player aims.
                var place = new Vector2(-4.5f + 3 * (spot % 4), -4.5f + 3 * (spot / 4 % 4));
                var room = new Vector3(place.X, -20 - 6 * (spot++ / 16), place.Y);
                Terrain.Modify(room, BrushType.RoundedCube, ActionType.Dig, 0, 20, 1.4f);
                var floor = FloorUnder(room);
                for (var dig = 0; dig < Digs; dig++)
                    Terrain.Modify(room with { Y = FloorUnder(room) }, BrushType.Sphere, ActionType.Dig, 0, tool.Opacity, tool.Size);

                var headway = (floor - FloorUnder(room)) / Digs;
                if (!(headway >= LeastHeadway))
                    stalls.Add($"level {level} at hardness {band.Hardness}: {headway:0.000} m a dig");
            }
        }

        Assert.True(stalls.Count == 0, string.Join("\n", stalls));
    }

    private static float FloorUnder(Vector3 point) =>
        Probe.Ray(new Ray(point, Vector3.Down), 10, LayerMask.Of(Layers.Terrain), out var hit) ? hit.Point.Y : float.NaN;
}
