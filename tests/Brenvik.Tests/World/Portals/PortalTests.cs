/*
 * Tests linked portals, and the pool of render textures, on the bare stage of a TestRun. Pair
 * builds two doorways with Doorway, makes each the other's destination and returns the near one,
 * which stands at the origin. The tests then set a body, a model, a walker or a camera before it,
 * run a few frames and compare the outcome with coordinates worked out by hand. With the far
 * doorway at x = 50 and turned by 90 degrees, a point at z before the near one comes out at x = 51
 * - z.
 */
namespace Brenvik.Tests.World.Portals;

public sealed class PortalTests : IDisposable
{
    private readonly TestRun run = new();

    /// <summary>
    /// Disposing the run also fails the test if an error was logged and not taken, so no test here
    /// has to look at the log itself.
    /// </summary>
    public void Dispose() => run.Dispose();

    /// <summary>
    /// The middle lies at 0.5, half way between the doorway and its OutTransform, and stopping
    /// exactly on it does not count. A step to 0.49 comes out at 51 - 0.49 = 50.51. The last row
    /// passes the middle outward, which must carry nothing.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.5f, false)]
    [InlineData(0.9f, 0.49f, true)]
    [InlineData(0.2f, 0.9f, false)]
    public void Only_a_step_inward_over_the_middle_carries_a_body_and_its_motion_across(float from, float to, bool crosses)
    {
        Pair(new Node().At(50, 0).Turned(yaw: 90));
        var body = new RigidBody { UseGravity = false };
        var ball = run.Add(body, new SphereCollider { Radius = 0.1f }, new Traveller()).At(0, 0, from);
        // The zone needs frames with the body at its starting place, or there would be no earlier
        // side to compare the step with.
        run.Frames(4);

        (ball.Position, body.Velocity) = (new Vector3(0, 0, to), new Vector3(0, 0, -2));
        // At a speed of 2 so short a frame moves the ball by 0.0002, which stays within the
        // tolerance of 0.001.
        run.Frames(1, seconds: 0.0001f);
        Assert.True(Vector3.Distance(crosses ? new Vector3(51 - to, 0, 0) : new Vector3(0, 0, to), ball.Position) < 0.001f);
        Assert.True(Vector3.Distance(crosses ? new Vector3(2, 0, 0) : new Vector3(0, 0, -2), body.Velocity) < 0.001f);
    }

    [Fact]
    public void A_model_in_the_zone_is_cut_at_the_doorway_and_its_double_at_the_far_one_until_it_backs_out()
    {
        var far = Pair(new Node().At(50, 0).Turned(yaw: 90)).Destination!;
        var model = new Node("Model").With(new MeshRenderer(Brenvik.Content.Models.Kit.Shapes.Box(1, 1, 1, 0).ToMesh()));
        var ball = run.Add(new RigidBody { UseGravity = false }, new SphereCollider { Radius = 0.1f }, new Traveller { Graphics = model }).At(0, 0, 0.8f);
        ball.AddChild(model);
        run.Frames(4);

        var clone = ball.Children.Single(child => child != model && child.Name == "Model");
        var (cut, cloneCut) = (model.Require<MeshRenderer>().Material, clone.Require<MeshRenderer>().Material);
        Assert.True(clone.Active && cut.UseClipPlane && cloneCut.UseClipPlane);
        Assert.Equal((Vector3.Zero, -Vector3.UnitZ), (cut.ClipPlaneCenter, cut.ClipPlaneNormal));
        Assert.True(Vector3.Distance(far.OutTransform.Position, cloneCut.ClipPlaneCenter) < 0.001f);
        Assert.True(Vector3.Distance(far.OutTransform.Forward, cloneCut.ClipPlaneNormal) < 0.001f);
        // The double stands where the ball would come out: 51 - 0.8 = 50.2.
        Assert.True(Vector3.Distance(new Vector3(50.2f, 0, 0), clone.Position) < 0.001f);

        // The trigger reaches one unit from the doorway, so at 3 the ball has left the way it
        // came, without crossing.
        ball.Position = new Vector3(0, 0, 3);
        run.Frames(2);
        Assert.Equal(new Vector3(0, 0, 3), ball.Position);
        Assert.False(clone.Active || model.Require<MeshRenderer>().Material.UseClipPlane || clone.Require<MeshRenderer>().Material.UseClipPlane);
    }

