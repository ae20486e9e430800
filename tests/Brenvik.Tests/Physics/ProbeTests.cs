/*
 * Checks rays, sweeps, touch tests and line tests against colliders whose surfaces are known by
 * arithmetic or by a second probe. Several tests change a collider and probe it without running a
 * frame, so the probes must see its present place, layer and state.
 */
using static Brenvik.Tests.Physics.Obstacles;

namespace Brenvik.Tests.Physics;

public sealed class ProbeTests : IDisposable
{
    /// <summary>
    /// Shared between tests and only read by them.
    /// </summary>
    private static readonly Mesh Flat = Sheet((_, _) => 0);

    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData("box", 1), InlineData("sphere", 1), InlineData("capsule", 2), InlineData("convex", 0), InlineData("mesh", 0)]
    public void Every_probe_finds_the_top_of_a_collider_that_has_just_been_moved_and_scaled(string kind, float height)
    {
        // With default sizes, scaled by 2 below, the box and the sphere reach 1 above their centre
        // and the capsule 2. The convex sheet has its four corners, the only points with a sum
        // above 11.9, pulled down to -1 to give the hull some thickness; its top stays at 0.
        Collider collider = kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            "convex" => new ConvexCollider(Sheet((x, z) => MathF.Abs(x) + MathF.Abs(z) > 11.9f ? -1 : 0)),
            _ => new MeshCollider(Flat),
        };
        var node = run.Add(collider);
        run.Frames(2);
        // Moved after the frames and probed at once, so a collider still held at its old place
        // would be missed.
        node.At(3, -150, 1000).Scaled(2).Turned(yaw: 30);
        var top = node.Position + Vector3.Up * height;
        var down = new Ray(top + Vector3.Up * 3, Vector3.Down);
        var half = new Vector3(0.25f);

        Assert.True(Probe.Ray(down, float.PositiveInfinity, LayerMask.All, out var hit));
        AssertNear(top, hit.Point);
        AssertNear(Vector3.Up, hit.Normal, 0.02f);
        // The surface is 3 away, so a ray of 2.9 ends just short of it.
        Assert.False(Probe.Ray(down, 2.9f, LayerMask.All, out _));
        Assert.True(Probe.SweepSphere(down, 0.5f, 9, LayerMask.All, out hit));
        // The sphere's centre stops its radius of 0.5 short of the surface, 3 - 0.5 = 2.5; the box
        // below stops at 3 - 0.25 = 2.75.
        Assert.Equal(2.5f, hit.Distance, 0.005f);
        Assert.True(Probe.SweepBox(down, half, Quaternion.Identity, 9, LayerMask.All, out hit));
        Assert.Equal(2.75f, hit.Distance, 0.005f);
        Assert.True(Probe.TouchesSphere(top + Vector3.Up * 0.49f, 0.5f, LayerMask.All));
        Assert.False(Probe.TouchesSphere(top + Vector3.Up * 0.51f, 0.5f, LayerMask.All));
        Assert.False(Probe.TouchesBox(top + Vector3.Up * 0.3f, half, Quaternion.Identity, LayerMask.All));
        // Turned by 45 degrees, the box reaches about 0.35 down instead of 0.25, enough to bridge
        // the 0.3 to the surface.
        Assert.True(Probe.TouchesBox(top + Vector3.Up * 0.3f, half, Quaternion.Euler(45, 0, 0), LayerMask.All));
        // This sweep starts with the box already half in the surface, and that overlap must not
        // count as a hit.
        Assert.False(Probe.SweepBox(new Ray(top, Vector3.Down), half, Quaternion.Identity, 0.05f, LayerMask.All, out _));

        collider.Enabled = false;
        Assert.False(Probe.Ray(down, 9, LayerMask.All, out _));
    }

    [Theory, InlineData(false), InlineData(true)]
    public void A_collider_put_on_another_layer_or_made_a_trigger_is_found_only_as_what_it_now_is(bool isTrigger)
    {
        var collider = new BoxCollider();
        var node = run.Add(collider);
        run.Frames();
        var down = new Ray(Vector3.Up * 3, Vector3.Down);
        Assert.True(Probe.Ray(down, 9, LayerMask.Of(0), out _, ProbeOptions.IgnoreTriggers));

        // No frame runs after these changes, so the old layer must stop answering at once.
        node.Layer = 5;
        collider.IsTrigger = isTrigger;
        Assert.False(Probe.Ray(down, 9, LayerMask.Of(0), out _));
        Assert.True(Probe.Ray(down, 9, LayerMask.Of(5), out _));
        Assert.Equal(!isTrigger, Probe.Ray(down, 9, LayerMask.Of(5), out _, ProbeOptions.IgnoreTriggers));
    }

    [Fact]
    public void Rays_keep_the_nearest_hits_that_their_mask_and_options_allow()
    {
        // The furthest box is added first, so hits kept in the order of adding would give the
        // wrong pair.
        run.Put(Vector3.Up * 8, new BoxCollider());
        run.Put(Vector3.Up * 2, new BoxCollider { IsTrigger = true });
        run.Put(Vector3.Up * 6, new BoxCollider()).OnLayer(5);
        run.Put(Vector3.Up * 4, new MeshCollider(Flat));
        run.Put(Vector3.Zero, new BoxCollider());

        // The sheet at 4 is met from below and left out unless BackFaces is set. The box about the
        // origin holds the start of the ray and is not reported in any of the three cases.
        Assert.Equal([1.5f, 5.5f], Distances(LayerMask.All, ProbeOptions.None));
        Assert.Equal([1.5f, 7.5f], Distances(LayerMask.Of(0), ProbeOptions.None));
        Assert.Equal([4, 5.5f], Distances(LayerMask.All, ProbeOptions.IgnoreTriggers | ProbeOptions.BackFaces));

        static float[] Distances(LayerMask mask, ProbeOptions options)
        {
            // Room for two hits only: a nearer one must push out a further one, whatever order
            // they are found in.
            var hits = new SurfaceHit[2];
            return [.. hits.Take(Probe.RayAll(new Ray(Vector3.Zero, Vector3.Up), 20, mask, hits, options)).Select(hit => MathF.Round(hit.Distance, 3))];
        }
    }

    [Fact]
    public void A_line_is_blocked_exactly_where_a_ray_along_it_would_hit_something()
    {
        // A wavy, scaled and turned sheet with a box and a ball above it, so that lines meet
        // slanted faces, edges and open space.
        run.Put(new Vector3(0, 1, 0), new MeshCollider(Sheet((x, z) => MathF.Sin(2 * x) * MathF.Cos(3 * z)))).Scaled(1.5f).Turned(yaw: 20);
        run.Put(new Vector3(2, 3.5f, -1), new BoxCollider { Size = new Vector3(2, 0.5f, 3) });
        run.Put(new Vector3(-3, 6, 2), new SphereCollider { Radius = 1.5f });
        run.Frames();
        var random = new Random(7);
        var (blocked, clear) = (0, 0);
        for (var i = 0; i < 400; i++)
        {
            var from = new Vector3(random.NextSingle() * 16 - 8, random.NextSingle() * 10 - 2, random.NextSingle() * 16 - 8);
            var to = new Vector3(random.NextSingle() * 16 - 8, random.NextSingle() * 10 - 2, random.NextSingle() * 16 - 8);
            var options = i % 2 == 0 ? ProbeOptions.BackFaces : ProbeOptions.None;
            // Limited to the distance between the two points, so that the ray covers the same
            // stretch as the line.
            var isHit = Probe.Ray(new Ray(from, to - from), Vector3.Distance(from, to), LayerMask.All, out _, options);
            Assert.True(isHit == Probe.IsLineBlocked(from, to, LayerMask.All, options), $"From {from} to {to}, {options}: a ray says {isHit}.");

            // Wherever the search is told to start, and whatever it then remembers, the answer is the same.
            var hint = i % 3 == 0 ? float.NaN : random.NextSingle() * 1.2f - 0.1f;
            // The hint starts as NaN for every third line and otherwise lies between -0.1 and 1.1,
            // so values just outside the line are tried too.
            Assert.True(isHit == Probe.IsLineBlocked(from, to, LayerMask.All, ref hint, options), $"From {from} to {to}, {options}, hinted: a ray says {isHit}.");
            // A blocked line leaves a hint within 0 to 1 and a clear one leaves NaN. The next call
            // starts from that hint and must give the same answer.
            Assert.True(isHit ? hint is >= 0 and <= 1 : float.IsNaN(hint));
            Assert.True(isHit == Probe.IsLineBlocked(from, to, LayerMask.All, ref hint, options));
            (blocked, clear) = isHit ? (blocked + 1, clear) : (blocked, clear + 1);
        }

        // Both answers must have come up often, or the comparison says little.
        Assert.True(blocked > 100 && clear > 100, $"{blocked} blocked, {clear} clear");
        // A line without length has no direction, and must count as clear.
        Assert.False(Probe.IsLineBlocked(Vector3.One, Vector3.One, LayerMask.All));
    }

    [Fact]
    public void Probing_and_walking_allocate_nothing()
    {
        run.Add(new MeshCollider(Flat));
        var character = run.Put(Vector3.Up, new CharacterController()).Require<CharacterController>();
        var down = new Ray(Vector3.One, Vector3.Down);

        // The first round is not measured, since first calls may allocate for buffers and set-up
        // that later ones reuse. The second must allocate nothing.
        Allocated();
        Assert.Equal(0, Allocated());

        long Allocated()
        {
            // Back to the same start, so that both rounds walk the same way and meet the same
            // triangles.
            character.Node.Position = Vector3.Zero;
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 50; i++)
            {
                character.Move(new Vector3(0.05f, -0.03f, 0));
                Probe.Ray(down, 5, LayerMask.All, out _);
                Probe.IsLineBlocked(Vector3.One, Vector3.Down, LayerMask.All);
                Probe.SweepSphere(down, 0.5f, 5, LayerMask.All, out _);
                Probe.TouchesBox(Vector3.Zero, Vector3.One, Quaternion.Identity, LayerMask.All);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
