/*
 * Drops, throws and wakes rigid bodies in a simulated world, then checks where they end up and
 * whether they sleep. Each test opens its own TestRun, puts colliders and bodies into it, steps it
 * by seconds or by frames of 1/60 s, and reads the outcome. Sheet makes ground from a height for
 * each x and z, and tests dig it by handing the collider new triangles. Shape supplies small
 * bodies, whose half sizes fix the expected resting heights.
 */
using static Brenvik.Tests.Physics.Obstacles;

namespace Brenvik.Tests.Physics;

public sealed class RigidBodyTests
{
    private static readonly Mesh Bowl = Sheet((x, z) => 0.08f * (x * x + z * z) + 0.05f * MathF.Sin(5 * x) * MathF.Cos(4 * z));
    /// <summary>
    /// Dividing by 40 brings heights of up to 4 down to 0.1, which matches the half height of the
    /// box and the radius of the sphere.
    /// </summary>
    private static readonly Mesh Lump = new([.. Sheet((x, z) => MathF.Sin(x * z) * 4).Vertices.Select(vertex => vertex with { Position = vertex.Position / 40 })], []);

    [Theory]
    [InlineData("box", 0), InlineData("sphere", 0), InlineData("convex", 0), InlineData("box", 55), InlineData("sphere", 55), InlineData("convex", 55)]
    public void A_body_comes_to_rest_on_rough_ground_and_falls_again_when_that_is_dug_away(string kind, float speed)
    {
        // At a speed of 55 a body covers about 0.92 m in one frame, several times its own
        // thickness, so looking only at where it stands after each frame could miss the ground.
        using var run = new TestRun();
        run.Add(new MeshCollider(Bowl).As(out var ground));
        var node = run.Put(new Vector3(1, 3, 0.5f), Shape(kind), new RigidBody().As(out var body)).Turned(20, 30, 40);
        var landings = 0;
        // Only hits on the ground count. Twelve seconds are 720 frames, so the limit of 12 fails
        // if a lasting contact is reported in every frame.
        body.Collided += hit => landings += hit.Collider == ground ? 1 : 0;
        body.Velocity = Vector3.Down * speed;

        run.Seconds(12);
        Assert.True(body.IsSleeping);
        Assert.InRange(node.Position.Y, 0, 0.8f);
        Assert.InRange(landings, 1, 12);

        ground.Triangles = new TriangleTree(Sheet((_, _) => -2));
        run.Seconds(6);
        Assert.True(body.IsSleeping);
        // On ground at -2 a box lying flat has its centre at -1.9, and one standing on its end at
        // -1.85.
        Assert.InRange(node.Position.Y, -1.95f, -1.8f);
    }

    [Fact]
    public void A_resting_body_is_woken_only_by_changes_that_reach_it()
    {
        using var run = new TestRun();
        run.Add(new MeshCollider(Sheet((_, _) => 0)).As(out var ground));
        var node = run.Put(new Vector3(1, 0.3f, 1), Shape("box"), new RigidBody().As(out var body));
        // The box reaches to x = 1.15 and the character's near side is at 1.46 - 0.3 = 1.16, so
        // they stand 1 cm apart without touching.
        var beside = run.Put(new Vector3(1.46f, 0, 1), new CharacterController { Radius = 0.3f });
        run.Seconds(3);
        Assert.True(body.IsSleeping);

        // A character that stands beside it and only turns, and ground that is dug elsewhere, change nothing for it.
        for (var turn = 0; turn < 30; turn++)
        {
            beside.Euler = new Vector3(0, turn * 12, 0);
            run.Frames();
        }

        Assert.True(body.IsSleeping);
        ground.Replace(new TriangleTree(Sheet((x, _) => x < -3 ? -1 : 0)), new Bounds(new Vector3(-6, -1, -6), new Vector3(-2.7f, 0, 6)));
        run.Frames(5);
        Assert.True(body.IsSleeping);

        // Nor does ground that is dug in a box about it, but not within its reach, and so comes out beneath it as it was.
        ground.Replace(new TriangleTree(Sheet((x, _) => x < -3 || x > 2.5f ? -1 : 0)), new Bounds(new Vector3(0, -1, -6), new Vector3(6, 0.5f, 6)));
        // The replaced bounds run from x = 0 to 6 and enclose the box, but the height changes only
        // beyond 2.5, while the box stands between 0.85 and 1.15.
        run.Frames(5);
        Assert.True(body.IsSleeping);

        // Ground dug away beneath it does.
        ground.Replace(new TriangleTree(Sheet((x, _) => x < -3 || x > 0.5f ? -1 : 0)), new Bounds(new Vector3(0.2f, -1, -6), new Vector3(6, 0.5f, 6)));
        // The floor under the box is now at -1, so its centre should settle at -0.9.
        run.Seconds(2);
        Assert.InRange(node.Position.Y, -0.95f, -0.8f);
    }

