using System.Runtime.InteropServices;
using Brenvik.Engine.Physics.Geometry;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brenvik.Engine.Physics;

/// <summary>A run's colliders, and the fixed step that moves its bodies and fires its triggers. Main thread only.</summary>
public sealed class PhysicsWorld : RuntimeSystem, IDisposable
{
    // How far beyond its box a collider that moves may go before its tree must be told.
    private const float Room = 0.1f;

    // One tree for the solids of each layer, and one for its triggers, so that a search looks only among what it may find.
    // Each is only ever searched, so it need not keep track of overlapping pairs.
    private readonly DynamicTree?[] trees = new DynamicTree?[64];
    private readonly List<IDynamicTreeProxy> leaves = [];
    private readonly List<ColliderProxy> stale = [];
    private readonly List<Collider> nearby = [];
    private readonly List<Piece> pieces = [];
    private readonly LayerMask[] partners = [.. Enumerable.Repeat(LayerMask.All, 32)];
    private readonly Triggers triggers;
    private uint lastId;

    public PhysicsWorld()
    {
        triggers = new Triggers(this);
        Dynamics = new Dynamics(this);
    }

    public static PhysicsWorld Current => Runtime.Local<PhysicsWorld>();

    internal Dynamics Dynamics { get; }

    /// <summary>Whether things on two layers stop each other and set each other's triggers off. At first all do. Probes take no notice.</summary>
    public void SetLayersCollide(int first, int second, bool collide)
    {
        if (partners[first].Contains(second) == collide)
            return;

        partners[first] = collide ? partners[first].With(second) : partners[first].Without(second);
        partners[second] = collide ? partners[second].With(first) : partners[second].Without(first);
        foreach (var tree in trees)
        {
            if (tree is null)
                continue;

            foreach (var leaf in tree.Proxies)
            {
                var proxy = (ColliderProxy)leaf;
                if (proxy.Collider.Node.Layer == first)
                    Invalidate(proxy);
            }
        }
    }

    /// <summary>The layers that collide with a layer.</summary>
    public LayerMask PartnersOf(int layer) => partners[layer];

    public void Dispose() => Dynamics.Dispose();

    internal ColliderProxy CreateProxy(Collider collider) => new(collider, ++lastId);

    /// <param name="part">Where alone it has changed, if that is known.</param>
    /// <param name="hasOnlyMoved">Whether all that has happened is that its node was placed anew.</param>
    internal void Invalidate(ColliderProxy proxy, Bounds? part = null, bool hasOnlyMoved = false)
    {
        if (proxy.IsStale)
        {
            proxy.ChangedPart = proxy.ChangedPart is { } earlier && part is { } later ? earlier.Including(later) : null;
            proxy.HasOnlyMoved &= hasOnlyMoved;
            return;
        }

        (proxy.IsStale, proxy.ChangedPart, proxy.HasOnlyMoved) = (true, part, hasOnlyMoved);
        stale.Add(proxy);
    }

    /// <summary>Brings the trees up to date with whatever has moved, changed, come or gone.</summary>
    internal void Refresh() => Refresh(LayerMask.All);

    /// <summary>
    /// Brings the trees of the layers in a mask up to date. The rest wait for a search that looks at them, or for the next
    /// step: a find drawn between two steps need not be measured there if it is back where it was before anything asks.
    /// </summary>
    internal void Refresh(LayerMask mask)
    {
        var kept = 0;
        for (var i = 0; i < stale.Count; i++)
        {
            var proxy = stale[i];
            if (!IsWithin(proxy, mask))
            {
                stale[kept++] = proxy;
                continue;
            }

            proxy.IsStale = false;

            // A capsule that only turns, say, is still what the tree and the bodies know.
            if (proxy.HasOnlyMoved && proxy.IsInTree && proxy.Collider.IsRunning && !proxy.Collider.HasMovedSinceEntered())
                continue;

            var wasInTree = proxy.IsInTree;
            if (wasInTree)
                Dynamics.Disturb(proxy);

            if (proxy.Collider.IsRunning)
            {
                proxy.Bounds = proxy.Collider.Enter();
                Place(proxy);

                // Where only a part has changed, it has been looked at already.
                if (!wasInTree || proxy.ChangedPart is null)
                    Dynamics.Disturb(proxy);
            }
            else if (wasInTree)
            {
                trees[proxy.Tree]!.RemoveProxy(proxy);
                proxy.Tree = -1;
            }

            proxy.IsSolid = proxy.IsInTree && !proxy.Collider.IsTrigger;
            proxy.Collider.Settle();
            triggers.Recheck(proxy);
            proxy.ChangedPart = null;
        }

        stale.RemoveRange(kept, stale.Count - kept);
    }

