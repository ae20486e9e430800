namespace Brenvik.Engine.Graphics;

/// <summary>
/// Triangles that never change, so a mesh can be made on any thread and shared between runs.
/// The front of triangle (a, b, c) is the side to which Cross(b - a, c - a) points.
/// </summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Bounds = Bounds.Empty;
        foreach (ref readonly var vertex in vertices.AsSpan())
            Bounds = Bounds.Including(vertex.Position);
    }

    public Vertex[] Vertices { get; }

    public int[] Indices { get; }

    public Bounds Bounds { get; }
}
