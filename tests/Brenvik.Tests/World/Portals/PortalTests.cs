namespace Brenvik.Tests.World.Portals;

public sealed class PortalTests : IDisposable
{
    private readonly TestRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(0.9f, 0.5f, false)]
    [InlineData(0.9f, 0.49f, true)]
    [InlineData(0.2f, 0.9f, false)]
    public void Only_a_step_inward_over_the_middle_carries_a_body_and_its_motion_across(float from, float to, bool crosses)
    {
        Pair(new Node().At(50, 0).Turned(yaw: 90));
        var body = new RigidBody { UseGravity = false };
        var ball = run.Add(body, new SphereCollider { Radius = 0.1f }, new Traveller()).At(0, 0, from);
        run.Frames(4);

        (ball.Position, body.Velocity) = (new Vector3(0, 0, to), new Vector3(0, 0, -2));
        run.Frames(1, seconds: 0.0001f);
        Assert.True(Vector3.Distance(crosses ? new Vector3(51 - to, 0, 0) : new Vector3(0, 0, to), ball.Position) < 0.001f);
        Assert.True(Vector3.Distance(crosses ? new Vector3(2, 0, 0) : new Vector3(0, 0, -2), body.Velocity) < 0.001f);
    }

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
        Scenery.Current.Draw(camera => drawn += camera == renderer.PortalCamera ? 1 : 0);
        Assert.Equal(views, drawn);
        Assert.Equal(views > 0, near.GetTexture() is not null);
    }

    private static Portal Doorway(Node place) => place.With(
        new Portal(),
        new Node("Screen").With(new MeshRenderer(Brenvik.Content.Models.Kit.Shapes.Box(2, 2, 1, 0).ToMesh(), new ScreenMaterial())),
        new Node("OutTransform").At(0, 0, 1).Turned(yaw: 180),
        new Node("Trigger").With(new BoxCollider { Size = new Vector3(2), IsTrigger = true })).Require<Portal>();

    private Portal Pair(Node farPlace)
    {
        var (near, far) = (Doorway(new Node()), Doorway(farPlace));
        (near.Destination, far.Destination) = (far, near);
        run.Add(near.Node, far.Node);
        return near;
    }
}
