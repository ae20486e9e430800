using Brenvik.Engine.Physics.Geometry;

namespace Brenvik.Engine.Physics;

/// <summary>A shape that follows its node and lies on its node's layer.</summary>
public abstract class Collider : Component
{
    private PhysicsWorld? world;

    // What the tree gave as it last was: the physics asks for it many times a step.
    private (int TreeVersion, RigidBody? Body) body = (-1, null);
    private (int TreeVersion, bool IsTrigger, Node Node, bool IsHeard) listeners = (-1, false, null!, false);

    /// <summary>A trigger stops nothing; it tells <see cref="ITriggerListener"/>s what comes and goes.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>The body on this node or its nearest ancestor, if there is one.</summary>
    public RigidBody? Body
    {
        get
        {
            if (body.TreeVersion != Node.TreeVersion)
                body = (Node.TreeVersion, Node.GetInParents<RigidBody>());
            return body.Body;
        }
    }

    /// <summary>Also right while the collider is disabled.</summary>
    public Bounds WorldBounds => Place();

    /// <summary>Before everything else, so that a scene's creation hooks can already probe it.</summary>
    public override int CreationOrder => int.MinValue;

    /// <summary>Its entry in the world, from the first time that it is enabled.</summary>
    internal ColliderProxy Proxy { get; private set; } = null!;

    /// <summary>The node whose <see cref="ITriggerListener"/>s hear what happens to it, and whether it has any that are not destroyed.</summary>
    internal (Node Node, bool IsHeard) Listeners
    {
        get
        {
            if (listeners.TreeVersion != Node.TreeVersion || listeners.IsTrigger != IsTrigger)
            {
                var node = (IsTrigger || Body is not null) && Node.GetInParents<ITriggerListener>() is Component nearest ? nearest.Node : Node;
                listeners = (Node.TreeVersion, IsTrigger, node, HasListeners(node));
            }

            return (listeners.Node, listeners.IsHeard);
        }
    }

    /// <summary>Whether it can set a trigger off. Scenery cannot.</summary>
    internal virtual bool IsVisitor => Body is not null;

    /// <summary>Catches up with the node, and returns the box around the result.</summary>
    internal abstract Bounds Place();

    /// <summary>Catches up with the node as the world takes the collider in, and returns the box around the result.</summary>
    internal virtual Bounds Enter() => Place();

    /// <summary>Catches up with the node, and tells whether the collider now lies otherwise than when the world took it in.</summary>
    internal virtual bool HasMovedSinceEntered() => true;

    /// <summary>
    /// Whether, within a region of the world, its pieces are surely the very ones that they were when the world last took it in.
    /// Nothing that rests there need then wake.
    /// </summary>
    internal virtual bool IsAsEnteredWithin(Bounds region) => false;

    /// <summary>Called once the world has taken in whatever changed, and woken what that concerns.</summary>
    internal virtual void Settle()
    {
    }

    /// <summary>Adds the pieces that may touch a region of the world, placed relative to <paramref name="origin"/>.</summary>
    internal abstract void Gather(Bounds region, Vector3 origin, List<Piece> pieces);

    internal abstract bool Raycast(Ray ray, float length, bool backFaces, out SurfaceHit hit);

    /// <summary>
    /// Whether the ray meets it between two distances along it, and if so at which, though not always at the nearest.
    /// A ray that starts inside a solid misses it, as always.
    /// </summary>
    internal virtual bool IsCrossed(Ray ray, float from, float to, bool backFaces, out float at)
    {
        var isHit = Raycast(ray, to, backFaces, out var hit) && hit.Distance >= from;
        at = hit.Distance;
        return isHit;
    }

    protected internal override void OnCreate()
    {
        world = PhysicsWorld.Current;
        Proxy = world.CreateProxy(this);
        Node.Moved += Follow;
        Node.Relayered += Invalidate;
    }

    protected internal override void OnEnable() => Invalidate();

    protected internal override void OnDisable() => Invalidate();

    protected internal override void OnDestroy()
    {
        Node.Moved -= Follow;
        Node.Relayered -= Invalidate;
    }

    /// <param name="where">The box of the world in which alone the shape changes, if that is known.</param>
    private protected void Reshape<T>(ref T part, T value, Bounds? where = null)
    {
        if (EqualityComparer<T>.Default.Equals(part, value))
            return;

        part = value;
        world?.Invalidate(Proxy, where);
    }

    private void Invalidate() => world?.Invalidate(Proxy);

    private void Follow() => world?.Invalidate(Proxy, hasOnlyMoved: true);

    private static bool HasListeners(Node node)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ITriggerListener and Component { IsDestroyed: false })
                return true;
        }

        return false;
    }
}
