namespace Brenvik.Content.Models.Kit;

// Solids of revolution about the y axis, and tubes.
public static partial class Shapes
{
    // Neighbouring stretches of a profile that meet at more than 50 degrees keep a sharp edge between them.
    private const float CreaseCosine = 0.64f;

    /// <param name="profile">(radius, y) from the bottom, up the outside; go on over the rim and down to hollow it. Radius 0 closes an end.</param>
    public static Shape Lathe((float Radius, float Y)[] profile, int sides = 12)
    {
        Vector2[] points = [.. profile.Where((point, i) => i == 0 || point != profile[i - 1]).Select(point => new Vector2(point.Radius, point.Y))];
        var girth = MathF.Tau * points.Max(point => point.X);
        var builder = new ShapeBuilder();
        var travelled = 0f;
        for (var i = 0; i < points.Length - 1; i++)
        {
            var stretch = points[i + 1] - points[i];
            Vector2[] normals = [Outward(stretch, i > 0 ? points[i] - points[i - 1] : null), Outward(stretch, i + 2 < points.Length ? points[i + 2] - points[i + 1] : null)];
            var isFlat = MathF.Abs(stretch.Y) < 0.3f * MathF.Abs(stretch.X);
            builder.Grid(sides, 1, (side, end) =>
            {
                var (sine, cosine) = MathF.SinCos(MathF.Tau * (side % sides + 0.5f) / sides);
                var (point, normal) = (points[i + end], normals[end]);
                var position = new Vector3(point.X * sine, point.Y, point.X * cosine);
                var uv = isFlat ? new Vector2(position.X, position.Z) : new Vector2(girth * side / sides, -travelled - end * stretch.Length());
                return builder.Add(position, new Vector3(normal.X * sine, normal.Y, normal.X * cosine), uv);
            });
            travelled += stretch.Length();
        }

        return builder.ToShape();
    }

    public static Shape Cylinder(float radius, float height, int sides = 12, float bevel = 0)
    {
        var top = height / 2;
        bevel = MathF.Min(bevel, 0.9f * MathF.Min(radius, top));
        return Lathe([(0, -top), (radius - bevel, -top), (radius, bevel - top), (radius, top - bevel), (radius - bevel, top), (0, top)], sides);
    }

    /// <summary>A cylinder without ends, for bars and bands.</summary>
    public static Shape Rod(float radius, float height, int sides = 6) => Lathe([(radius, -height / 2), (radius, height / 2)], sides);

    public static Shape Cone(float bottomRadius, float topRadius, float height, int sides = 12) =>
        Lathe([(0, -height / 2), (bottomRadius, -height / 2), (topRadius, height / 2), (0, height / 2)], sides);

    public static Shape Sphere(float radius, int sides = 12) => Lathe(Arc(0, 0, radius, -90, 90, Math.Max(4, sides * 2 / 3)), sides);

    /// <summary>By its three radii.</summary>
    public static Shape Ellipsoid(float x, float y, float z, int sides = 12) => Sphere(y, sides).Scaled(x / y, 1, z / y);

    /// <param name="height">From tip to tip.</param>
    public static Shape Capsule(float radius, float height, int sides = 10) =>
        Lathe([.. Arc(0, radius - height / 2, radius, -90, 0, 3), .. Arc(0, height / 2 - radius, radius, 0, 90, 3)], sides);

    /// <summary>A ring lying flat, of wire with the radius <paramref name="thickness"/>.</summary>
    public static Shape Torus(float radius, float thickness, int sides = 16, int wireSides = 8) =>
        Lathe(Arc(radius, 0, thickness, -180, 180, wireSides), sides);

    /// <summary>Points for profiles and outlines. Degrees run from +x towards +y.</summary>
    public static (float, float)[] Arc(float x, float y, float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => float.SinCosPi((from + (to - from) * i / steps) / 180))
            .Select(turn => (x + radius * turn.CosPi, y + radius * turn.SinPi)),
    ];

    /// <summary>A capped tube through points.</summary>
    /// <param name="bend">How far before and after each corner it starts to curve; a large value makes the whole path a curve.</param>
    /// <param name="endRadius">What it tapers to.</param>
    public static Shape Tube((float X, float Y, float Z)[] path, float radius, float bend = 0, int sides = 8, float? endRadius = null) =>
        Tube([.. path.Select(point => new Vector3(point.X, point.Y, point.Z))], radius, bend, sides, endRadius);

    /// <summary>A capped tube through computed points.</summary>
    public static Shape Tube(Vector3[] path, float radius, float bend = 0, int sides = 8, float? endRadius = null)
    {
        var points = bend > 0 ? RoundCorners(path, bend) : path;
        var last = points.Length - 1;
        var frames = new Quaternion[points.Length];
        var distances = new float[points.Length];
        for (var i = 0; i <= last; i++)
        {
            var (behind, ahead) = (points[i] - points[Math.Max(0, i - 1)], points[Math.Min(last, i + 1)] - points[i]);
            var before = i > 0 ? frames[i - 1] : Quaternion.Identity;
            frames[i] = Quaternion.FromTo(before * Vector3.Up, behind.Normalized + ahead.Normalized) * before;
            distances[i] = distances[Math.Max(0, i - 1)] + behind.Length();
        }

        Vector3 Spoke(int side, int i) => frames[i] * new Vector3(float.SinPi(2f * side / sides), 0, float.CosPi(2f * side / sides));
        Vector3 Rim(int side, int i) => points[i] + Spoke(side, i) * Scalar.Lerp(radius, endRadius ?? radius, distances[i] / distances[last]);

        var builder = new ShapeBuilder();
        builder.Grid(sides, last, (side, i) => builder.Add(Rim(side, i), Spoke(side, i), new Vector2(distances[i], MathF.Tau * radius * side / sides)));
        foreach (var (end, outward) in new[] { (0, Vector3.Down), (last, Vector3.Up) })
        {
            int[] rim = [.. Enumerable.Range(0, sides).Select(side => builder.Add(Rim(side, end), frames[end] * outward))];
            for (var side = 2; side < sides; side++)
                builder.Triangle(rim[0], rim[side - 1], rim[side]);
        }

        return builder.ToShape();
    }

    private static Vector3[] RoundCorners(Vector3[] path, float bend)
    {
        const int steps = 3;
        List<Vector3> points = [path[0]];
        for (var i = 1; i < path.Length - 1; i++)
        {
            var entry = path[i] + ((path[i - 1] - path[i]) * 0.45f).Limited(bend);
            var exit = path[i] + ((path[i + 1] - path[i]) * 0.45f).Limited(bend);
            for (var step = 0f; step <= steps; step++)
                points.Add(Vector3.Lerp(Vector3.Lerp(entry, path[i], step / steps), Vector3.Lerp(path[i], exit, step / steps), step / steps));
        }

        return [.. points, path[^1]];
    }

    /// <summary>The normal at one end of a stretch of outline. The longer of two stretches has more say, so bevels round off while faces stay flat.</summary>
    private static Vector2 Outward(Vector2 stretch, Vector2? neighbour)
    {
        if (neighbour is { } other && Vector2.Dot(Vector2.Normalize(stretch), Vector2.Normalize(other)) > CreaseCosine)
            stretch += other;
        return Vector2.Normalize(new Vector2(stretch.Y, -stretch.X));
    }
}
