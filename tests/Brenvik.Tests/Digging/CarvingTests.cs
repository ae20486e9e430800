/*
 * Checks what digging does to the soil itself and how bodies and characters move in the ground it
 * leaves. Each test starts on fresh ground from the base class, cuts it, and then measures the
 * result with probes, by the drawn triangles or by moving something through it. The random tests
 * use fixed seeds, so a failure repeats itself, but another number or order of random calls gives
 * other ground.
 */
using Brenvik.Content.Models.Kit;
using Brenvik.Content.Scenes;

namespace Brenvik.Tests.Digging;

public sealed class CarvingTests : GroundRun
{
    [Fact]
    public void Thousands_of_random_cuts_leave_no_crack_and_a_restart_gives_the_same_ground()
    {
        var random = new Random(5);
        for (var i = 0; i < 2000; i++)
        {
            var position = new Vector3(15 * random.NextSingle() - 7.5f, -random.NextSingle() * 120, 15 * random.NextSingle() - 7.5f);
            // Of every twenty strokes sixteen dig, and one each adds, smooths, sharpens and
            // resets.
            var action = (i % 20) switch { 0 => ActionType.Add, 1 => ActionType.Smooth, 2 => ActionType.BETA_Sharpen, 3 => ActionType.Reset, _ => ActionType.Dig };
            // Smoothing at once with another brush would only log an error and change nothing.
            var brush = action == ActionType.Smooth ? BrushType.Sphere : (BrushType)random.Next(5);
            Terrain.Modify(position, brush, action, i % 6, 8 * random.NextSingle(), 0.2f + random.NextSingle());
        }

        // In a closed surface every edge is walked as often in one direction as in the other. Only the plot's sides are open.
        var triangles = Triangles();
        // Corners are matched by their exact position, so neighbouring meshes that put a shared
        // corner even slightly apart count as cracked.
        var walked = new Dictionary<(Vector3 From, Vector3 To), int>();
        foreach (var edge in triangles.SelectMany(corners => new[] { (corners.A, corners.B), (corners.B, corners.C), (corners.C, corners.A) }))
            walked[edge] = walked.GetValueOrDefault(edge) + 1;
        // An edge walked twice from A to B needs two walks from B to A; with one or none it ends
        // up in this list.
        var open = walked.Where(edge => walked.GetValueOrDefault((edge.Key.To, edge.Key.From)) != edge.Value).Select(edge => edge.Key).ToList();
        Assert.True(triangles.Count > 100_000);
        Assert.All(open, edge => Assert.True(IsOnSide(edge.From) && IsOnSide(edge.To), $"There is a crack at {edge}."));

        Assert.True(Terrain.PersistAll());
        Restart();
        Assert.True(triangles.ToHashSet().SetEquals(Triangles()));

        // The plot runs from 0 to 14 in the system's own space. A point at X 0, Z 3 is 7 from the
        // middle on its longer axis and so on a side; one at X 1, Z 3 is 6 away and is not.
        static bool IsOnSide(Vector3 point) => MathF.Abs(MathF.Max(MathF.Abs(point.X - 7), MathF.Abs(point.Z - 7)) - 7) < 1e-4f;
    }

    /// <summary>
    /// The last two numbers are the heights in the middle and 0.65 beside it. A ball of radius 1 is
    /// √(1 - 0.65²), about 0.76, deep there, while the cube is flat at -1. The half sphere has only
    /// its upper half, so it takes nothing from level ground but can heap soil on it.
    /// </summary>
    [Theory]
    [InlineData(BrushType.Sphere, ActionType.Dig, 1, -0.29f, -0.05f)]
    [InlineData(BrushType.Sphere, ActionType.Dig, 4, -0.75f, -0.5f)]
    [InlineData(BrushType.Custom, ActionType.Dig, 20, -1, -0.75f)]
    [InlineData(BrushType.RoundedCube, ActionType.Dig, 20, -1, -1)]
    [InlineData(BrushType.HalfSphere, ActionType.Dig, 20, 0, 0)]
    [InlineData(BrushType.HalfSphere, ActionType.Add, 20, 1, 0.75f)]
    [InlineData(BrushType.Sphere, ActionType.Paint, 20, 0, 0)]
    public void A_stroke_on_level_ground_has_its_brushs_shape_and_its_opacitys_depth(BrushType brush, ActionType action, float opacity, float middle, float aside)
    {
        Terrain.Modify(Vector3.Zero, brush, action, 0, opacity, size: 1);

        Assert.Equal(middle, SoilHeight(), 0.09f);
        Assert.Equal(aside, SoilHeight(x: 0.65f), 0.09f);
        Assert.Equal(0, SoilHeight(x: 1.7f), 0.001f);
    }

