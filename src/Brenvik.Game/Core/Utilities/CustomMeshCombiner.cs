/*
 * Merges child meshes by material into renderers on its own node, converting their vertices to
 * that node's space.
 */
namespace Brenvik.Game.Core.Utilities;

/// <summary>Draws the meshes beneath its node as one mesh for each material. The merged renderers are switched off, not removed.</summary>
public sealed class CustomMeshCombiner : Component
{
    public List<Material> CombinedMaterials { get; } = [];

    public void CombineMesh()
    {
        CombinedMaterials.Clear();
        // Skipping the node itself and disabled renderers keeps a repeated call from merging
        // earlier results or parts twice.
        var parts = Node.GetAllInChildren<MeshRenderer>().Where(part => part.Node != Node && part.Enabled);
        foreach (var group in parts.GroupBy(part => part.Material).ToList())
        {
            var (vertices, indices) = (new List<Vertex>(), new List<int>());
            foreach (var part in group)
            {
                // Normals are directions, so they take only the rotation relative to this node,
                // not its position.
                var turn = Quaternion.Conjugate(Node.Rotation) * part.Node.Rotation;
                // Must run before the vertices are added, as their count is the offset: after a
                // part with 24 vertices, the next part's index 0 becomes 24.
                indices.AddRange(part.Mesh.Indices.Select(index => index + vertices.Count));
                vertices.AddRange(part.Mesh.Vertices.Select(vertex =>
                    vertex with { Position = Node.ToLocal(part.Node.ToWorld(vertex.Position)), Normal = turn * vertex.Normal }));
                part.Enabled = false;
            }

            Node.Add(new MeshRenderer(new Mesh([.. vertices], [.. indices]), group.Key));
            CombinedMaterials.Add(group.Key);
        }
    }
}
