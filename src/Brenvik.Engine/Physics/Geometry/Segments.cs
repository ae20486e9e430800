namespace Brenvik.Engine.Physics.Geometry;

/// <summary>The nearest points between a segment, which may have no length, and something else.</summary>
internal static class Segments
{
    private const float Tiny = 1e-12f;

    public static (Vector3 OnFirst, Vector3 OnSecond) Nearest(Vector3 from, Vector3 to, Vector3 otherFrom, Vector3 otherTo)
    {
        var (first, second) = (to - from, otherTo - otherFrom);
        var normal = Vector3.Cross(first, second);
        var skew = normal.LengthSquared();
        var share = skew > Tiny ? Scalar.Clamp01(Vector3.Dot(Vector3.Cross(otherFrom - from, second), normal) / skew) : 0;
        var onSecond = NearestTo(from + first * share, otherFrom, second);
        return (NearestTo(onSecond, from, first), onSecond);
    }

    /// <summary>For a box about the origin.</summary>
    public static (Vector3 OnSegment, Vector3 OnBox) NearestToBox(Vector3 from, Vector3 to, Vector3 halfSize)
    {
        // The distance along the segment has one valley, so its slope tells which half holds the bottom.
        var direction = to - from;
        for (var i = 0; i < 18 && from != to; i++)
        {
            var middle = (from + to) / 2;
            if (Vector3.Dot(middle - Vector3.ClampNative(middle, -halfSize, halfSize), direction) >= 0)
                to = middle;
            else
                from = middle;
        }

        return (to, Vector3.Clamp(to, -halfSize, halfSize));
    }

    private static Vector3 NearestTo(Vector3 point, Vector3 from, Vector3 span) =>
        from + span * Scalar.Clamp01(Vector3.Dot(point - from, span) / MathF.Max(span.LengthSquared(), Tiny));
}