    [Fact]
    public void The_other_actions_heap_smooth_sharpen_paint_open_and_restore()
    {
        var untouched = Triangles().ToHashSet();
        var peak = After(ActionType.Add, BrushType.Stalagmite);
        Assert.InRange(peak, 1, 2);
        var smoothed = After(ActionType.Smooth);
        Assert.InRange(smoothed, 0.3f, peak - 0.05f);
        Assert.True(After(ActionType.BETA_Sharpen) > smoothed);

        After(ActionType.Paint, opacity: 0.25f);
        After(ActionType.Paint, opacity: 0.25f);
        // The 7 that each stroke passes sits from bit 5 up, and the strength from bit 10 up, where
        // two strokes of 0.25 add up to 32.
        Assert.Equal(7u << 5 | 32 << 10, Main.Field[new Int3(24, -5, 24)].Properties & 0xFFFF);

        // The ray finds no soil at all now, so SoilHeight gives NaN, which Assert.Equal accepts as
        // equal to NaN.
        Assert.Equal(float.NaN, After(ActionType.PaintHoles));
        Assert.True(Main.Cutter!.IsHole(24, 24));

        // Size 4 covers all the strokes of size 2. The triangles must match exactly, so the hole
        // has to close as well.
        Terrain.Modify(Vector3.Zero, BrushType.Sphere, ActionType.Reset, 0, 1, size: 4);
        Assert.True(untouched.SetEquals(Triangles()));

        static float After(ActionType action, BrushType brush = BrushType.Sphere, float opacity = 20)
        {
            Terrain.Modify(Vector3.Zero, brush, action, 7, opacity, size: 2);
            return SoilHeight();
        }
    }

    [Fact]
    public void No_blast_breaks_the_surface_outside_the_opening_or_the_floor_or_leaves_soil_in_mid_air()
    {
        Dig(new Vector3(3, -1, 0), size: 6);
        // The ball's centre is 3 aside and 1 down, so its wall under the origin lies at -1 - √(36
        // - 9), about -6.2.
        Assert.Equal(-6.2f, SoilHeight(), 0.1f);
        Assert.True(SoilHeight(x: 1.15f) < -6);
        // The ball reaches through the surface at these points too, but beyond the opening the
        // surface has to stay.
        Assert.All([1.7f, 3, 6.99f], x => Assert.Equal(0, SoilHeight(x), 0.02f));

        Dig(Vector3.Down * Ground.Depth, size: 4);
        Assert.True(Probe.Ray(new Ray(Vector3.Down * 198, Vector3.Down), 9, LayerMask.Of(Layers.Terrain), out var floor));
        Assert.Equal(-Ground.Depth, floor.Point.Y, 0.02f);

        // These cuts all fall short of the middle, which ends up held by nothing.
        var middle = Vector3.Down * 50;
        // Centres 1.5 away with a radius of 1.1 leave a core of 0.4. The zero offset gets size 0,
        // as a cut there would remove the core directly and prove nothing.
        foreach (var offset in new Region().Grown(1))
            Dig(middle + offset.ToVector().Normalized * 1.5f, size: offset == default ? 0 : 1.1f);
        Assert.False(Probe.TouchesSphere(middle, 0.8f, LayerMask.All));
    }

    [Fact]
    public void A_character_thrown_about_rough_caves_never_gets_into_the_soil_and_comes_to_a_dead_stop()
    {
        var random = new Random(3);
        Dig(Vector3.Down * 10, size: 1.5f);
        var character = Run.Add(new CharacterController()).At(0, -11, 0).Require<CharacterController>();
        var (motion, travelled) = (Vector3.Zero, 0f);
        for (var i = 0; i < 3000; i++)
        {
            var chest = character.Node.Position + Vector3.Up * 0.8f;
            if (i % 10 == 0)
            {
                var direction = new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.6f, random.NextSingle() - 0.5f).Normalized;
                // Each motion is kept for ten steps. One in seven is 5.3 a step, which would carry
                // the character through a wall if only the end point were tested.
                motion = direction * (i % 70 == 0 ? 5.3f : 0.1f);
                if (Probe.Ray(new Ray(chest, direction), 3, LayerMask.All, out var hit))
                    Dig(hit.Point, 0.7f + random.NextSingle(), opacity: 4);
            }

            character.Move(motion);
            var moved = character.Node.Position + Vector3.Up * 0.8f;
            travelled += Vector3.Distance(chest, moved);
            Assert.False(Main.Field[Int3.Floor((moved - Main.Node.Position) / Main.Field.Grid.CellSize)].IsSolid, $"In the soil at {moved}.");
            // The ball spans 0 to 0.6 above the node, so the lower body is checked as well as the
            // chest.
            Assert.False(Probe.TouchesSphere(moved + Vector3.Down * 0.5f, 0.3f, LayerMask.Of(Layers.Terrain)));
            Assert.True(MathF.Abs(moved.X) < 7 && MathF.Abs(moved.Z) < 7);

            if (i % 300 == 299)
            {
                for (var frame = 0; frame < 200; frame++)
                    character.Move(Vector3.Down * 0.3f);
                var resting = character.Node.Position;
                character.Move(Vector3.Down * 0.03f);
                Assert.True(character.IsGrounded && Vector3.Distance(resting, character.Node.Position) < 1e-3f);
            }
        }

