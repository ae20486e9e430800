/*
 * Places a mesh in the world by its node's transform, and keeps the world bounds until the mesh or
 * the transform version changes.
 */
namespace Brenvik.Engine.Graphics;

/// <summary>Draws a mesh at its node.</summary>
public class MeshRenderer(Mesh mesh, Material? material = null) : Visual(material ?? Material.Plain)
{
    /// <summary>
    /// Starts with a null mesh, which differs from Mesh, so the first read measures.
    /// </summary>
    private (Mesh? Mesh, int Version, Bounds Bounds) measured;

    public Mesh Mesh { get; set; } = mesh;

    public override Bounds WorldBounds
    {
        get
        {
            if (measured.Mesh != Mesh || measured.Version != Node.TransformVersion)
                measured = (Mesh, Node.TransformVersion, Mesh.Bounds.Transformed(Node.WorldMatrix));
            return measured.Bounds;
        }
    }

    public virtual IEnumerable<Vector3> WorldVertices() => Mesh.Vertices.Select(vertex => Node.ToWorld(vertex.Position));
}
