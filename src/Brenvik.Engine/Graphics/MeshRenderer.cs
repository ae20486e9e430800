namespace Brenvik.Engine.Graphics;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer(Mesh mesh, Material? material = null) : Component
{
    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material ?? Material.Plain;

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Node.WorldMatrix);
}
