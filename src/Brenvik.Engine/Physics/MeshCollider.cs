using System.Runtime.CompilerServices;
using Brenvik.Engine.Physics.Geometry;

namespace Brenvik.Engine.Physics;

/// <summary>The very triangles of a mesh, for scenery. It is a surface only: what lies wholly inside touches nothing.</summary>
public sealed class MeshCollider(TriangleTree triangles) : Collider
{
    private static readonly ConditionalWeakTable<Mesh, TriangleTree> Trees = [];

    private readonly List<int> found = [];
    private Matrix4x4 toWorld;
    private Matrix4x4 toLocal;
    private Matrix4x4 entered;

    public MeshCollider(Mesh mesh)
        : this(Trees.GetValue(mesh, static mesh => new TriangleTree(mesh)))
    {
    }

    private TriangleTree triangles = triangles;

    /// <summary>Replacing them wakes whatever rested on the old ones.</summary>
    public TriangleTree Triangles { get => triangles; set => Reshape(ref triangles, value); }

    /// <summary>Puts in triangles that differ from the old ones only within a box of the world, so that only what lies there wakes.</summary>
    public void Replace(TriangleTree changedTriangles, Bounds where) => Reshape(ref triangles, changedTriangles, where);

    internal override Bounds Place()
    {
        toWorld = Node.WorldMatrix;
        if (!Matrix4x4.Invert(toWorld, out toLocal))
            toLocal = default;
        return Triangles.Bounds.Transformed(toWorld);
    }

    internal override Bounds Enter()
    {
        var bounds = Place();
        entered = toWorld;
        return bounds;
    }

    internal override bool HasMovedSinceEntered()
    {
        Place();
        return toWorld != entered;
    }

    internal override void Gather(Bounds region, Vector3 origin, List<Piece> pieces)
    {
        if (toLocal == default)
            return;

        found.Clear();
        Triangles.Find(region.Transformed(toLocal), found);
        var placement = toWorld with { Translation = toWorld.Translation - origin };
        foreach (var triangle in found)
        {
            var (a, b, c) = Triangles.Corners(triangle);
            var shape = Convex.Triangle(Vector3.Transform(a, placement), Vector3.Transform(b, placement), Vector3.Transform(c, placement));

            // Rounding can flatten a sliver altogether.
            if (float.IsFinite(shape.Face.X))
                pieces.Add(new Piece(this, shape, triangle));
        }
    }

    internal override bool IsCrossed(Ray ray, float from, float to, bool backFaces) =>
        Triangles.IsCrossed(Vector3.Transform(ray.At(from), toLocal), Vector3.TransformNormal(ray.Direction, toLocal), backFaces, to - from);

    internal override bool Raycast(Ray ray, float length, bool backFaces, out SurfaceHit hit)
    {
        hit = default;
        var triangle = Triangles.Raycast(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal), backFaces, ref length);
        if (triangle < 0)
            return false;

        var (a, b, c) = Triangles.Corners(triangle);
        var normal = Vector3.Normalize(Vector3.Cross(Vector3.TransformNormal(b - a, toWorld), Vector3.TransformNormal(c - a, toWorld)));
        hit = new SurfaceHit(this, ray.At(length), Vector3.Dot(normal, ray.Direction) > 0 ? -normal : normal, length);
        return true;
    }
}
