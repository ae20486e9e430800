using System.Runtime.InteropServices;

namespace Brenvik.Engine.Graphics;

/// <summary>Triangles being gathered, in buffers that can be used again.</summary>
public sealed class Geometry
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
    }

    /// <summary>Copies a mesh in, and returns the copied vertices for the caller to move and paint.</summary>
    public Span<Vertex> Add(Mesh mesh)
    {
        var first = vertices.Count;
        vertices.AddRange(mesh.Vertices.AsSpan());
        foreach (var index in mesh.Indices)
            indices.Add(first + index);
        return CollectionsMarshal.AsSpan(vertices)[first..];
    }

    /// <summary>The corners go clockwise as seen from the front.</summary>
    public void AddQuad(Vertex a, Vertex b, Vertex c, Vertex d)
    {
        var first = vertices.Count;
        vertices.AddRange(a, b, c, d);
        indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    /// <summary>A quad that shows a whole texture; <paramref name="right"/> and <paramref name="up"/> reach from its centre to its edges.</summary>
    public void AddCard(Vector3 centre, Vector3 right, Vector3 up, uint color)
    {
        var normal = Vector3.Cross(up, right).Normalized;
        AddQuad(
            new Vertex(centre - right + up, normal, new Vector2(0, 0), color),
            new Vertex(centre + right + up, normal, new Vector2(1, 0), color),
            new Vertex(centre + right - up, normal, new Vector2(1, 1), color),
            new Vertex(centre - right - up, normal, new Vector2(0, 1), color));
    }

    public Mesh ToMesh() => new([.. vertices], [.. indices]);
}
