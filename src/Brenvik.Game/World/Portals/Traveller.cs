namespace Brenvik.Game.World.Portals;

/// <summary>Something that can pass portals. While it is in a portal's zone, a character passes through the ground.</summary>
public sealed class Traveller : Component
{
    private Node? graphicsClone;
    private List<MeshRenderer> originalMaterials = [];
    private List<MeshRenderer> cloneMaterials = [];
    private Node? source;
    private Node? destination;
    private int teleportFrame = -1;

    public event Action<Traveller, Portal>? OnEnterPortalZone;

    public event Action<Traveller, Portal>? OnLeavePortalZone;

    /// <summary>Told the traveller, the source and the destination.</summary>
    public event Action<Traveller, Portal, Portal>? OnTeleport;

    /// <summary>Whether a double of <see cref="Graphics"/> stands on the far side during a transition. If not, the model is hidden.</summary>
    public bool UseGraphics { get; init; } = true;

    public Node? Graphics { get; init; }

    public bool TeleportedThisFrame => teleportFrame == Time.Frame;

    public void Teleport(Portal from, Portal to)
    {
        var passage = Between(from.Node, to.OutTransform);
        Carry(Node, Node, passage);
        if (Node.Get<RigidBody>() is { } body)
            (body.Velocity, body.AngularVelocity) = (Vector3.TransformNormal(body.Velocity, passage), Vector3.TransformNormal(body.AngularVelocity, passage));
        teleportFrame = Time.Frame;
    }

    public void BeginTransition(Node from, Node? to)
    {
        (source, destination) = (from, to);
        if (!UseGraphics || Graphics is null)
            return;

        if (graphicsClone is null)
        {
            graphicsClone = Graphics.Parent!.AddChild(Double(Graphics));
            (originalMaterials, cloneMaterials) = (GetMaterials(Graphics), GetMaterials(graphicsClone));
        }

        graphicsClone.Active = true;
        Cut(material => material with { UseClipPlane = true });
    }

    public void EndTransition()
    {
        source = destination = null;
        if (!UseGraphics || Graphics is null)
            return;

        graphicsClone?.Active = false;
        Cut(material => material with { UseClipPlane = false });
    }

    /// <summary>Undoes what being in a zone does, also in the very frame of a teleport.</summary>
    public void Release()
    {
        EndTransition();
        CollideWithGround(true);
    }

    public void InvokeOnEnterPortalZone(Portal portal)
    {
        OnEnterPortalZone?.Invoke(this, portal);
        CollideWithGround(false);
    }

    public void InvokeOnLeavePortalZone(Portal portal)
    {
        OnLeavePortalZone?.Invoke(this, portal);
        CollideWithGround(true);
    }

    public void InvokeOnTeleport(Portal from, Portal to) => OnTeleport?.Invoke(this, from, to);

    /// <summary>Takes a pose in one frame to the same pose in another.</summary>
    internal static Matrix4x4 Between(Node from, Node to)
    {
        Matrix4x4.Invert(from.WorldMatrix, out var intoFrame);
        return intoFrame * to.WorldMatrix;
    }

    protected override void OnCreate() => Graphics?.Active &= UseGraphics;

    /// <summary>The mesh renderers of a model and of its active parts, whose materials are its own.</summary>
    internal static List<MeshRenderer> GetMaterials(Node model) =>
        [.. model.Components.OfType<MeshRenderer>(), .. model.Children.Where(static part => part.Active).SelectMany(GetMaterials)];

    // The model is cut at the doorway it walks into, and its double at the far one shows the part that has passed.
    protected override void OnLateUpdate()
    {
        if (!UseGraphics || source is null || destination is null || Graphics is null || graphicsClone is null)
            return;

        Cut(material => material with { ClipPlaneCenter = source.Position, ClipPlaneNormal = -source.Forward }, originalMaterials);
        Cut(material => material with { ClipPlaneCenter = destination.Position, ClipPlaneNormal = destination.Forward }, cloneMaterials);
        Carry(Graphics, graphicsClone, Between(source, destination));
    }

    private static void Carry(Node original, Node moved, Matrix4x4 passage) => (moved.Position, moved.Rotation) =
        (Vector3.Transform(original.Position, passage), Quaternion.CreateFromRotationMatrix(passage) * original.Rotation);

    private static Node Double(Node model) =>
        new Node(model.Name) { Layer = model.Layer, LocalPosition = model.LocalPosition, LocalRotation = model.LocalRotation, LocalScale = model.LocalScale }
            .With([.. model.Components.OfType<MeshRenderer>().Select(static part => new MeshRenderer(part.Mesh, part.Material)), .. model.Children.Select(Double)]);

    private void Cut(Func<Material, Material> change, List<MeshRenderer>? only = null)
    {
        foreach (var renderer in only ?? [.. originalMaterials, .. cloneMaterials])
            renderer.Material = change(renderer.Material);
    }

    private void CollideWithGround(bool collides)
    {
        if (Node.GetInChildren<CharacterController>() is { } character)
            PhysicsWorld.Current.SetLayersCollide(character.Node.Layer, Layers.Terrain, collides);
    }
}
