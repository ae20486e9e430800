using Brenvik.Engine.Physics.Geometry;

namespace Brenvik.Engine.Physics;

/// <summary>
/// Questions about the current run's colliders, as they are at this very moment. None allocates.
/// Rays and sweeps pass through whatever they start in.
/// </summary>
public static class Probe
{
    // Stands in for an endless distance, which no box could be drawn around.
    private const float Furthest = 5000;

    // The first piece of a line that is looked along on its own.
    private const float FirstStretch = 0.5f;

    private const float StretchOverlap = 1e-3f;

    // Where a line was blocked before, this much of it is looked along first.
    private const float HintedStretch = 0.5f;

    public static bool Ray(Ray ray, float distance, LayerMask mask, out SurfaceHit hit, ProbeOptions options = default)
    {
        hit = default;
        return RayAll(ray, distance, mask, new Span<SurfaceHit>(ref hit), options) > 0;
    }

    /// <summary>Fills <paramref name="hits"/> with the nearest hits in order, one to a collider, and returns their number.</summary>
    public static int RayAll(Ray ray, float distance, LayerMask mask, Span<SurfaceHit> hits, ProbeOptions options = default)
    {
        if (ray.Direction == Vector3.Zero)
            return 0;

        distance = MathF.Min(distance, Furthest);
        var path = new Bounds(ray.Origin, ray.Origin).Including(ray.At(distance));
        var reciprocal = Slabs.Reciprocal(ray.Direction);
        var count = 0;
        foreach (var collider in PhysicsWorld.Current.Near(path, mask, options))
        {
            if (Slabs.Crosses(collider.Proxy.Bounds.Grown(1e-3f), ray.Origin, reciprocal, distance)
                && collider.Raycast(ray, distance, (options & ProbeOptions.BackFaces) != 0, out var hit))
            {
                count = InsertInOrder(hits, count, hit);
            }
        }

        return count;
    }

    /// <summary>
    /// Whether anything lies on the straight line between two points: <see cref="Ray"/> from the one to the other, but without finding
    /// which is nearest. It looks inward from both ends a stretch at a time, each pair twice as long as the one before, and stops at
    /// the first thing met, so a line blocked near either end costs little: a thing buried in a wall is seen from far off.
    /// </summary>
    public static bool IsLineBlocked(Vector3 from, Vector3 to, LayerMask mask, ProbeOptions options = default)
    {
        var hint = float.NaN;
        return IsLineBlocked(from, to, mask, ref hint, options);
    }

    /// <summary>
    /// <see cref="IsLineBlocked(Vector3, Vector3, LayerMask, ProbeOptions)"/> for a line that is asked about again and again as its
    /// ends stir a little. It looks first where the line was last found blocked, as a share of the way along it, and then remembers
    /// where it is blocked now. NaN for nowhere.
    /// </summary>
    public static bool IsLineBlocked(Vector3 from, Vector3 to, LayerMask mask, ref float hint, ProbeOptions options = default)
    {
        var length = MathF.Min(Vector3.Distance(from, to), Furthest);
        if (length == 0)
            return false;

        var line = new Line(new Ray(from, to - from), mask, options);
        float at;
        if (hint is >= 0 and <= 1)
        {
            var middle = hint * length;
            if (line.IsBlocked(MathF.Max(middle - HintedStretch / 2, 0), MathF.Min(middle + HintedStretch / 2, length), out at))
            {
                hint = at / length;
                return true;
            }
        }

        hint = float.NaN;
        for (var (near, far, stretch) = (0f, length, FirstStretch); near < far; stretch *= 2)
        {
            // Each stretch reaches a little into the next one, so that nothing on the seam between them slips through.
            var start = MathF.Max(far - stretch, near);
            if (line.IsBlocked(MathF.Max(start - StretchOverlap, 0), far, out at))
            {
                hint = at / length;
                return true;
            }

            far = start;
            var end = MathF.Min(near + stretch, far);
            if (near < far && line.IsBlocked(near, MathF.Min(end + StretchOverlap, length), out at))
            {
                hint = at / length;
                return true;
            }

            near = end;
        }

        return false;
    }

    public static bool SweepSphere(Ray path, float radius, float distance, LayerMask mask, out SurfaceHit hit, ProbeOptions options = default) =>
        Sweep(Convex.Sphere(Vector3.Zero, radius), path, distance, mask, out hit, options);

