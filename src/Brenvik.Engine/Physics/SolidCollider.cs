using Brenvik.Engine.Physics.Geometry;

namespace Brenvik.Engine.Physics;

/// <summary>A collider of one convex piece. Unlike a mesh it has an inside, and it can be part of a moving body.</summary>
public abstract class SolidCollider : Collider
{
    private Convex entered;

    /// <summary>In the world, as last placed.</summary>
    internal Convex Shape { get; private set; }

    internal override Bounds Place() => (Shape = Describe()).Bounds;

    internal override Bounds Enter()
    {
        var bounds = Place();
        entered = Shape;
        return bounds;
    }

    internal override bool HasMovedSinceEntered() => (Shape = Describe()) != entered;

    internal override void Gather(Bounds region, Vector3 origin, List<Piece> pieces) => pieces.Add(new Piece(this, Shape.Shifted(-origin)));

    internal override bool Raycast(Ray ray, float length, bool backFaces, out SurfaceHit hit)
    {
        var isHit = Shape.Raycast(ray.Origin, ray.Direction, backFaces, out var distance, out var normal) && distance <= length;
        hit = new SurfaceHit(this, ray.At(distance), normal, distance);
        return isHit;
    }

    private protected abstract Convex Describe();
}
