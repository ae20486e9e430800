/*
 * Hands out copies of one template and takes them back for reuse. Spawn pops an idle copy or makes
 * a new one, places it, registers it as active and then tells its listeners; Kill reverses this
 * through PutAway, which resets the copy and pushes it on the idle stack. The active set decides
 * ownership: PoolManager asks it which pool a copy belongs to, and Kill destroys whatever is not
 * in it. Copies may be destroyed from outside, so both collections have to cope with dead entries.
 */
namespace Brenvik.Game.Core.Pooling;

/// <summary>The copies of one template. The copy given back last is the first to be reused.</summary>
public sealed class Pool
{
    private readonly Stack<Node> pooledInstances = [];
    private readonly HashSet<Node> activeInstances = [];
    private readonly Node holder;
    private int count;
    private int nextSweep = 64;

    public Pool(Template template, int initialPoolsize, Node holder)
    {
        Template = template;
        this.holder = holder;
        // Preloaded copies go through PutAway like returned ones, so a listener that is active
        // under the holder hears OnDespawn before its first OnSpawn.
        for (var i = 0; i < initialPoolsize; i++)
            PutAway(template.Instantiate(holder));
    }

    private enum PoolEvent
    {
        Spawn,
        Despawn,
        Create,
    }

    public Template Template { get; }

    /// <param name="scale">Zero stands for one.</param>
    public Node Spawn(
        Vector3 position, Quaternion rotation, Vector3 scale, Node? parent,
        bool useLocalPosition = false, bool useLocalRotation = false, bool isActive = true)
    {
        var copy = TakeIdle() ?? Create(position, rotation);
        // The parent comes first, because a local position or rotation set below is measured
        // against it.
        copy.SetParent(parent);
        if (useLocalPosition)
            copy.LocalPosition = position;
        else
            copy.Position = position;

        if (useLocalRotation)
            copy.LocalRotation = rotation;
        else
            copy.Rotation = rotation;

        copy.LocalScale = scale == Vector3.Zero ? Vector3.One : scale;
        // InvokeEvent passes over inactive copies, so a copy spawned with isActive false gets no
        // OnSpawn.
        copy.Active = isActive;
        ForgetDestroyed();
        // Registered before the listeners run, so that one that kills the copy from OnSpawn
        // returns it here instead of having it destroyed.
        activeInstances.Add(copy);
        InvokeEvent(copy, PoolEvent.Spawn);
        return copy;
    }

    public bool IsResponsibleForObject(Node obj) => activeInstances.Contains(obj);

    /// <summary>Takes a copy back. Anything else is destroyed.</summary>
    public void Kill(Node obj)
    {
        // Removal doubles as the ownership test.
        if (activeInstances.Remove(obj))
            PutAway(obj);
        else
            obj.Destroy();
    }

    private static void InvokeEvent(Node instance, PoolEvent poolEvent)
    {
        if (!instance.IsActiveInHierarchy)
            return;

        foreach (var listener in instance.GetAllInChildren<IPoolObject>())
        {
            if (poolEvent == PoolEvent.Spawn)
                listener.OnSpawn();
            else if (poolEvent == PoolEvent.Despawn)
                listener.OnDespawn();
            else
                listener.OnCreated();
        }
    }

    private Node? TakeIdle()
    {
        // Idle copies that were destroyed in the meantime are dropped here until a living one
        // turns up.
        while (pooledInstances.TryPop(out var idle))
        {
            if (idle.Exists())
                return idle;
        }

        return null;
    }

    private Node Create(Vector3 position, Quaternion rotation)
    {
        // Made where it is wanted, so that its colliders never appear anywhere else.
        var copy = Template.Instantiate(position, rotation, holder);
        copy.Name += count++;
        InvokeEvent(copy, PoolEvent.Create);
        return copy;
    }

    private void PutAway(Node copy)
    {
        // Told while the copy is still active, since InvokeEvent would skip it after the next
        // line.
        InvokeEvent(copy, PoolEvent.Despawn);
        copy.Active = false;
        copy.SetParent(holder);
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        pooledInstances.Push(copy);
    }

    // Rows that are destroyed with their popup never come back.
    private void ForgetDestroyed()
    {
        if (activeInstances.Count < nextSweep)
            return;

        activeInstances.RemoveWhere(static copy => copy.IsDestroyed);
        // The threshold grows with the survivors, which keeps the cost of sweeping small per
        // spawn: if 10 of 64 copies survive, the next sweep waits until 84 are registered.
        nextSweep = 2 * activeInstances.Count + 64;
    }
}