    [Fact]
    public void A_character_wakes_only_the_resting_bodies_that_it_comes_up_against()
    {
        using var run = new TestRun();
        run.Add(new MeshCollider(Sheet((_, _) => 0)));
        run.Put(new Vector3(1, 0.1f, 1), Shape("box"), new RigidBody().As(out var passed));
        run.Put(new Vector3(-2, 0.1f, 1), Shape("box"), new RigidBody().As(out var bumped));
        var character = run.Put(new Vector3(4, 0, 4), new CharacterController { Radius = 0.3f });
        run.Seconds(3);
        Assert.True(passed.IsSleeping && bumped.IsSleeping);

        // Round a corner of the first, 5 cm off it, where the boxes about the two overlap.
        var corner = new Vector3(1.15f, 0, 1.125f);
        // The distance of 0.355 less the radius of 0.3 leaves a gap of 0.055. At 45 degrees the
        // offset is 0.251 along both axes, which is less than the radius, so the bounding boxes
        // overlap although the shapes do not.
        for (var angle = 30; angle <= 60; angle += 3)
        {
            character.Position = corner + 0.355f * new Vector3(MathF.Cos(angle * MathF.PI / 180), 0, MathF.Sin(angle * MathF.PI / 180));
            run.Frames();
        }

        // The second box ends at x = -1.85 and the character now reaches to -1.9, so they overlap
        // by 5 cm.
        character.Position = new Vector3(-1.6f, 0, 1);
        run.Frames();
        Assert.True(passed.IsSleeping);
        Assert.False(bumped.IsSleeping);
    }

    [Theory, InlineData(0.6f), InlineData(3)]
    public void A_body_that_rests_on_another_falls_as_soon_as_that_one_is_taken_away(float settling)
    {
        using var run = new TestRun();
        run.Add(new MeshCollider(Sheet((_, _) => 0)));
        var lower = run.Put(new Vector3(1, 0.1f, 1), new BoxCollider { Size = new Vector3(0.4f, 0.2f, 0.4f) }, new RigidBody());
        var upper = run.Put(new Vector3(1, 0.35f, 1), Shape("box"), new RigidBody().As(out var body));
        run.Seconds(settling);
        // The lower box has its top at 0.2, so the upper one rests with its centre at 0.3. Once
        // the support is gone it should lie on the floor at 0.1.
        Assert.InRange(upper.Position.Y, 0.28f, 0.32f);

        lower.Active = false;
        run.Seconds(0.5f);
        Assert.InRange(upper.Position.Y, 0.08f, 0.12f);
    }

