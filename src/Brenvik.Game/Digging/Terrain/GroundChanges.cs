namespace Brenvik.Game.Digging.Terrain;

/// <summary>Lets the many things that lie in the ground find out cheaply whether it may have changed around them.</summary>
public sealed class GroundChanges
{
    private Bounds latest;

    public static GroundChanges Current => Runtime.Local<GroundChanges>();

    /// <summary>Goes up by one with every change.</summary>
    public int Version { get; private set; }

    /// <summary>Only the latest change is remembered; whoever has missed more must assume the worst.</summary>
    public bool MayHaveReached(Bounds bounds, int sinceVersion) => Version - sinceVersion > 1 || (Version != sinceVersion && latest.Intersects(bounds));

    /// <summary>Whether it may have changed within <paramref name="margin"/> of the straight line between two points.</summary>
    public bool MayHaveCrossed(Vector3 from, Vector3 to, float margin, int sinceVersion) =>
        Version - sinceVersion > 1 || (Version != sinceVersion && latest.Grown(margin).Crosses(from, to));

    internal void Note(Bounds changed)
    {
        latest = changed;
        Version++;
    }
}
