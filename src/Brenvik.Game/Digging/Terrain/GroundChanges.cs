namespace Brenvik.Game.Digging.Terrain;

/// <summary>Lets the many things that lie in the ground find out cheaply whether it may have changed around them.</summary>
public sealed class GroundChanges
{
    // Kept side by side with the boxes, so that a change looks through them all without visiting each watcher.
    private readonly List<(Bounds Bounds, IWatcher Watcher)> watched = [];
    private Bounds latest;

    /// <summary>Something in the ground that waits for a change to reach it.</summary>
    internal interface IWatcher
    {
        /// <summary>Where it is in the list of those waiting; -1 while it waits for nothing.</summary>
        int Slot { get; set; }

        /// <summary>Called once, when a change may have reached the box that it waits in.</summary>
        void Reach();
    }

    public static GroundChanges Current => Runtime.Local<GroundChanges>();

    /// <summary>Goes up by one with every change.</summary>
    public int Version { get; private set; }

    /// <summary>Only the latest change is remembered; whoever has missed more must assume the worst.</summary>
    public bool MayHaveReached(Bounds bounds, int sinceVersion) => Version - sinceVersion > 1 || (Version != sinceVersion && latest.Intersects(bounds));

    /// <summary>Whether it may have changed within <paramref name="margin"/> of the straight line between two points.</summary>
    public bool MayHaveCrossed(Vector3 from, Vector3 to, float margin, int sinceVersion) =>
        Version - sinceVersion > 1 || (Version != sinceVersion && latest.Grown(margin).Crosses(from, to));

    /// <summary>Has a watcher hear of the first change that may reach a box, however many changes pass it by first.</summary>
    internal void Watch(Bounds bounds, IWatcher watcher)
    {
        Unwatch(watcher);
        watcher.Slot = watched.Count;
        watched.Add((bounds, watcher));
    }

    internal void Unwatch(IWatcher watcher)
    {
        var slot = watcher.Slot;
        if (slot < 0)
            return;

        var last = watched[^1];
        watched[slot] = last;
        last.Watcher.Slot = slot;
        watched.RemoveAt(watched.Count - 1);
        watcher.Slot = -1;
    }

    internal void Note(Bounds changed)
    {
        latest = changed;
        Version++;

        // From the end, so that what is moved into a freed slot has been looked at already.
        for (var i = watched.Count - 1; i >= 0; i--)
        {
            if (i >= watched.Count || !watched[i].Bounds.Intersects(changed))
                continue;

            var watcher = watched[i].Watcher;
            Unwatch(watcher);
            watcher.Reach();
        }
    }
}