        // The lower limit rules out a character that was merely stuck. The motions add up to about
        // 2536 (430 steps of 5.3 and 2570 of 0.1), so the upper one catches a character flung
        // about by collisions.
        Assert.InRange(travelled, 200, 5000);
    }

    [Theory]
    [InlineData(0, 0), InlineData(25, 10), InlineData(-25, 35), InlineData(35, 45)]
    public void A_character_walks_through_a_narrow_rough_tunnel_without_snagging(float pitch, float yaw)
    {
        var along = Quaternion.Euler(-pitch, yaw, 0) * Vector3.Forward;
        var start = Vector3.Down * 30 - along * 6;
        for (var distance = 0f; distance <= 12; distance += 0.5f)
            Dig(start + along * distance, size: 1.1f);
        var character = Run.Runtime.Stage.Add(new Node().At(start + Vector3.Down * 0.8f).With(new CharacterController())).Require<CharacterController>();
        Run.Frames();

        // The speed is 4 a second measured level, so a steep tunnel takes fewer frames: 165 at
        // pitch 0 and 135 at 35. Walking 11 of the 12 stops short of the end wall.
        var frames = Scalar.FloorToInt(11 * along.Flat.Length() / 4 * 60);
        for (var i = 0; i < frames; i++)
        {
            character.Move((along.Flat.Normalized * 4 + Vector3.Down * 2) / 60);
            Assert.True(character.Velocity.Flat.Length() > 3, $"Slowed to {character.Velocity} in frame {i}.");
        }
    }

    [Fact]
    public void A_character_flies_up_and_falls_down_a_narrow_rough_shaft_without_snagging()
    {
        var random = new Random(8);
        for (var depth = 0f; depth <= 40; depth += 0.6f)
            Dig(new Vector3(0.5f * random.NextSingle(), -depth, 0.5f * random.NextSingle()), size: 0.9f);
        var character = Run.Runtime.Stage.Add(new Node().At(0.25f, -39, 0.25f).With(new CharacterController())).Require<CharacterController>();

        // Leaning on the wall all the way.
        for (var i = 0; i < 230; i++)
            character.Move(new Vector3(2, 10, 1) / 60);
        // 230 steps of a sixth make 38.3, so an unhindered flight from -39 ends near -0.7.
        Assert.InRange(character.Node.Position.Y, -6, 0);

        for (var i = 0; i < 260; i++)
            character.Move(new Vector3(0, -10, 0) / 60);
        // The steps ask for 43 down, more than the shaft has, so its bottom near -40.5 must stop
        // the fall.
        Assert.InRange(character.Node.Position.Y, -41, -39);
    }

    [Fact]
    public void Loose_things_follow_a_shaft_down_as_it_is_dug_and_fall_asleep_at_its_bottom()
    {
        Dig(Vector3.Zero);
        var bodies = Enumerable.Range(0, 12).Select(_ => new RigidBody()).ToList();
        foreach (var (i, body) in bodies.Index())
        {
            var rock = Shapes.Rock(0.08f + 0.01f * i, seed: i).Scaled(1, i % 2 == 0 ? 1 : 0.25f, 1).ToMesh();
            Run.Runtime.Stage.Add(new Node().At(0.3f * (i % 3 - 1), 0.4f * (i / 3), 0).With(new ConvexCollider(rock), body));
        }

        for (var depth = 0.5f; depth <= 10; depth += 0.5f)
        {
            // The pause lets the rocks drop onto the present bottom before the next cut takes it
            // from under them.
            Run.Seconds(0.7f);
            Dig(Vector3.Down * depth, size: 1.2f);
        }

        Run.Seconds(8);
        // The last cut, 10 down with radius 1.2, ends at -11.2.
        Assert.All(bodies, body => Assert.InRange(body.Node.Position.Y, -11.25f, -10.3f));
        Assert.All(bodies, body => Assert.True(body.IsSleeping));
    }

    [Fact]
    public void A_rooms_soil_has_its_own_shape_and_folder()
    {
        var filling = Ground.Filling("room", new Vector3(8, 3, 5), soil: 2, out var room, point => Scalar.Clamp(point.X + 2, 0, 3));
        Run.Runtime.Stage.Add(filling.At(0, 0, 1000));
        Terrain.Init(room);
        Terrain.RefreshTerrainList();
        // The soil's height follows X, here -1 + 2 = 1. The room is 5 wide along Z, so 1002.4 is
        // still inside and 1002.6 is not.
        Assert.Equal(1, SoilHeight(-1, 1002.4f), 0.01f);
        Assert.Equal(float.NaN, SoilHeight(0, 1002.6f));

        Queue(new Vector3(3, 3, 1000));
        Run.Frames(2);
        Terrain.PersistAll();
        Terrain.ReloadFromCheckpoint();

        // The soil stood at 3 here, and the cut of radius 1 must survive the reload from the save
        // just made.
        Assert.Equal(2, SoilHeight(3, 1000), 0.09f);
        Assert.Contains("Chunk_1_-1_0.vox3", Data.Files("TerravoxData/room"));
        Assert.Equal(["terrain.holes"], Data.Files(Main.PersistentRuntimePathData));
    }
}
