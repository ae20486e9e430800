/*
 * Describes a capsule to the physics as a world-space segment between the centres of its round
 * ends, plus a radius.
 */
using Brenvik.Engine.Physics.Geometry;

namespace Brenvik.Engine.Physics;

/// <summary>A capsule along its node's y axis.</summary>
public sealed class CapsuleCollider : SolidCollider
{
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected override Convex Describe()
    {
        var scale = Vector3.Abs(Node.WorldScale);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // By default 2 / 2 - 0.5 puts the end centres 0.5 from the middle. A height below twice
        // the radius leaves a sphere.
        var reach = Node.Up * MathF.Max(0, Height * scale.Y / 2 - radius);
        var centre = Node.ToWorld(Centre);
        return Convex.Capsule(centre - reach, centre + reach, radius);
    }
}