    [Theory, InlineData(true, false), InlineData(false, false), InlineData(true, true), InlineData(false, true)]
    public void A_body_at_rest_holds_up_or_gives_way_to_one_that_runs_into_it_and_neither_passes_into_the_other(bool isStillOneFirst, bool isDropped)
    {
        using var run = new TestRun();
        run.Add(new MeshCollider(Sheet((_, _) => 0)));
        var (start, speed) = isDropped ? (new Vector3(1, 1, 1), Vector3.Zero) : (new Vector3(0.3f, 0.1f, 1), Vector3.Right * 4);
        Node still = null!, moving = null!;
        for (var i = 0; i < 2; i++)
        {
            // This reads as (i == 0) == isStillOneFirst: true adds the box in the first pass,
            // false adds the ball first. The result must hold for either order.
            if (i == 0 == isStillOneFirst)
                still = run.Put(new Vector3(1, 0.1f, 1), Shape("box"), new RigidBody());
            else
                moving = run.Put(start, new SphereCollider { Radius = 0.1f }, new RigidBody { IsKinematic = true });
        }

        // The ball is kinematic for this second, so it hangs where it was put while the box
        // settles.
        run.Seconds(1);
        var thrown = moving.Get<RigidBody>()!;
        thrown.IsKinematic = false;
        thrown.Velocity = speed;
        var nearest = float.MaxValue;
        for (var frame = 0; frame < 120; frame++)
        {
            run.Frames();
            // The lowest value over all frames is kept, because a brief sinking in would not show
            // at the end. With a radius of 0.1, a value below 0.08 means the ball sank in by over
            // 2 cm, and one above 0.13 that it never touched.
            nearest = MathF.Min(nearest, Vector3.Distance(moving.Position, still.Get<BoxCollider>()!.WorldBounds.ClosestPoint(moving.Position)));
        }

        // The ball comes to rest on top, or knocks the box on and glances off it.
        Assert.InRange(nearest, 0.08f, 0.13f);
        if (isDropped)
            AssertNear(new Vector3(1, 0.1f, 1), still.Position, 0.01f);
        else
            Assert.InRange(still.Position.X, 1.01f, 1.5f);
    }

    [Fact]
    public void A_kinematic_body_stays_put_until_it_is_let_go_and_then_moves_in_every_frame()
    {
        using var run = new TestRun();
        var node = run.Add(new BoxCollider(), new RigidBody { IsKinematic = true, UseGravity = false, Mass = 2 }.As(out var body));
        body.AddImpulse(Vector3.Up);
        run.Seconds(0.2f);
        Assert.Equal(Vector3.Zero, node.Position);

        body.IsKinematic = false;
        body.AddImpulse(Vector3.Right * 6);
        node.Position = Vector3.Up * 5;
        run.Frames(3);
        for (var i = 0; i < 12; i++)
        {
            var before = node.Position;
            run.Frames();
            // An impulse of 6 on a mass of 2 gives a speed of 3, hence 0.05 m in each frame. A
            // frame without a step, or with two, fails here.
            AssertNear(Vector3.Right * 3 / 60, node.Position - before);
        }

        // The upward impulse given while the body was kinematic must not come out after its
        // release.
        Assert.Equal(5, node.Position.Y, 0.001f);
    }

    [Fact]
    public async Task A_heap_settles_the_same_way_in_runs_on_different_threads()
    {
        var heaps = await Task.WhenAll(Enumerable.Range(0, 3).Select(_ => Task.Run(Heap)));

        Assert.All(heaps, heap => Assert.Equal(heaps[0], heap));
        Assert.All(heaps[0], place => Assert.InRange(place.Y, 0, 1.5f));
        // Each place matches itself at distance 0, so a single match means that no two centres are
        // closer than 0.15.
        Assert.All(heaps[0], place => Assert.Single(heaps[0], other => Vector3.Distance(place, other) < 0.15f));

        static Vector3[] Heap()
        {
            using var run = new TestRun();
            run.Add(new MeshCollider(Bowl));
            // ToList puts all six bodies into the world before it is stepped; the lazy query alone
            // would add them only when the positions are read.
            var nodes = Enumerable.Range(1, 6).Select(i => run.Put(new Vector3(0.02f * i, 0.5f * i, 0), Shape(i % 2 == 0 ? "box" : "convex"), new RigidBody())).ToList();
            run.Seconds(3);
            return [.. nodes.Select(node => node.Position)];
        }
    }

    private static Collider Shape(string kind) => kind switch
    {
        "box" => new BoxCollider { Size = new Vector3(0.3f, 0.2f, 0.25f) },
        "sphere" => new SphereCollider { Radius = 0.1f },
        _ => new ConvexCollider(Lump),
    };
}
