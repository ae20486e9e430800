namespace Brenvik.Engine.Physics.Geometry;

/// <summary>Exact tests against one triangle.</summary>
internal static class Triangles
{
    // A ray aimed at the edge between two triangles must not slip through on a rounding error.
    private const float EdgeOverlap = 1e-4f;

    public static Bounds Around(Vector3 a, Vector3 b, Vector3 c) =>
        new(Vector3.MinNative(a, Vector3.MinNative(b, c)), Vector3.MaxNative(a, Vector3.MaxNative(b, c)));

    /// <summary>The distance is in lengths of <paramref name="direction"/>.</summary>
    public static bool Raycast(Vector3 a, Vector3 b, Vector3 c, Vector3 origin, Vector3 direction, bool backFaces, out float distance)
    {
        distance = 0;
        var (ab, ac, offset) = (b - a, c - a, origin - a);
        var across = Vector3.Cross(direction, ac);
        var facing = Vector3.Dot(ab, across);
        if ((backFaces ? MathF.Abs(facing) : facing) < 1e-12f)
            return false;

        var along = Vector3.Cross(offset, ab);
        var (u, v) = (Vector3.Dot(offset, across) / facing, Vector3.Dot(direction, along) / facing);
        distance = Vector3.Dot(ac, along) / facing;
        return u >= -EdgeOverlap && v >= -EdgeOverlap && u + v <= 1 + EdgeOverlap && distance >= 0;
    }

    /// <summary>The nearest points of a segment and a triangle; they coincide where the one pierces the other.</summary>
    public static (Vector3 OnSegment, Vector3 OnTriangle) Nearest(Vector3 from, Vector3 to, Vector3 a, Vector3 b, Vector3 c)
    {
        if (Raycast(a, b, c, from, to - from, backFaces: true, out var share) && share <= 1)
        {
            var pierced = Vector3.Lerp(from, to, share);
            return (pierced, pierced);
        }

        var best = Nearer(Segments.Nearest(from, to, a, b), Nearer(Segments.Nearest(from, to, b, c), Segments.Nearest(from, to, c, a)));
        var normal = Vector3.Cross(b - a, c - a);
        foreach (var end in (ReadOnlySpan<Vector3>)[from, to])
        {
            if (Holds(a, b, c, end, normal))
                best = Nearer((end, end - normal * (Vector3.Dot(end - a, normal) / normal.LengthSquared())), best);
        }

        return best;
    }

    /// <summary>Whether a point lies over a triangle, seen along its normal, which is that of a, b, c in any length.</summary>
    public static bool Holds(Vector3 a, Vector3 b, Vector3 c, Vector3 point, Vector3 normal) =>
        IsLeftOf(a, b, point, normal) && IsLeftOf(b, c, point, normal) && IsLeftOf(c, a, point, normal);

    private static bool IsLeftOf(Vector3 from, Vector3 to, Vector3 point, Vector3 normal) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;

    private static (Vector3, Vector3) Nearer((Vector3 A, Vector3 B) first, (Vector3 A, Vector3 B) second) =>
        Vector3.DistanceSquared(first.A, first.B) <= Vector3.DistanceSquared(second.A, second.B) ? first : second;
}
