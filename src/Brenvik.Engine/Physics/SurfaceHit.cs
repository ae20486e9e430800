namespace Brenvik.Engine.Physics;

/// <summary>Where a ray or a moving shape met a collider.</summary>
/// <param name="Normal">Points away from the collider, towards whatever met it.</param>
/// <param name="Distance">How far the ray or the shape had come.</param>
public readonly record struct SurfaceHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Node Node => Collider.Node;
}
