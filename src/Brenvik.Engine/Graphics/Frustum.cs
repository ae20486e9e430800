using System.Runtime.CompilerServices;

namespace Brenvik.Engine.Graphics;

/// <summary>The part of the world that a view takes in.</summary>
public readonly struct Frustum
{
    private readonly Sides sides;

    /// <param name="region">Left, bottom, right and top, from 0 to 1 across the picture.</param>
    public Frustum(in Matrix4x4 viewProjection, Vector4 region)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        var edges = region * 2 - Vector4.One;
        sides[0] = columns.X - columns.W * edges.X;
        sides[1] = columns.Y - columns.W * edges.Y;
        sides[2] = columns.W * edges.Z - columns.X;
        sides[3] = columns.W * edges.W - columns.Y;
        sides[4] = columns.W + columns.Z;
        sides[5] = columns.W - columns.Z;
    }

    /// <summary>Whether any of a box lies on the side of a plane to which its normal points.</summary>
    public static bool Reaches(Bounds bounds, Vector4 plane) =>
        Vector4.Dot(plane, new Vector4(bounds.Centre, 1)) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), bounds.Extents) >= 0;

    /// <summary>May also be true of a box just outside a corner.</summary>
    public bool Intersects(Bounds bounds)
    {
        if (bounds.IsEmpty)
            return false;

        foreach (var side in sides)
        {
            if (!Reaches(bounds, side))
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Sides
    {
        private Vector4 first;
    }
}
