using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brenvik.Engine.Physics.Geometry;

internal enum ConvexKind
{
    /// <summary>From A to B; with a radius, a capsule or a sphere.</summary>
    Segment,

    /// <summary>With corners A, B and C.</summary>
    Triangle,

    /// <summary>About A, with half size B.</summary>
    Box,

    /// <summary>Around points that are scaled by B and measured from A.</summary>
    Hull,
}

/// <summary>A placed convex shape: a core, thickened all round by a radius. Every collider is made of these.</summary>
internal readonly record struct Convex(ConvexKind Kind, Vector3 A, Vector3 B) : ISupportMappable
{
    public Vector3 C { get; init; }

    public Quaternion Rotation { get; init; }

    public Vector3[]? Points { get; init; }

    // The same points, coordinate by coordinate in runs of a vector's width, so that the furthest is found several at a time.
    private Lanes? HullLanes { get; init; }

    public float Radius { get; init; }

    public Vector3 Centre => Kind switch
    {
        ConvexKind.Segment => (A + B) / 2,
        ConvexKind.Triangle => (A + B + C) / 3,
        _ => A,
    };

    /// <summary>How far the whole shape reaches from its centre.</summary>
    public float Reach => Radius + Kind switch
    {
        ConvexKind.Segment => Vector3.Distance(A, B) / 2,
        ConvexKind.Triangle => MathF.Sqrt(MathF.Max(Vector3.DistanceSquared(A, Centre), MathF.Max(Vector3.DistanceSquared(B, Centre), Vector3.DistanceSquared(C, Centre)))),
        ConvexKind.Box => B.Length(),
        _ => FurthestFromOrigin(Points, B),
    };

    /// <summary>A triangle's unit normal.</summary>
    public Vector3 Face => Vector3.Normalize(Vector3.Cross(B - A, C - A));

    public Bounds Bounds => Kind switch
    {
        ConvexKind.Segment => new Bounds(Vector3.Min(A, B), Vector3.Max(A, B)).Grown(Radius),
        ConvexKind.Triangle => Triangles.Around(A, B, C),
        ConvexKind.Box => BoxBounds(),
        ConvexKind.Hull when HullLanes is { } lanes => HullBounds(lanes),
        _ => new Bounds(
            new Vector3(Furthest(Vector3.Left).X, Furthest(Vector3.Down).Y, Furthest(Vector3.Back).Z),
            new Vector3(Furthest(Vector3.Right).X, Furthest(Vector3.Up).Y, Furthest(Vector3.Forward).Z)),
    };

    public static Convex Sphere(Vector3 centre, float radius) => Capsule(centre, centre, radius);

    public static Convex Capsule(Vector3 from, Vector3 to, float radius) => new(ConvexKind.Segment, from, to) { Radius = radius };

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c) => new(ConvexKind.Triangle, a, b) { C = c };

    public static Convex Box(Vector3 centre, Vector3 halfSize, Quaternion rotation) =>
        new(ConvexKind.Box, centre, Vector3.Abs(halfSize)) { Rotation = rotation };

    /// <summary>The points must lie around their own origin.</summary>
    public static Convex Hull(Vector3[] points, Vector3 centre, Vector3 scale, Quaternion rotation) =>
        new(ConvexKind.Hull, centre, scale) { Points = points, Rotation = rotation, HullLanes = Lanes.Of(points) };

    public Convex Shifted(Vector3 by) => Kind is ConvexKind.Box or ConvexKind.Hull
        ? this with { A = A + by }
        : this with { A = A + by, B = B + by, C = C + by };

    /// <summary>The point of the core that lies furthest in a direction.</summary>
    public Vector3 Furthest(Vector3 direction)
    {
        if (Kind == ConvexKind.Segment)
            return Furthest([A, B], direction);
        if (Kind == ConvexKind.Triangle)
            return Furthest([A, B, C], direction);

        var local = Quaternion.Conjugate(Rotation) * direction;
        return A + Rotation * (Kind == ConvexKind.Box ? Vector3.CopySign(B, local) : B * (HullLanes is { } lanes ? lanes.Furthest(B * local) : Furthest(Points, B * local)));
    }

    // A corner reaches as far along each axis of the world as the three turned half edges do together.
    private Bounds BoxBounds()
    {
        var reach = Vector3.Abs(Rotation * new Vector3(B.X, 0, 0)) + Vector3.Abs(Rotation * new Vector3(0, B.Y, 0)) + Vector3.Abs(Rotation * new Vector3(0, 0, B.Z));
        return new Bounds(A - reach, A + reach);
    }

    // How far the points reach along each axis of the world, both ways at once.
    private Bounds HullBounds(Lanes lanes)
    {
        var undo = Quaternion.Conjugate(Rotation);
        var (lowX, highX) = lanes.Span(B * (undo * Vector3.Right));
        var (lowY, highY) = lanes.Span(B * (undo * Vector3.Up));
        var (lowZ, highZ) = lanes.Span(B * (undo * Vector3.Forward));
        return new Bounds(A + new Vector3(lowX, lowY, lowZ), A + new Vector3(highX, highY, highZ));
    }

    public static Vector3 Furthest(ReadOnlySpan<Vector3> points, Vector3 direction)
    {
        var (best, bestReach) = (Vector3.Zero, float.MinValue);
        foreach (var point in points)
        {
            var reach = Vector3.Dot(point, direction);
            if (reach > bestReach)
                (best, bestReach) = (point, reach);
        }

        return best;
    }

    private static float FurthestFromOrigin(ReadOnlySpan<Vector3> points, Vector3 scale)
    {
        var furthest = 0f;
        foreach (var point in points)
            furthest = MathF.Max(furthest, (point * scale).LengthSquared());
        return MathF.Sqrt(furthest);
    }

    /// <summary>A ray that starts inside misses, and so does one that meets a triangle from behind unless it asks for that.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, bool backFaces, out float distance, out Vector3 normal)
    {
        switch (Kind)
        {
            case ConvexKind.Triangle:
                normal = Face;
                return Triangles.Raycast(A, B, C, origin, direction, backFaces, out distance);

            case ConvexKind.Box:
                var undo = Quaternion.Conjugate(Rotation);
                var isHit = Slabs.Enter(B, undo * (origin - A), undo * direction, out distance, out normal);
                normal = Rotation * normal;
                return isHit;

            default:
                NarrowPhase.RayCast(new Thickened(Shifted(-origin)), JVector.Zero, direction, out distance, out var outward);
                normal = outward;
                return distance > 0 && float.IsFinite(distance);
        }
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point) => point = Centre;

    /// <summary>The whole shape, where <see cref="Convex"/> itself presents only its core.</summary>
    internal readonly struct Thickened(Convex core) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            Vector3 towards = direction;
            result = core.Furthest(towards) + towards * (core.Radius / MathF.Max(towards.Length(), 1e-20f));
        }

        public void GetCenter(out JVector point) => point = core.Centre;
    }

    /// <summary>
    /// Points laid out for <see cref="Furthest(Vector3)"/>, which a moving body asks of its hull many times in each step. The answer
    /// is the first of the furthest, as the plain search gives it.
    /// </summary>
    private sealed class Lanes
    {
        private static readonly ConditionalWeakTable<Vector3[], Lanes> Made = [];

        private readonly Vector3[] points;
        private readonly Vector256<float>[] xs;
        private readonly Vector256<float>[] ys;
        private readonly Vector256<float>[] zs;

        private Lanes(Vector3[] points)
        {
            this.points = points;
            var runs = (points.Length + Vector256<float>.Count - 1) / Vector256<float>.Count;
            (xs, ys, zs) = (new Vector256<float>[runs], new Vector256<float>[runs], new Vector256<float>[runs]);
            Span<float> x = stackalloc float[Vector256<float>.Count], y = stackalloc float[Vector256<float>.Count], z = stackalloc float[Vector256<float>.Count];
            for (var run = 0; run < runs; run++)
            {
                // A short last run is filled with the first point, which, coming earlier, always wins a tie with itself.
                for (var lane = 0; lane < Vector256<float>.Count; lane++)
                {
                    var index = run * Vector256<float>.Count + lane;
                    var point = points[index < points.Length ? index : 0];
                    (x[lane], y[lane], z[lane]) = (point.X, point.Y, point.Z);
                }

                (xs[run], ys[run], zs[run]) = (Vector256.Create<float>(x), Vector256.Create<float>(y), Vector256.Create<float>(z));
            }
        }

        public static Lanes? Of(Vector3[] points) => points.Length == 0 ? null : Made.GetValue(points, static points => new Lanes(points));

        public Vector3 Furthest(Vector3 direction)
        {
            var (dx, dy, dz) = (Vector256.Create(direction.X), Vector256.Create(direction.Y), Vector256.Create(direction.Z));
            var step = Vector256.Create(Vector256<float>.Count);
            var index = Vector256.Create(0, 1, 2, 3, 4, 5, 6, 7);
            var (best, bestIndex) = (Vector256.Create(float.MinValue), Vector256<int>.Zero);
            for (var run = 0; run < xs.Length; run++, index += step)
            {
                var reach = xs[run] * dx + ys[run] * dy + zs[run] * dz;
                var isFurther = Vector256.GreaterThan(reach, best);
                best = Vector256.ConditionalSelect(isFurther, reach, best);
                bestIndex = Vector256.ConditionalSelect(isFurther.AsInt32(), index, bestIndex);
            }

            var (found, foundReach) = (-1, float.MinValue);
            for (var lane = 0; lane < Vector256<float>.Count; lane++)
            {
                var (reach, at) = (best[lane], bestIndex[lane]);
                if (reach > foundReach || (reach == foundReach && found >= 0 && at < found))
                    (found, foundReach) = (at, reach);
            }

            return found < 0 ? Vector3.Zero : points[found];
        }

        /// <summary>The least and the greatest reach of the points along a direction.</summary>
        public (float Low, float High) Span(Vector3 direction)
        {
            var (dx, dy, dz) = (Vector256.Create(direction.X), Vector256.Create(direction.Y), Vector256.Create(direction.Z));
            var (low, high) = (Vector256.Create(float.MaxValue), Vector256.Create(float.MinValue));
            for (var run = 0; run < xs.Length; run++)
            {
                var reach = xs[run] * dx + ys[run] * dy + zs[run] * dz;
                (low, high) = (Vector256.Min(low, reach), Vector256.Max(high, reach));
            }

            var (least, greatest) = (float.MaxValue, float.MinValue);
            for (var lane = 0; lane < Vector256<float>.Count; lane++)
                (least, greatest) = (MathF.Min(least, low[lane]), MathF.Max(greatest, high[lane]));
            return (least, greatest);
        }
    }
}
