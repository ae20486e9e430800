using System.Runtime.InteropServices;
using Brenvik.Engine.Physics.Geometry;

namespace Brenvik.Engine.Physics;

/// <summary>Everything that a character could meet in one move, gathered once. Positions are relative to where its feet began.</summary>
internal sealed class Surroundings
{
    /// <summary>The air that the capsule keeps around itself, so that rounding never leaves it inside anything.</summary>
    public const float Skin = 0.02f;

    private readonly List<Piece> pieces = [];
    private Convex capsule;

    private ReadOnlySpan<Piece> Pieces => CollectionsMarshal.AsSpan(pieces);

    /// <param name="reach">How far the capsule may get in each direction.</param>
    public void Gather(CharacterController character, Vector3 origin, Bounds reach)
    {
        var world = PhysicsWorld.Current;
        capsule = character.StandingAt(Vector3.Zero);
        var region = new Bounds(origin + capsule.Bounds.Min + reach.Min, origin + capsule.Bounds.Max + reach.Max);
        pieces.Clear();
        foreach (var collider in world.Near(region, world.PartnersOf(character.Node.Layer), ProbeOptions.IgnoreTriggers))
        {
            if (!collider.Node.IsWithin(character.Node))
                collider.Gather(region, origin, pieces);
        }
    }

    /// <summary>The way out of the scenery that it is deepest in, or zero. Loose things have to make way themselves.</summary>
    public Vector3 WayOut(Vector3 feet)
    {
        var shape = capsule.Shifted(feet);
        var region = shape.Bounds.Grown(Skin);
        var deepest = new Gap(Skin / 4, default, default);
        foreach (ref readonly var piece in Pieces)
        {
            if (!piece.Bounds.Intersects(region))
                continue;

            var gap = Gap.Between(shape, piece.Shape);
            if (gap.Width < deepest.Width && piece.Collider.Body is not { Solver: not null })
                deepest = piece.Shape.Kind == ConvexKind.Triangle && gap.Width <= -shape.Radius ? ToFrontOf(piece.Shape, shape) : gap;
        }

        return deepest.Normal * (Skin - deepest.Width);
    }

    /// <summary>The first thing in the way along a unit direction.</summary>
    public bool Sweep(Vector3 feet, Vector3 direction, float length, out SurfaceHit hit)
    {
        var shape = capsule.Shifted(feet);
        var region = shape.Bounds.Including(shape.Shifted(direction * length).Bounds).Grown(Skin);
        hit = default;
        foreach (ref readonly var piece in Pieces)
        {
            if (!piece.Bounds.Intersects(region) || !Gap.Sweep(shape, direction, length, piece.Shape, Skin, out var travelled, out var gap))
                continue;

            // What would only ever brush the skin is no obstacle: the seams of a floor or a wall are not felt.
            if (!Gap.Sweep(shape, direction, length + 1, piece.Shape, Skin / 2, out _, out _))
                continue;

            // Of two that are touched already, the one more squarely in the way counts.
            if (hit.Collider is null || travelled < length || Vector3.Dot(gap.Normal, direction) < Vector3.Dot(hit.Normal, direction))
            {
                length = travelled;
                hit = new SurfaceHit(piece.Collider, gap.Point, gap.Normal, travelled);
            }
        }

        return hit.Collider is not null;
    }

    /// <summary>The normal of the first surface within <paramref name="depth"/> under a point, or zero.</summary>
    public Vector3 SurfaceBelow(Vector3 point, float depth)
    {
        var surface = Vector3.Zero;
        var region = new Bounds(point + Vector3.Down * depth, point).Grown(Skin);
        foreach (ref readonly var piece in Pieces)
        {
            if (piece.Bounds.Intersects(region) && piece.Shape.Raycast(point, Vector3.Down, backFaces: false, out var distance, out var normal) && distance <= depth)
                (surface, depth) = (normal, distance);
        }

        return surface;
    }

    /// <summary>A capsule that is run right through belongs on the triangle's front, whichever way is shorter.</summary>
    private static Gap ToFrontOf(in Convex triangle, in Convex shape)
    {
        var face = triangle.Face;
        return new Gap(Vector3.Dot(shape.Furthest(-face) - triangle.A, face) - shape.Radius, triangle.A, face);
    }
}