    // Whether a search of the layers in a mask could meet it, where it is now or where the tree last filed it.
    private static bool IsWithin(ColliderProxy proxy, LayerMask mask) =>
        mask == LayerMask.All || mask.Contains(proxy.Collider.Node.Layer) || (proxy.IsInTree && mask.Contains(proxy.Tree / 2));

    /// <summary>
    /// Files a collider under its box in its layer's tree of solids or of triggers. One that has moved before is given
    /// room to move on, so that a body that rolls or rocks a little is not taken out and put back at every step.
    /// </summary>
    private void Place(ColliderProxy proxy)
    {
        var collider = proxy.Collider;
        var tree = collider.Node.Layer * 2 + (collider.IsTrigger ? 1 : 0);
        var hasMoved = proxy.IsInTree;
        if (hasMoved)
        {
            if (proxy.Tree == tree && Contains(proxy.TreeBounds, proxy.Bounds))
                return;

            trees[proxy.Tree]!.RemoveProxy(proxy);
        }

        proxy.TreeBounds = hasMoved ? proxy.Bounds.Grown(Room) : proxy.Bounds;
        proxy.Tree = tree;
        (trees[tree] ??= new DynamicTree(static (_, _) => false)).AddProxy(proxy, active: false);
    }

    private static bool Contains(Bounds outer, Bounds inner) =>
        Vector3.LessThanOrEqualAll(outer.Min, inner.Min) && Vector3.LessThanOrEqualAll(inner.Max, outer.Max);

    /// <summary>The colliders whose boxes touch a region. The answer holds until the next search.</summary>
    internal ReadOnlySpan<Collider> Near(Bounds region, LayerMask mask, ProbeOptions options) =>
        Near(region, mask, solids: true, triggers: (options & ProbeOptions.IgnoreTriggers) == 0);

    /// <summary>The colliders of the layers in a mask whose boxes meet a region: its solids, its triggers, or both.</summary>
    internal ReadOnlySpan<Collider> Near(Bounds region, LayerMask mask, bool solids, bool triggers)
    {
        Refresh(mask);
        leaves.Clear();
        nearby.Clear();
        var box = new JBoundingBox(region.Min, region.Max);
        for (var layer = 0; layer < 32; layer++)
        {
            if (!mask.Contains(layer))
                continue;

            if (solids)
                trees[2 * layer]?.Query(leaves, box);
            if (triggers)
                trees[2 * layer + 1]?.Query(leaves, box);
        }

        foreach (var leaf in leaves)
        {
            var proxy = (ColliderProxy)leaf;
            if (proxy.Bounds.Intersects(region))
                nearby.Add(proxy.Collider);
        }

        return CollectionsMarshal.AsSpan(nearby);
    }

    /// <summary>A collider's pieces in a region, relative to <paramref name="origin"/>. The answer holds until the next call.</summary>
    internal ReadOnlySpan<Piece> PiecesOf(Collider collider, Bounds region, Vector3 origin)
    {
        pieces.Clear();
        collider.Gather(region, origin, pieces);
        return CollectionsMarshal.AsSpan(pieces);
    }

    internal bool Touches(in Convex shape, Collider collider)
    {
        var origin = shape.Centre;
        var centred = shape.Shifted(-origin);
        foreach (ref readonly var piece in PiecesOf(collider, shape.Bounds, origin))
        {
            if (Gap.Touches(centred, piece.Shape))
                return true;
        }

        return false;
    }

    protected internal override void FixedStep()
    {
        Dynamics.Step();
        Refresh();
        triggers.Step();
    }

    protected internal override void Animate()
    {
        // The trees are brought up to date by the next search that needs them, or the next step.
        Dynamics.Interpolate(Runtime.Current.Clock.FixedBlend);
    }
}
