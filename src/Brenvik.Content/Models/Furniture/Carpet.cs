using static Brenvik.Content.Models.Kit.Shapes;

namespace Brenvik.Content.Models.Furniture;

/// <summary>The rug over the hole. It lies on the origin and rolls up from its +z edge to its -z edge.</summary>
public static class Carpet
{
    public const float Width = 3.2f;
    public const float Length = 3.1f;
    public const float Thickness = 0.022f;

    // The roll is a spiral that starts with this radius and grows by a layer with every turn.
    private const float CoreRadius = 0.06f;
    private const float Layer = 0.027f;

    // What stays on the floor when it is rolled up as far as it goes.
    private const float Tail = 0.02f;

    private static readonly Lazy<Material> Weave = new(() => new Material { Texture = CarpetPattern.Paint() });

    public static Bounds FlatBounds => new(new(-Width / 2, -0.05f, -Length / 2), new(Width / 2, Thickness, Length / 2));

    public static Bounds RolledBounds
    {
        get
        {
            var radius = RadiusAt(Length - Tail);
            return Bounds.Around(new Vector3(0, radius, Tail - Length / 2), new Vector3(Width, 2 * radius, 2 * radius));
        }
    }

    /// <summary>Flat, in rows fine enough to be rolled.</summary>
    public static Shape Flat()
    {
        const int rows = 36;
        var builder = new ShapeBuilder();
        int Corner(float u, float v, float y, Vector3 normal) => builder.Add(new Vector3(Width * (u - 0.5f), y, Length * (v - 0.5f)), normal, new Vector2(u, v));

        builder.Grid(8, rows, (column, row) => Corner(column / 8f, (float)row / rows, Thickness, Vector3.Up));
        builder.Grid(1, rows, (column, row) => Corner(column, (float)row / rows, 0.002f, Vector3.Down));
        foreach (var side in (int[])[0, 1])
        {
            builder.Grid(1, rows, (top, row) => Corner(side, (float)row / rows, 0.002f + top * (Thickness - 0.002f), Vector3.Right * (2 * side - 1)));
            builder.Grid(8, 1, (column, top) => Corner(column / 8f, side, 0.002f + top * (Thickness - 0.002f), Vector3.Forward * (2 * side - 1)));
        }

        return builder.ToShape().Painted(Color.White, Weave.Value);
    }

    /// <summary>The flat mesh, rolled up by a share from 0 to 1.</summary>
    public static Mesh Rolled(Mesh flat, float share)
    {
        var wound = share * (Length - Tail);
        var (outerRadius, edge) = (RadiusAt(wound), Length / 2 - wound);

        // The roll has left the spot where its light was baked, so it takes the light of the rug's shady middle.
        var light = Color.Unpack(flat.Vertices.Where(vertex => vertex.Normal.Y > 0.9f).MinBy(vertex => (vertex.Position - Vector3.Left).LengthSquared()).Light);

        return new Mesh(Array.ConvertAll(flat.Vertices, vertex =>
        {
            if (vertex.Position.Z <= edge)
                return vertex;

            var radius = RadiusAt(Length / 2 - vertex.Position.Z);
            var turn = Quaternion.CreateFromAxisAngle(Vector3.Left, MathF.Tau * (outerRadius - radius) / Layer);
            var normal = turn * vertex.Normal;
            var shade = 0.62f + 0.38f * normal.Y;
            return vertex with
            {
                Position = new Vector3(vertex.Position.X, outerRadius, edge) + turn * new Vector3(0, vertex.Position.Y - radius, 0),
                Normal = normal,
                Light = (light * new Color(shade, shade, shade)).Packed,
            };
        }), flat.Indices);
    }

    private static float RadiusAt(float wound) => MathF.Sqrt(CoreRadius * CoreRadius + Layer * wound / MathF.PI);
}
