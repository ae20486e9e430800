/*
 * Builds the prison block on a test stage and probes it as a player or an inmate would. Walkable
 * areas are turned into grids and searched for paths, bodies are pushed against colliders, and
 * rays look for gaps. The last tests move a camera about to see how light and room visibility
 * respond. A new block is built for each test, so doors and carpet can be changed freely.
 */
using Brenvik.Content.Scenes.Block;

namespace Brenvik.Tests.Content.Scenes;

public sealed class PrisonBlockTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly PrisonBlock block = PrisonBlock.Build();

    public PrisonBlockTests() => run.Runtime.Stage.Add(block.Root);

    public void Dispose() => run.Dispose();

    [Fact]
    public void Everyone_can_walk_between_his_anchors_and_no_inmate_can_leave()
    {
        AssertJoined(block.Walkable, block.WaitPoint, block.GatePoint, block.GateCell, block.SpawnPoint, block.Carpet);
        foreach (var cell in block.InmateCells)
        {
            AssertJoined(cell.Walkable, cell.TradePoint, cell.ToiletPoint, cell.PushUpPoint, cell.SleepPoint);
            // One metre in front of the trade point must be blocked on the inmate's own grid, or
            // he could walk out past his counter.
            Assert.False(cell.Walkable.ToGrid().IsWalkable(cell.TradePoint.Position + cell.TradePoint.Forward));
        }
    }

    [Fact]
    public void The_carpet_bears_the_player_until_it_is_rolled_up()
    {
        // The push would end at -2.5 if nothing were in the way, so a height near zero means that
        // the carpet held.
        Assert.InRange(Push(new Vector3(0, 0.5f, 0), Vector3.Down * 3).Y, 0, 0.1f);

        (block.FlatCarpetCollider.Enabled, block.RolledCarpetCollider.Enabled, block.CarpetRoll.Rolled) = (false, true, 1);

        // In 24 directions, a body of radius 0.3 standing 0.85 from the middle must fall through,
        // while a ray at 1.3 must still meet something solid. The edge of the opening therefore
        // lies between 1.15 and 1.3 from its centre.
        for (var yaw = 0; yaw < 360; yaw += 15)
        {
            var outward = Quaternion.Euler(0, yaw, 0) * Vector3.Forward;
            Assert.True(Push(0.85f * outward + Vector3.Up / 2, Vector3.Down * 3).Y < -2);
            Assert.True(Probe.Ray(new Ray(1.3f * outward + Vector3.Up, Vector3.Down), 1, LayerMask.All, out _, ProbeOptions.IgnoreTriggers));
        }

        // The roll has to come to rest wholly behind the opening.
        Assert.True(block.CarpetRoll.WorldBounds.Max.Z < -PrisonBlock.OpeningRadius);
    }

    [Fact]
    public void The_cell_door_lets_the_player_out_only_when_open()
    {
        // Starts one metre inside the doorway, so an unhindered push of three metres ends two
        // metres beyond it.
        var inside = block.Doorway.Position - block.Doorway.Forward;
        Assert.True(Push(inside, 3 * block.Doorway.Forward).Z < block.Doorway.Position.Z);

        block.CellDoor.LocalEuler = new Vector3(0, -130, 0);

        Assert.Equal(inside.Z + 3, Push(inside, 3 * block.Doorway.Forward).Z, 0.01f);
    }

    [Fact]
    public void No_direction_leads_out_of_the_building()
    {
        Node[] starts = [block.SpawnPoint, block.GateCell, block.WaitPoint, .. block.InmateCells.Select(cell => cell.PushUpPoint)];
        foreach (var start in starts)
        {
            // The directions are random, so a failure names the starting point and the ray, which
            // are needed to repeat it.
            for (var i = 0; i < 400; i++)
            {
                var ray = new Ray(start.Position + Vector3.Up, Rng.Rotation * Vector3.Forward);
                Assert.True(Probe.Ray(ray, 25, LayerMask.All, out _, ProbeOptions.IgnoreTriggers), $"{start}: {ray}");
            }
        }
    }

    [Fact]
    public void A_trader_can_be_aimed_at_over_his_counter_but_not_joined()
    {
        foreach (var trader in block.InmateCells.Select(cell => cell.TradePoint))
        {
            // The customer stands 1.5 in front of the trader. The ray at 1.4 must reach all the
            // way back to him, while a push of 2, enough to end 0.5 behind him, must be stopped
            // more than 0.6 in front.
            var customer = trader.Position + 1.5f * trader.Forward;
            Assert.False(Probe.Ray(new Ray(customer + 1.4f * Vector3.Up, -trader.Forward), 1.5f, LayerMask.All, out _));
            Assert.True(Vector3.Dot(Push(customer + 0.9f * Vector3.Up, -2 * trader.Forward) - trader.Position, trader.Forward) > 0.6f);
        }
    }

    [Fact]
    public void The_light_follows_the_clock_above_ground_and_not_below()
    {
        var camera = run.Add(new Camera());
        Lighting Seen(float hour, float height)
        {
            (block.Atmosphere.Hour, camera.Position) = (() => hour, Vector3.Up * height);
            // Frames have to run before the lighting is read, since they carry the new hour and
            // height into it. The empty with-expression takes a copy, so that the four readings
            // can be compared afterwards.
            run.Frames();
            return Lighting.Current with { };
        }

        var (noon, midnight, deepAtNoon, deepAtMidnight) = (Seen(12, 1.5f), Seen(24, 1.5f), Seen(12, -30), Seen(0, -30));

        Assert.True(midnight.Sky.Length() < 0.7f * noon.Sky.Length() && midnight.Lamps.X > noon.Lamps.X);
        Assert.True(Vector3.Distance(deepAtNoon.Sky, deepAtMidnight.Sky) < 1e-4f && deepAtNoon.FogEnd < noon.FogEnd);
        // Depends on the last reading above, which left the camera 30 below ground.
        Assert.True(block.Atmosphere.DiggersLight.Enabled);
    }

    [Theory]
    [InlineData(1.5f, 0, 0, 0, "Cell Hall")]
    [InlineData(1.5f, 0, 0, 180, "Cell")]
    [InlineData(1.5f, 5.7f, 0, 85, "Hall Bags cell Guard post")]
    [InlineData(1.5f, 5.7f, 0, 180, "Cell Hall")]
    [InlineData(-0.1f, 0, -20, 180, "Cell")]
    [InlineData(-0.6f, 0, -30, 0, "Cell Hall")]
    [InlineData(-5, 0, -90, 180, "Cell")]
    [InlineData(-5, 0, 45, 0, "")]
    public void Rooms_are_drawn_while_they_can_be_seen(float y, float z, float pitch, float yaw, string expected)
    {
        run.Add(new Camera { FieldOfView = 50 }).At(0, y, z).Turned(pitch, yaw);
        run.Frames();

        // Visibility is settled while drawing, so the scene is drawn once with a callback that
        // does nothing before the visuals are read.
        Scenery.Current.Draw(_ => { });

        // The order of these names is also the order in the expected strings.
        string[] rooms = ["Cell", "Hall", "Shovels cell", "Bags cell", "Guard post"];
        var drawn = rooms.Where(name => block.Root.Children.Any(node => node.Name == name && node.Get<Visual>() is { Enabled: true }));
        Assert.Equal(expected, string.Join(' ', drawn));
    }

    private static void AssertJoined(WalkableArea area, params Node[] anchors)
    {
        // Paths run from the first anchor to each of the others, which is enough to show that they
        // are all joined to one another.
        var (grid, path) = (area.ToGrid(), new NavPath());
        foreach (var anchor in anchors)
        {
            Assert.True(grid.IsWalkable(anchor.Position), $"{anchor} is blocked.");
            grid.FindPath(anchors[0].Position, anchor.Position, path);
            // The last corner is compared with the goal, so a path that stops short of it counts
            // as cut off.
            Assert.True(Vector3.Distance(path.Corners[^1], anchor.Position) < 0.1f, $"{anchor} is cut off.");
        }
    }

    /// <summary>Where a player's body ends up.</summary>
    private Vector3 Push(Vector3 from, Vector3 motion)
    {
        var body = run.Runtime.Stage.Add(new Node("Body").At(from).With(new CharacterController { Radius = 0.3f, Height = 1.6f }.As(out var controller)));
        // Small steps, 10 cm for a push of 3 m, let the controller collide and slide along the way
        // as it would over several frames.
        for (var step = 0; step < 30; step++)
            controller.Move(motion / 30);
        // The body stays on the stage. Left active, it could block a later push from the same
        // place, as in the door test.
        body.Active = false;
        return body.Position;
    }
}
