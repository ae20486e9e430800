/*
 * Turns colliders reported through Recheck into enter and exit notices for the listeners on both
 * sides. Step takes each queued proxy, gathers what it overlaps now into the shared touching list,
 * compares that with the partners remembered on the proxy, and notes the differences. Once the
 * queue is done, exits go out before entries. Partner lists are kept mutual, so a collider at rest
 * is updated by the one that changed.
 */
namespace Brenvik.Engine.Physics;

/// <summary>Keeps track of what is in which trigger. Only colliders that have changed cost anything.</summary>
internal sealed class Triggers(PhysicsWorld world)
{
    private readonly List<ColliderProxy> changed = [];
    private readonly List<Collider> touching = [];
    private readonly List<(Collider, Collider)> exits = [];
    private readonly List<(Collider, Collider)> entries = [];

    public void Recheck(ColliderProxy proxy)
    {
        // The flag mirrors membership in the queue, so several reports between two steps cost one
        // check.
        if (proxy.NeedsTriggerCheck)
            return;

        proxy.NeedsTriggerCheck = true;
        changed.Add(proxy);
    }

    public void Step()
    {
        foreach (var proxy in changed)
        {
            proxy.NeedsTriggerCheck = false;
            FindPartners(proxy);
            Reconcile(proxy.Collider);
        }

        // With the flags down and the queue empty, a recheck caused by a listener below waits for
        // the next step.
        changed.Clear();

        // Listeners may change anything, so they hear only once the books are closed.
        Announce(exits, static call => call.Listener.OnTriggerExit(call.Other));
        Announce(entries, static call => call.Listener.OnTriggerEnter(call.Other));
    }

    private static void Announce(List<(Collider, Collider)> pairs, Action<(ITriggerListener Listener, Collider Other)> notice)
    {
        foreach (var (first, second) in pairs)
        {
            Tell(first, second, notice);
            Tell(second, first, notice);
        }

        pairs.Clear();
    }

    private static void Tell(Collider collider, Collider other, Action<(ITriggerListener, Collider)> notice)
    {
        var node = collider.Listeners.Node;
        // The count is read afresh on each pass, since a listener may add or remove components
        // meanwhile.
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ITriggerListener listener and Component { IsDestroyed: false })
                Log.Guard(notice, (listener, other));
        }
    }

    private void FindPartners(ColliderProxy proxy)
    {
        touching.Clear();
        // Outside the tree the list stays empty, so Reconcile turns every remaining partner into
        // an exit.
        if (!proxy.IsInTree)
            return;

        var collider = proxy.Collider;
        var (body, isHeard) = (collider.Body, collider.Listeners.IsHeard);
        var isVisitor = collider.IsVisitor;
        // Between two solids nothing is to be heard, so a solid looks only among the triggers.
        foreach (var other in world.Near(proxy.Bounds, world.PartnersOf(collider.Node.Layer), solids: collider.IsTrigger, triggers: true))
        {
            // A pair that no one would hear of is not worth measuring: loose finds tumble through many buried ones.
            if ((collider.IsTrigger || other.IsTrigger) && (isHeard || other.Listeners.IsHeard) && (isVisitor || other.IsVisitor) && !AreOneThing(collider, body, other) && Overlap(collider, other))
                touching.Add(other);
        }
    }

    private static bool AreOneThing(Collider first, RigidBody? firstBody, Collider second) => first.Node == second.Node || (firstBody is not null && firstBody == second.Body);

    /// <summary>
    /// The test needs one convex shape, so a pair without a SolidCollider never counts as touching.
    /// </summary>
    private bool Overlap(Collider first, Collider second) => (first, second) switch
    {
        (SolidCollider solid, _) => world.Touches(solid.Shape, second),
        (_, SolidCollider solid) => world.Touches(solid.Shape, first),
        _ => false,
    };

    private void Reconcile(Collider collider)
    {
        var partners = collider.Proxy.Partners;
        foreach (var other in partners)
        {
            if (touching.Contains(other))
                continue;

            other.Proxy.Partners.Remove(collider);
            exits.Add((collider, other));
        }

        foreach (var other in touching)
        {
            if (partners.Contains(other))
                continue;

            // If A and B both moved into each other, A's check puts A among B's partners, and B's
            // check then finds it there and adds no second entry.
            other.Proxy.Partners.Add(collider);
            entries.Add((collider, other));
        }

        partners.Clear();
        partners.AddRange(touching);
    }
}
