using System.Runtime.CompilerServices;
using Brenvik.Engine.Physics.Geometry;

namespace Brenvik.Engine.Physics;

/// <summary>A mesh wrapped tight, as if in cling film, and reduced to a few dozen corners.</summary>
public sealed class ConvexCollider(Mesh mesh) : SolidCollider
{
    private static readonly ConditionalWeakTable<Mesh, Wrapping> Wrappings = [];

    private readonly Wrapping wrapping = Wrappings.GetValue(mesh, Wrap);

    private protected override Convex Describe() => Convex.Hull(wrapping.Corners, Node.ToWorld(wrapping.Centre), Node.WorldScale, Node.Rotation);

    /// <summary>Keeps the outermost vertex in each of many directions, which are stretched to suit long, thin things.</summary>
    private static Wrapping Wrap(Mesh mesh)
    {
        var points = Array.ConvertAll(mesh.Vertices, static vertex => vertex.Position);
        var size = Vector3.Max(mesh.Bounds.Size, new Vector3(1e-3f));
        var corners = (
            from x in Enumerable.Range(-2, 5)
            from y in Enumerable.Range(-2, 5)
            from z in Enumerable.Range(-2, 5)
            select Convex.Furthest(points, new Vector3(x, y, z) / size)).Distinct().ToArray();

        var centre = corners.Aggregate(Vector3.Add) / corners.Length;
        return new Wrapping(centre, Array.ConvertAll(corners, corner => corner - centre));
    }

    private sealed record Wrapping(Vector3 Centre, Vector3[] Corners);
}
