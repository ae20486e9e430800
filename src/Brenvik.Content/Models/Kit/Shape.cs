namespace Brenvik.Content.Models.Kit;

/// <summary>
/// Immutable geometry on its way to becoming a <see cref="Model"/>. Operations apply in the order written, about the origin:
/// <c>Box(1, 1, 2).Turned(yaw: 30).At(0, 0.5f, 0).Painted(Palette.Steel, Materials.Metal)</c>.
/// </summary>
public sealed partial class Shape
{
    private readonly Piece[] pieces;

    /// <param name="vertices">With uvs in metres, unless the shape is to show a picture.</param>
    public Shape(Vertex[] vertices, int[] indices) : this([new Piece(vertices, indices)]) { }

    private Shape(IEnumerable<Piece> pieces) => this.pieces = [.. pieces];

    public static Shape Nothing { get; } = new([]);

    public Bounds Bounds => pieces.SelectMany(piece => piece.Vertices).Aggregate(Bounds.Empty, (bounds, vertex) => bounds.Including(vertex.Position));

    public static Shape operator +(Shape a, Shape b) => Join([a, b]);

    public static Shape Join(IEnumerable<Shape> shapes) => new(shapes.SelectMany(shape => shape.pieces));

    /// <summary>Colours whatever has no colour yet, so a group can be painted after its details.</summary>
    public Shape Painted(Color color, Material? material = null) => Painted(_ => color, material);

    /// <summary>Colours each vertex by where it is now.</summary>
    public Shape Painted(Func<Vector3, Color> colorAt, Material? material = null) => new(pieces.Select(piece => piece.IsPainted
        ? piece
        : piece.Select(vertex => vertex with { Color = colorAt(vertex.Position).Packed }) with { IsPainted = true, Material = piece.Material ?? material }));

    /// <summary>Gives a material to whatever has none yet.</summary>
    public Shape MadeOf(Material material) => new(pieces.Select(piece => piece with { Material = piece.Material ?? material }));

    /// <summary>Multiplies the colours already there: grime, wear, a gradient.</summary>
    public Shape Tinted(Func<Vector3, Color> tintAt) =>
        Select(vertex => vertex with { Color = (Color.Unpack(vertex.Color) * tintAt(vertex.Position)).Packed });

    /// <summary>Maps textures afresh from where the shape now stands, so that neighbouring walls continue one pattern.</summary>
    public Shape Projected() => Select(vertex => vertex with { Uv = ShapeBuilder.Project(vertex.Position, vertex.Normal) });

    /// <summary>Gives every triangle one flat normal.</summary>
    public Shape Faceted() => new(pieces.Select(piece =>
    {
        var corners = Array.ConvertAll(piece.Indices, index => piece.Vertices[index]);
        for (var i = 0; i < corners.Length; i += 3)
        {
            var normal = Vector3.Normalize(Vector3.Cross(corners[i + 1].Position - corners[i].Position, corners[i + 2].Position - corners[i].Position));
            corners[i].Normal = corners[i + 1].Normal = corners[i + 2].Normal = normal;
        }

        return piece with { Vertices = corners, Indices = [.. Enumerable.Range(0, corners.Length)] };
    }));

    /// <summary>Without the pieces that glow or can be seen through.</summary>
    public Shape Solid() => new(pieces.Where(piece => piece.Material is null or { Glow: 0, Blending: Blending.Opaque }));

    /// <summary>Replaces the triangles of every piece, several at a time. The arrays handed over must not be changed.</summary>
    public Shape Remeshed(Func<Vertex[], int[], (Vertex[] Vertices, int[] Indices)> remesh)
    {
        var results = new Piece[pieces.Length];
        Parallel.For(0, pieces.Length, i =>
        {
            var (vertices, indices) = remesh(pieces[i].Vertices, pieces[i].Indices);
            results[i] = pieces[i] with { Vertices = vertices, Indices = indices };
        });
        return new Shape(results);
    }

    /// <summary>One mesh for each material.</summary>
    public ModelPart[] ToParts() =>
        [.. pieces.GroupBy(piece => piece.Material ?? Material.Plain).Select(group => new ModelPart(Merge(group, group.Key), group.Key))];

    /// <summary>Everything in one mesh, whatever its materials: for colliders and particles.</summary>
    public Mesh ToMesh() => Merge(pieces, Material.Plain);

    private static Mesh Merge(IEnumerable<Piece> group, Material material)
    {
        var repeat = material is Surface surface ? surface.TileSize : 1;
        var vertices = new List<Vertex>();
        var indices = new List<int>();
        foreach (var piece in group)
        {
            foreach (var index in piece.Indices)
                indices.Add(vertices.Count + index);
            foreach (var vertex in piece.Vertices)
                vertices.Add(vertex with { Uv = vertex.Uv / repeat });
        }

        return new Mesh([.. vertices], [.. indices]);
    }

    private Shape Select(Converter<Vertex, Vertex> change) => new(pieces.Select(piece => piece.Select(change)));

    private sealed record Piece(Vertex[] Vertices, int[] Indices, Material? Material = null, bool IsPainted = false)
    {
        public Piece Select(Converter<Vertex, Vertex> change) => this with { Vertices = Array.ConvertAll(Vertices, change) };
    }
}
