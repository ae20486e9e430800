using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Brenvik.Engine.Physics.Geometry;

/// <summary>How a shape lies to an obstacle.</summary>
/// <param name="Width">Negative where they overlap.</param>
/// <param name="Point">On the obstacle.</param>
/// <param name="Normal">The way from the obstacle to the shape.</param>
internal readonly record struct Gap(float Width, Vector3 Point, Vector3 Normal)
{
    private const float Tolerance = 2e-4f;

    // Cores nearer than this are taken to overlap, and how deep is measured another way.
    private const float Overlap = 1e-5f;

    // How far a measured gap may be off. A quick answer leaves it that much benefit of the doubt, so that it never disagrees.
    private const float Accuracy = 1e-3f;

    // A path that closes in by less than this per metre runs alongside.
    private const float Glancing = 1e-4f;

    public static Gap Between(in Convex shape, in Convex obstacle)
    {
        if (obstacle.Kind == ConvexKind.Triangle && shape.Kind is (ConvexKind.Box or ConvexKind.Hull) && IsOverFace(shape, obstacle, out var overFace))
            return overFace;

        return Measure(shape, obstacle);
    }

    /// <summary><see cref="Between"/> the long way, which holds for every pair of shapes.</summary>
    internal static Gap Measure(in Convex shape, in Convex obstacle)
    {
        var (onShape, onObstacle) = NearestOfCores(shape, obstacle);
        var distance = Vector3.Distance(onShape, onObstacle);
        if (distance < Overlap)
            return Overlapping(shape, obstacle, onObstacle);

        var normal = (onShape - onObstacle) / distance;
        return new Gap(distance - shape.Radius - obstacle.Radius, onObstacle + normal * obstacle.Radius, normal);
    }

    /// <summary>Whether the two touch or overlap: <see cref="Between"/> to no more than zero, without measuring how deep.</summary>
    public static bool Touches(in Convex shape, in Convex obstacle)
    {
        if (obstacle.Kind is ConvexKind.Segment or ConvexKind.Box)
        {
            // A ball, a capsule or a box holds the shape's centre, or lies beyond the ball around it: a trigger about a room, say.
            var apart = DistanceToCore(shape.Centre, obstacle);
            if (apart <= obstacle.Radius)
                return true;
            if (apart - obstacle.Radius - shape.Reach > Accuracy)
                return false;
        }
        else if (obstacle.Kind == ConvexKind.Triangle && IsWider(shape, obstacle, 0))
        {
            return false;
        }

        var (onShape, onObstacle) = NearestOfCores(shape, obstacle);
        var distance = Vector3.Distance(onShape, onObstacle);
        return distance < Overlap || distance - shape.Radius - obstacle.Radius <= 0;
    }

    /// <summary>
    /// Whether the gap is surely wider than <paramref name="width"/>, at a fraction of the cost of measuring it: a triangle is at least
    /// as far from the shape as from the ball around it, as from the box around it along the box's edges, as the shape lies from
    /// its plane, and as the shape lies beyond the triangle's point nearest to its centre. Any other obstacle is at least as far as
    /// the two lie apart along the line between their centres. False says only that it may not be.
    /// </summary>
    public static bool IsWider(in Convex shape, in Convex obstacle, float width) => IsWider(new Rough(shape), shape, obstacle, width);

    /// <summary><see cref="IsWider(in Convex, in Convex, float)"/> for a shape whose rough outline has been worked out before.</summary>
    public static bool IsWider(in Rough rough, in Convex shape, in Convex obstacle, float width)
    {
        var limit = width + Accuracy;
        var centre = rough.Centre;
        if (obstacle.Kind != ConvexKind.Triangle)
            return IsApartAlong(shape, centre, obstacle, obstacle.Centre, limit);

        var (onCentre, onTriangle) = Triangles.Nearest(centre, centre, obstacle.A, obstacle.B, obstacle.C);
        if (Vector3.Distance(onCentre, onTriangle) - rough.Reach > limit)
            return true;
        if (rough.IsBoxApart(obstacle, limit))
            return true;
        if (IsApartAlong(shape, centre, obstacle, onTriangle, limit))
            return true;

        var face = obstacle.Face;
        var inFront = Vector3.Dot(shape.Furthest(-face) - obstacle.A, face);
        var behind = Vector3.Dot(obstacle.A - shape.Furthest(face), face);
        return MathF.Max(inFront, behind) - shape.Radius > limit;
    }

    /// <summary>
    /// Whether the shape lies more than <paramref name="limit"/> beyond the obstacle along the line from a point of the obstacle
    /// to the shape's centre. For a triangle that point is the one nearest the centre, so that the whole triangle lies on the near
    /// side of the plane through it across the line.
    /// </summary>
    private static bool IsApartAlong(in Convex shape, Vector3 centre, in Convex obstacle, Vector3 from, float limit)
    {
        var line = centre - from;
        var length = line.Length();
        if (!(length > Overlap))
            return false;

        line /= length;
        var reach = obstacle.Kind == ConvexKind.Triangle ? Vector3.Dot(from, line) : Vector3.Dot(obstacle.Furthest(line), line);
        return Vector3.Dot(shape.Furthest(-line), line) - reach - shape.Radius - obstacle.Radius > limit;
    }

    /// <summary>
    /// Moves a shape along a unit direction until only <paramref name="clearance"/> is left. One that starts closer than that
    /// is stopped at once if it is closing in, and is otherwise free to leave.
    /// </summary>
    public static bool Sweep(in Convex shape, Vector3 direction, float length, in Convex obstacle, float clearance, out float travelled, out Gap gap)
    {
        travelled = 0;
        gap = Between(shape, obstacle);

        // The obstacle lies wholly behind the plane of its nearest point, so advancing to that plane never overshoots.
        for (var i = 0; i < 24; i++)
        {
            var closing = -Vector3.Dot(direction, gap.Normal);
            if (closing < Glancing)
                return false;
            if (gap.Width <= clearance + Tolerance)
                break;

            travelled += (gap.Width - clearance - Tolerance / 2) / closing;
            if (travelled > length)
                return false;

            gap = Between(shape.Shifted(direction * travelled), obstacle);
        }

        return true;
    }

    /// <summary>
    /// A shape wholly in front of a triangle's plane, whose lowest point towards it lies over the triangle, is as far from the
    /// triangle as that point is from the plane. A face lying flat on the triangle has many lowest points, all equally far; the
    /// one found first is taken, and if it does not lie over the triangle the gap is measured in full.
    /// </summary>
    internal static bool IsOverFace(in Convex shape, in Convex triangle, out Gap gap)
    {
        gap = default;
        var (a, b, c) = (triangle.A, triangle.B, triangle.C);
        var normal = Vector3.Cross(b - a, c - a);
        var face = Vector3.Normalize(normal);
        var lowest = shape.Furthest(-face);
        var height = Vector3.Dot(lowest - a, face);

        // Also false for a triangle with no area, whose face is not a number.
        if (!(height >= Overlap))
            return false;

        var foot = lowest - face * height;
        if (!Triangles.Holds(a, b, c, foot, normal))
            return false;

        gap = new Gap(height - shape.Radius - triangle.Radius, foot + face * triangle.Radius, face);
        return true;
    }

    private static float DistanceToCore(Vector3 point, in Convex obstacle)
    {
        if (obstacle.Kind == ConvexKind.Box)
        {
            var local = Quaternion.Conjugate(obstacle.Rotation) * (point - obstacle.A);
            return Vector3.Distance(local, Vector3.Clamp(local, -obstacle.B, obstacle.B));
        }

        var (onPoint, onCore) = Segments.Nearest(point, point, obstacle.A, obstacle.B);
        return Vector3.Distance(onPoint, onCore);
    }

    private static (Vector3, Vector3) NearestOfCores(in Convex shape, in Convex obstacle)
    {
        switch (shape.Kind, obstacle.Kind)
        {
            case (ConvexKind.Segment, ConvexKind.Segment):
                return Segments.Nearest(shape.A, shape.B, obstacle.A, obstacle.B);

            case (ConvexKind.Segment, ConvexKind.Triangle):
                return Triangles.Nearest(shape.A, shape.B, obstacle.A, obstacle.B, obstacle.C);

            case (ConvexKind.Segment, ConvexKind.Box):
                var undo = Quaternion.Conjugate(obstacle.Rotation);
                var (onSegment, onBox) = Segments.NearestToBox(undo * (shape.A - obstacle.A), undo * (shape.B - obstacle.A), obstacle.B);
                return (obstacle.A + obstacle.Rotation * onSegment, obstacle.A + obstacle.Rotation * onBox);

            default:
                var isApart = NarrowPhase.Distance(shape, obstacle, JQuaternion.Identity, JVector.Zero, out var onShape, out var onObstacle, out var normal, out var distance);

                // At a hair's breadth the reported normal is truer than the line between the two points.
                return isApart ? ((Vector3)onObstacle - (Vector3)normal * distance, onObstacle) : (shape.Centre, shape.Centre);
        }
    }

    private static Gap Overlapping(in Convex shape, in Convex obstacle, Vector3 shared)
    {
        var isMeasured = NarrowPhase.MprEpa(
            new Convex.Thickened(obstacle), new Convex.Thickened(shape), JQuaternion.Identity, JVector.Zero, out var point, out _, out var normal, out var depth);
        var isFound = isMeasured && float.IsFinite(depth) && normal.LengthSquared() > 0.5f;
        if (isFound && (depth > 0 || obstacle.Kind != ConvexKind.Triangle))
            return new Gap(-MathF.Max(depth, 0), point, normal);

        var width = isFound ? 0 : -shape.Radius - obstacle.Radius;
        if (obstacle.Kind != ConvexKind.Triangle)
            return new Gap(width, shared, Vector3.Up);

        // Where they touch too lightly to say how deep, neither the shared point nor the one found is where they meet: the
        // shape's centre, say, which would lever a resting thing about the wrong point. It is under the shape's lowest point.
        var face = obstacle.Face;
        var lowest = shape.Furthest(-face);
        return new Gap(width, lowest - face * Vector3.Dot(lowest - obstacle.A, face), face);
    }

    /// <summary>The ball and, for boxes and hulls, the turned box that hold a whole shape.</summary>
    internal readonly struct Rough
    {
        public readonly Vector3 Centre;
        public readonly float Reach;
        private readonly bool hasBox;
        private readonly Vector3 boxCentre;
        private readonly Vector3 halfSize;
        private readonly Quaternion rotation;

        public Rough(in Convex shape)
        {
            (Centre, Reach) = (shape.Centre, shape.Reach);
            if (shape.Kind is not (ConvexKind.Box or ConvexKind.Hull))
                return;

            var (low, high) = (-shape.B, shape.B);
            if (shape.Kind == ConvexKind.Hull)
            {
                (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
                foreach (var point in shape.Points!)
                    (low, high) = (Vector3.Min(low, point * shape.B), Vector3.Max(high, point * shape.B));
            }

            (hasBox, rotation) = (true, shape.Rotation);
            boxCentre = shape.A + shape.Rotation * ((low + high) / 2);
            halfSize = (high - low) / 2 + new Vector3(shape.Radius);
        }

        /// <summary>Whether a triangle lies more than <paramref name="limit"/> beyond the box along one of its edges.</summary>
        public bool IsBoxApart(in Convex triangle, float limit)
        {
            if (!hasBox)
                return false;

            var undo = Quaternion.Conjugate(rotation);
            var (a, b, c) = (undo * (triangle.A - boxCentre), undo * (triangle.B - boxCentre), undo * (triangle.C - boxCentre));
            var beyond = Vector3.Max(Vector3.Min(Vector3.Min(a, b), c) - halfSize, -halfSize - Vector3.Max(Vector3.Max(a, b), c));
            return MathF.Max(MathF.Max(beyond.X, beyond.Y), beyond.Z) > limit;
        }
    }
}
