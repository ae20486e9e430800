using Brenvik.Engine.Physics.Geometry;

namespace Brenvik.Engine.Physics;

public sealed class BoxCollider : SolidCollider
{
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    /// <summary>Fills a box of the node's own space, such as a mesh's bounds.</summary>
    public static BoxCollider Around(Bounds bounds) => new() { Centre = bounds.Centre, Size = bounds.Size };

    private protected override Convex Describe() => Convex.Box(Node.ToWorld(Centre), Size / 2 * Node.WorldScale, Node.Rotation);
}
