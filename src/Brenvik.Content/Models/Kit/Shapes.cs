namespace Brenvik.Content.Models.Kit;

/// <summary>The primitives, for <c>using static</c>. Sizes are metres; each is centred on the origin unless it is given by points.</summary>
public static partial class Shapes
{
    private static readonly Vector3[] Axes = [Vector3.Right, Vector3.Up, Vector3.Forward];

    public static Shape Group(params IEnumerable<Shape> shapes) => Shape.Join(shapes);

    public static Shape Group(int count, Func<int, Shape> make) => Shape.Join(Enumerable.Range(0, count).Select(make));

    /// <summary>44 triangles, or 12 with no bevel.</summary>
    public static Shape Box(float width, float height, float depth, float bevel = 0.012f)
    {
        var half = new Vector3(width, height, depth) / 2;
        bevel = MathF.Min(bevel, 0.9f * MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var builder = new ShapeBuilder();

        // Each corner has a vertex on each of its three faces; a corner's bits say on which side of each axis it lies.
        for (var corner = 0; corner < 8; corner++)
        {
            var side = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2) * 2 - Vector3.One;
            foreach (var axis in Axes)
                builder.Add(side * (half - new Vector3(bevel) + axis * bevel), side * axis);
            builder.Triangle(corner * 3, corner * 3 + 1, corner * 3 + 2);
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (next, last) = ((axis + 1) % 3, (axis + 2) % 3);
            var (along, u, v) = (3 << axis, 3 << next, 3 << last);
            foreach (var face in (int[])[axis, axis + along])
                builder.Quad(face, face + u, face + u + v, face + v);
            foreach (var edge in (int[])[0, u, v, u + v])
                builder.Quad(edge + next, edge + last, edge + along + last, edge + along + next);
        }

        return builder.ToShape();
    }

    public static Shape Box(Bounds bounds, float bevel = 0.012f) => Box(bounds.Size.X, bounds.Size.Y, bounds.Size.Z, bevel).At(bounds.Centre);

    /// <summary>A softly rounded box, for cloth and flesh. More <paramref name="divisions"/> let it be deformed. 108 triangles and up.</summary>
    public static Shape RoundedBox(float width, float height, float depth, float radius, int divisions = 1)
    {
        var half = new Vector3(width, height, depth) / 2;
        radius = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        var longest = MathF.Max(width, MathF.Max(height, depth));
        var builder = new ShapeBuilder();

        float[] Stops(int axis)
        {
            var cells = Math.Max(1, Scalar.RoundToInt(divisions * 2 * core[axis] / longest));
            return [-half[axis], .. Enumerable.Range(0, cells + 1).Select(i => core[axis] * (2f * i / cells - 1)), half[axis]];
        }

        for (var face = 0; face < 6; face++)
        {
            var (outward, u, v) = (Axes[face % 3] * (face < 3 ? 1 : -1), (face + 1) % 3, (face + 2) % 3);
            var (columns, rows) = (Stops(u), Stops(v));
            builder.Grid(columns.Length - 1, rows.Length - 1, (column, row) =>
            {
                var onBox = outward * half + Axes[u] * columns[column] + Axes[v] * rows[row];
                var inner = Vector3.Clamp(onBox, -core, core);
                var normal = Vector3.Normalize(onBox - inner);
                return builder.Add(inner + normal * radius, normal, ShapeBuilder.Project(onBox, outward));
            });
        }

        return builder.ToShape();
    }

    /// <summary>A one-sided sheet that faces +z, cut into cells no larger than <paramref name="cell"/>.</summary>
    public static Shape Sheet(float width, float height, float cell = float.MaxValue)
    {
        var (columns, rows) = (Math.Max(1, Scalar.CeilToInt(width / cell)), Math.Max(1, Scalar.CeilToInt(height / cell)));
        var builder = new ShapeBuilder();
        builder.Grid(columns, rows, (column, row) =>
            builder.Add(new Vector3(width * ((float)column / columns - 0.5f), height * ((float)row / rows - 0.5f), 0), Vector3.Forward));
        return builder.ToShape();
    }

    /// <summary>A material's whole texture, or the part from <paramref name="topLeft"/> to <paramref name="bottomRight"/>, to be read from +z.</summary>
    public static Shape Decal(float width, float height, Material material, Vector2 topLeft = default, Vector2? bottomRight = null)
    {
        var span = (bottomRight ?? Vector2.One) - topLeft;
        var builder = new ShapeBuilder();
        builder.Grid(1, 1, (column, row) =>
            builder.Add(new Vector3(width * (0.5f - column), height * (0.5f - row), 0), Vector3.Forward, topLeft + span * new Vector2(column, row)));
        return builder.ToShape().Painted(Color.White, material);
    }

    /// <summary>A faceted lump of about that radius: 80 triangles, or 20 if <paramref name="coarse"/>.</summary>
    public static Shape Rock(float radius, int seed, float roughness = 0.22f, bool coarse = false)
    {
        const float golden = 1.618034f;
        Vector3[] points = [.. from a in (float[])[-1, 1] from b in (float[])[-golden, golden] from p in (Vector3[])[new(0, a, b), new(a, b, 0), new(b, 0, a)] select p];
        var builder = new ShapeBuilder();

        int Corner(Vector3 point)
        {
            var outward = Vector3.Normalize(point);
            var bump = Noise.Hash(Scalar.RoundToInt(point.X * 8), Scalar.RoundToInt(point.Y * 8) * 101 + Scalar.RoundToInt(point.Z * 8), seed);
            return builder.Add(outward * radius * (1 + roughness * (2 * bump - 1)), outward);
        }

        // The faces of an icosahedron are the triples of points that are all one edge (2) apart.
        bool Joined(int a, int b) => a < b && Vector3.Distance(points[a], points[b]) < 2.1f;
        var all = Enumerable.Range(0, points.Length);
        foreach (var (a, b, c) in from i in all from j in all where Joined(i, j) from k in all where Joined(j, k) && Joined(i, k) select (points[i], points[j], points[k]))
        {
            var (ab, bc, ca) = ((a + b) / 2, (b + c) / 2, (c + a) / 2);
            Vector3[] corners = coarse ? [a, b, c] : [a, ab, ca, b, bc, ab, c, ca, bc, ab, bc, ca];
            for (var i = 0; i < corners.Length; i += 3)
                builder.Triangle(Corner(corners[i]), Corner(corners[i + 1]), Corner(corners[i + 2]));
        }

        return builder.ToShape().Faceted().Projected();
    }
}
