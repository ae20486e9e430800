/*
 * Normalizes its direction when built, so At measures true distance; a near-zero direction yields
 * Origin.
 */
namespace Brenvik.Engine.Maths;

public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    /// <summary>Of unit length.</summary>
    public Vector3 Direction { get; } = Direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;
}
