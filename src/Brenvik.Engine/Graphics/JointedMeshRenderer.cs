namespace Brenvik.Engine.Graphics;

/// <summary>Draws a figure of rigid parts in one call. Each vertex lies in the space of the joint that <see cref="Vertex.Joint"/> names.</summary>
public sealed class JointedMeshRenderer : MeshRenderer
{
    public const int MaxJoints = 32;

    private readonly Node[] joints;

    /// <param name="mesh">Made by <see cref="Join"/>, with its parts in the order of <paramref name="joints"/>.</param>
    public JointedMeshRenderer(Mesh mesh, IEnumerable<Node> joints, Material? material = null) : base(mesh, material)
    {
        this.joints = [.. joints];
        ArgumentOutOfRangeException.ThrowIfGreaterThan(this.joints.Length, MaxJoints);
    }

    /// <summary>The part on a joint that is switched off is not drawn.</summary>
    public ReadOnlySpan<Node> Joints => joints;

    public override Bounds WorldBounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var joint in joints)
                bounds = bounds.Including(Mesh.Bounds.Transformed(joint.WorldMatrix));
            return bounds;
        }
    }

    /// <summary>One mesh from a part for each joint, null for a joint that carries nothing. Figures of the same build can share it.</summary>
    public static Mesh Join(params ReadOnlySpan<Mesh?> parts)
    {
        var geometry = new Geometry();
        for (var joint = 0; joint < parts.Length; joint++)
        {
            if (parts[joint] is not { } part)
                continue;

            foreach (ref var vertex in geometry.Add(part))
                vertex.Joint = joint;
        }

        return geometry.ToMesh();
    }

    /// <summary>From a joint's space to the world. A hidden joint's part shrinks to a point within the figure.</summary>
    public Matrix4x4 JointMatrix(int joint) =>
        IsShown(joints[joint]) ? joints[joint].WorldMatrix : Matrix4x4.CreateScale(0) * Node.WorldMatrix;

    public override IEnumerable<Vector3> WorldVertices() =>
        Mesh.Vertices.Select(vertex => Vector3.Transform(vertex.Position, JointMatrix(vertex.Joint)));

    // Not IsActiveInHierarchy, which is false throughout a model that is only being photographed.
    private static bool IsShown(Node? node) => node is null || (node.Active && IsShown(node.Parent));
}
