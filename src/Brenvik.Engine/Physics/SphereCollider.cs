/*
 * Turns a centre and radius in the node's space into a world-space sphere whenever the base class
 * asks for the shape.
 */
using Brenvik.Engine.Physics.Geometry;

namespace Brenvik.Engine.Physics;

/// <summary>It stays round under uneven scale, and takes the largest.</summary>
public sealed class SphereCollider : SolidCollider
{
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected override Convex Describe()
    {
        // Mirrored axes count by size: scale (1, -3, 2) makes radius 0.5 into 1.5.
        var scale = Vector3.Abs(Node.WorldScale);
        return Convex.Sphere(Node.ToWorld(Centre), Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}
