/*
 * Tests rays, lines and nearby shapes against a mesh's triangles, searching a tree kept in the
 * mesh's own space. Place caches the matrices that carry queries into that space and results back
 * out, so it or Enter must run before any query. When the world refreshes a changed collider,
 * Enter records the placement and Settle then records the triangles. IsAsEnteredWithin compares
 * the present state with those two records to tell whether a region really changed.
 */
using System.Runtime.CompilerServices;
using Brenvik.Engine.Physics.Geometry;

namespace Brenvik.Engine.Physics;

/// <summary>The very triangles of a mesh, for scenery. It is a surface only: what lies wholly inside touches nothing.</summary>
public sealed class MeshCollider(TriangleTree triangles) : Collider
{
    /// <summary>
    /// Colliders made from the same mesh share one tree, built on first use. The keys are weak, so
    /// an entry doesn't keep its mesh alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, TriangleTree> Trees = [];

    private readonly List<int> found = [];
    private readonly List<(Vector3, Vector3, Vector3)> before = [];
    private readonly List<(Vector3, Vector3, Vector3)> after = [];
    private Matrix4x4 toWorld;
    private Matrix4x4 toLocal;
    private Matrix4x4 entered;

    // The triangles that the bodies around it know, until the world has dealt with a change to them.
    private TriangleTree? settled;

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
        // A matrix without an inverse, such as one with a zero scale, leaves toLocal all zero,
        // which Gather and IsAsEnteredWithin take as having no usable triangles.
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

    /// <summary>A dig redoes a whole chunk of ground, but most of its triangles come out as they were.</summary>
    internal override bool IsAsEnteredWithin(Bounds region)
    {
        // Both matrices are checked because the node may have moved since Place last cached
        // toWorld.
        if (settled is null || toLocal == default || toWorld != entered || Node.WorldMatrix != entered)
            return false;
        if (settled == triangles)
            return true;

        var local = region.Transformed(toLocal);
        Corners(settled, local, before);
        Corners(triangles, local, after);
        if (before.Count != after.Count)
            return false;

        // Two trees may list the same triangles in different orders, so both lists are sorted
        // before being compared pair by pair. Corners must match exactly and in the same order
        // within a triangle.
        before.Sort(CompareCorners);
        after.Sort(CompareCorners);
        for (var i = 0; i < before.Count; i++)
        {
            if (before[i] != after[i])
                return false;
        }

        return true;
    }

    /// <summary>
    /// Forgetting the triangles when not running makes a later return count as a change.
    /// </summary>
    internal override void Settle() => settled = IsRunning ? triangles : null;

    internal override void Gather(Bounds region, Vector3 origin, List<Piece> pieces)
    {
        if (toLocal == default)
            return;

        found.Clear();
        Triangles.Find(region.Transformed(toLocal), found);
        // Taking the origin off before transforming keeps the numbers small: a mesh at x = 1000
        // seen from 998 is placed at 2, where floats are much finer.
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

    private void Corners(TriangleTree tree, Bounds region, List<(Vector3, Vector3, Vector3)> corners)
    {
        found.Clear();
        corners.Clear();
        tree.Find(region, found);
        foreach (var triangle in found)
            corners.Add(tree.Corners(triangle));
    }

    private static int CompareCorners((Vector3 A, Vector3 B, Vector3 C) first, (Vector3 A, Vector3 B, Vector3 C) second)
    {
        var order = Compare(first.A, second.A);
        if (order == 0)
            order = Compare(first.B, second.B);
        return order == 0 ? Compare(first.C, second.C) : order;

        static int Compare(Vector3 one, Vector3 other)
        {
            var order = one.X.CompareTo(other.X);
            if (order == 0)
                order = one.Y.CompareTo(other.Y);
            return order == 0 ? one.Z.CompareTo(other.Z) : order;
        }
    }

    internal override bool IsCrossed(Ray ray, float from, float to, bool backFaces, out float at)
    {
        var length = to - from;
        // The local direction is not normalized, so lengths stay in world units. At scale 2 a unit
        // direction becomes 0.5 long, and a triangle 3 away locally is met at 6.
        var isHit = Triangles.IsCrossed(Vector3.Transform(ray.At(from), toLocal), Vector3.TransformNormal(ray.Direction, toLocal), backFaces, ref length);
        at = from + length;
        return isHit;
    }

    internal override bool Raycast(Ray ray, float length, bool backFaces, out SurfaceHit hit)
    {
        hit = default;
        var triangle = Triangles.Raycast(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal), backFaces, ref length);
        if (triangle < 0)
            return false;

        var (a, b, c) = Triangles.Corners(triangle);
        // Crossing the transformed edges keeps the normal right under uneven scale. It is then
        // turned against the ray, which also covers mirrored meshes and hits from behind.
        var normal = Vector3.Normalize(Vector3.Cross(Vector3.TransformNormal(b - a, toWorld), Vector3.TransformNormal(c - a, toWorld)));
        hit = new SurfaceHit(this, ray.At(length), Vector3.Dot(normal, ray.Direction) > 0 ? -normal : normal, length);
        return true;
    }
}