    [Fact]
    public void A_walker_passes_the_ground_from_entering_one_zone_until_it_leaves_the_other_and_keeps_facing_its_way()
    {
        var far = Pair(new Node().At(50, 0).Turned(yaw: 90)).Destination!;
        var walker = run.Add(new CharacterController(), new Traveller());
        (walker.Layer, walker.Position) = (Layers.Player, new Vector3(0, -0.5f, 0.8f));
        // Collision is asked of the whole Player layer, not of this walker, so a pass that is not
        // taken back would last for everything on that layer.
        bool HitsGround() => PhysicsWorld.Current.PartnersOf(Layers.Player).Contains(Layers.Terrain);
        run.Frames(4);
        Assert.False(HitsGround());

        // From 0.3 it comes out at 50.7, still within the far zone, so the ground must stay
        // passable. It went in backwards, facing +Z, and so has to face -X while it moves towards
        // +X.
        walker.Position = new Vector3(0, -0.5f, 0.3f);
        run.Frames(2);
        Assert.True(Vector3.Distance(new Vector3(50.7f, -0.5f, 0), walker.Position) < 0.001f);
        Assert.True(Vector3.Distance(-Vector3.UnitX, walker.Forward) < 0.001f);
        Assert.False(HitsGround());

        walker.Position = new Vector3(55, -0.5f, 0);
        run.Frames(2);
        Assert.True(HitsGround());

        walker.Position = new Vector3(50.8f, -0.5f, 0);
        run.Frames(2);
        Assert.False(HitsGround());
        // No frame runs after this: switching the portal off must itself give the ground back,
        // since the walker is still in its zone.
        far.Enabled = false;
        Assert.True(HitsGround());
    }

    [Fact]
    public void The_texture_pool_lends_each_texture_once_a_frame_up_to_its_limit_and_starts_afresh_at_a_new_size()
    {
        var pool = RenderTexturePool.Create(4, 3, 2);
        var (first, second) = (pool.GetRenderTexture(), pool.GetRenderTexture());
        Assert.NotSame(first, second);
        Assert.Equal(("Temp Pool Buffer 0", "Temp Pool Buffer 1"), (first.RenderTexture.Name, second.RenderTexture.Name));
        Assert.Equal("Veilgate's max render texture pool capacity reached.", Assert.Throws<OverflowException>(pool.GetRenderTexture).Message);

        pool.ReleaseRenderTexture(second);
        Assert.Same(second, pool.GetRenderTexture());
        pool.ReleaseAllRenderTextures();
        pool.SetResolution(4, 3);
        Assert.Same(first, pool.GetRenderTexture());

        // Only a real change of size drops the textures; setting 4 by 3 again above kept the first
        // one. The numbering in the names restarts too.
        pool.SetResolution(8, 3);
        Assert.True(first.RenderTexture.IsReleased && second.RenderTexture.IsReleased);
        var resized = pool.GetRenderTexture().RenderTexture;
        Assert.Equal((8, 3, "Temp Pool Buffer 0"), (resized.Width, resized.Height, resized.Name));
    }

    /// <summary>
    /// The rows are a far doorway off to the side, a camera out of range at 10.5, and two doorways
    /// that face each other 2 apart, where the views nest until the limit of five.
    /// </summary>
    [Theory]
    [InlineData(3, 50, 1)]
    [InlineData(10.5f, 50, 0)]
    [InlineData(1, 0, 5)]
    public void Views_are_drawn_within_range_and_portals_in_portals_five_deep(float distance, float farX, int views)
    {
        var near = Pair(new Node().At(farX, 0, distance + 1).Turned(yaw: 180));
        var renderer = new PortalRenderer();
        run.Add(new Camera(), renderer).At(0, 0, distance).Turned(yaw: 180);
        run.Frames();

        var drawn = 0;
        // Draw calls back for each camera it draws with, so counting the portal camera's turns
        // gives the number of views.
        Scenery.Current.Draw(camera => drawn += camera == renderer.PortalCamera ? 1 : 0);
        Assert.Equal(views, drawn);
        Assert.Equal(views > 0, near.GetTexture() is not null);
    }

    /// <summary>
    /// OutTransform stands one unit out and faces back, which is why a traveller's place is
    /// mirrored between 0 and 1 on the way across.
    /// </summary>
    private static Portal Doorway(Node place) => place.With(
        new Portal(),
        new Node("Screen").With(new MeshRenderer(Brenvik.Content.Models.Kit.Shapes.Box(2, 2, 1, 0).ToMesh(), new ScreenMaterial())),
        new Node("OutTransform").At(0, 0, 1).Turned(yaw: 180),
        new Node("Trigger").With(new BoxCollider { Size = new Vector3(2), IsTrigger = true })).Require<Portal>();

    private Portal Pair(Node farPlace)
    {
        var (near, far) = (Doorway(new Node()), Doorway(farPlace));
        (near.Destination, far.Destination) = (far, near);
        // Both are linked before they come to life on the stage. The far one is reached through
        // the near one's Destination.
        run.Add(near.Node, far.Node);
        return near;
    }
}