    public static bool SweepBox(Ray path, Vector3 halfSize, Quaternion rotation, float distance, LayerMask mask, out SurfaceHit hit, ProbeOptions options = default) =>
        Sweep(Convex.Box(Vector3.Zero, halfSize, rotation), path, distance, mask, out hit, options);

    /// <summary>Fills <paramref name="found"/> with as many as fit, and returns their number.</summary>
    public static int OverlapSphere(Vector3 centre, float radius, LayerMask mask, Span<Collider> found, ProbeOptions options = default) =>
        Overlap(Convex.Sphere(centre, radius), mask, found, options);

    /// <inheritdoc cref="OverlapSphere"/>
    public static int OverlapBox(Vector3 centre, Vector3 halfSize, Quaternion rotation, LayerMask mask, Span<Collider> found, ProbeOptions options = default) =>
        Overlap(Convex.Box(centre, halfSize, rotation), mask, found, options);

    public static bool TouchesSphere(Vector3 centre, float radius, LayerMask mask, ProbeOptions options = default) =>
        OverlapSphere(centre, radius, mask, [null!], options) > 0;

    public static bool TouchesBox(Vector3 centre, Vector3 halfSize, Quaternion rotation, LayerMask mask, ProbeOptions options = default) =>
        OverlapBox(centre, halfSize, rotation, mask, [null!], options) > 0;

    private readonly struct Line(Ray ray, LayerMask mask, ProbeOptions options)
    {
        private readonly Vector3 reciprocal = Slabs.Reciprocal(ray.Direction);

        public bool IsBlocked(float start, float end, out float at)
        {
            at = 0;
            var path = new Bounds(ray.At(start), ray.At(start)).Including(ray.At(end));
            foreach (var collider in PhysicsWorld.Current.Near(path, mask, options))
            {
                if (Slabs.Crosses(collider.Proxy.Bounds.Grown(1e-3f), ray.Origin, reciprocal, end) && collider.IsCrossed(ray, start, end, (options & ProbeOptions.BackFaces) != 0, out at))
                    return true;
            }

            return false;
        }
    }

    private static int InsertInOrder(Span<SurfaceHit> hits, int count, SurfaceHit hit)
    {
        var place = count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        if (place == hits.Length)
            return count;

        count = Math.Min(count + 1, hits.Length);
        hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
        hits[place] = hit;
        return count;
    }

    private static int Overlap(in Convex shape, LayerMask mask, Span<Collider> found, ProbeOptions options)
    {
        var world = PhysicsWorld.Current;
        var count = 0;
        foreach (var collider in world.Near(shape.Bounds, mask, options))
        {
            if (count < found.Length && world.Touches(shape, collider))
                found[count++] = collider;
        }

        return count;
    }

    private static bool Sweep(in Convex shape, Ray path, float distance, LayerMask mask, out SurfaceHit hit, ProbeOptions options)
    {
        var world = PhysicsWorld.Current;
        var frontsOnly = (options & ProbeOptions.BackFaces) == 0;
        distance = MathF.Min(distance, Furthest);
        var region = shape.Shifted(path.Origin).Bounds.Including(shape.Shifted(path.At(distance)).Bounds);
        var extents = shape.Bounds.Extents;
        var reciprocal = Slabs.Reciprocal(path.Direction);
        hit = default;
        foreach (var collider in world.Near(region, mask, options))
        {
            foreach (ref readonly var piece in world.PiecesOf(collider, region, path.Origin))
            {
                var isFromBehind = piece.Shape.Kind == ConvexKind.Triangle && Vector3.Dot(piece.Shape.Face, path.Direction) > 0;
                if ((isFromBehind && frontsOnly) || !Slabs.Crosses(new Bounds(piece.Bounds.Min - extents, piece.Bounds.Max + extents), Vector3.Zero, reciprocal, distance))
                    continue;

                if (Gap.Sweep(shape, path.Direction, distance, piece.Shape, 0, out var travelled, out var gap) && (travelled > 0 || gap.Width > 0))
                {
                    distance = travelled;
                    hit = new SurfaceHit(collider, path.Origin + gap.Point, gap.Normal, travelled);
                }
            }
        }

        return hit.Collider is not null;
    }
}
