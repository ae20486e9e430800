using System.Buffers;
using Brenvik.Engine.Physics.Geometry;

namespace Brenvik.Engine.Physics;

/// <summary>A mesh's triangles sorted into nested boxes. It never changes, so it can be built on any thread and shared.</summary>
public sealed class TriangleTree
{
    private const int LeafSize = 8;

    private readonly Vertex[] vertices;
    private readonly int[] indices;
    private readonly int[] triangles;
    private readonly Branch[] branches;

    public TriangleTree(Mesh mesh)
    {
        (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var entries = ArrayPool<Entry>.Shared.Rent(indices.Length / 3);
        var count = 0;
        for (var triangle = 0; triangle < indices.Length / 3; triangle++)
        {
            // A triangle without area has no normal, and its neighbours cover it anyway.
            var (a, b, c) = Corners(triangle);
            if (Vector3.Cross(b - a, c - a).LengthSquared() > 1e-16f)
                entries[count++] = new Entry(Triangles.Around(a, b, c), triangle);
        }

        var grown = ArrayPool<Branch>.Shared.Rent(2 * count);
        branches = grown[..(count == 0 ? 0 : Grow(grown, 0, entries.AsSpan(0, count), 0))];
        triangles = new int[count];
        for (var i = 0; i < count; i++)
            triangles[i] = entries[i].Triangle;

        ArrayPool<Branch>.Shared.Return(grown);
        ArrayPool<Entry>.Shared.Return(entries);
    }

    public Bounds Bounds => branches.Length > 0 ? branches[0].Bounds : default;

    internal (Vector3 A, Vector3 B, Vector3 C) Corners(int triangle) =>
        (vertices[indices[3 * triangle]].Position, vertices[indices[3 * triangle + 1]].Position, vertices[indices[3 * triangle + 2]].Position);

    /// <summary>Adds the triangles whose boxes touch a region.</summary>
    internal void Find(Bounds region, List<int> found)
    {
        for (var at = 0; at < branches.Length;)
        {
            ref readonly var branch = ref branches[at];
            if (!branch.Bounds.Intersects(region))
            {
                at = branch.Next;
                continue;
            }

            foreach (var triangle in triangles.AsSpan(branch.First, branch.Count))
            {
                var (a, b, c) = Corners(triangle);
                if (Triangles.Around(a, b, c).Intersects(region))
                    found.Add(triangle);
            }

            at++;
        }
    }

    /// <summary>The nearest triangle within <paramref name="distance"/>, which it shortens to the hit, or -1.</summary>
    internal int Raycast(Vector3 origin, Vector3 direction, bool backFaces, ref float distance) => Raycast(origin, direction, backFaces, ref distance, anyHit: false);

    /// <summary>Whether the ray meets any triangle within <paramref name="distance"/>; it stops at the first that it finds, and shortens the distance to it.</summary>
    internal bool IsCrossed(Vector3 origin, Vector3 direction, bool backFaces, ref float distance) => Raycast(origin, direction, backFaces, ref distance, anyHit: true) >= 0;

    private int Raycast(Vector3 origin, Vector3 direction, bool backFaces, ref float distance, bool anyHit)
    {
        var reciprocal = Slabs.Reciprocal(direction);
        var nearest = -1;
        for (var at = 0; at < branches.Length;)
        {
            ref readonly var branch = ref branches[at];
            if (!Slabs.Crosses(branch.Bounds, origin, reciprocal, distance))
            {
                at = branch.Next;
                continue;
            }

            foreach (var triangle in triangles.AsSpan(branch.First, branch.Count))
            {
                var (a, b, c) = Corners(triangle);
                if (Triangles.Raycast(a, b, c, origin, direction, backFaces, out var reached) && reached <= distance)
                {
                    (nearest, distance) = (triangle, reached);
                    if (anyHit)
                        return nearest;
                }
            }

            at++;
        }

        return nearest;
    }

    /// <summary>Lays a subtree out depth first from <paramref name="at"/>, and returns the place after it.</summary>
    private static int Grow(Branch[] grown, int at, Span<Entry> entries, int first)
    {
        var (min, max) = entries[0].Bounds;
        foreach (ref readonly var entry in entries)
            (min, max) = (Vector3.MinNative(min, entry.Bounds.Min), Vector3.MaxNative(max, entry.Bounds.Max));

        // The margin gives flat boxes a thickness that rays cannot miss.
        var bounds = new Bounds(min, max).Grown(1e-4f);
        if (entries.Length <= LeafSize)
        {
            grown[at] = new Branch(bounds, at + 1, first, entries.Length);
            return at + 1;
        }

        var split = Divide(entries, bounds);
        var next = Grow(grown, Grow(grown, at + 1, entries[..split], first), entries[split..], first + split);
        grown[at] = new Branch(bounds, next, 0, 0);
        return next;
    }

    /// <summary>Parts the entries at the middle of the longest side, or anywhere if they all lie in one half.</summary>
    private static int Divide(Span<Entry> entries, Bounds bounds)
    {
        var size = bounds.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? Vector3.UnitX : size.Y >= size.Z ? Vector3.UnitY : Vector3.UnitZ;
        var middle = Vector3.Dot(bounds.Min + bounds.Max, axis);
        var split = 0;
        for (var i = 0; i < entries.Length; i++)
        {
            if (Vector3.Dot(entries[i].Bounds.Min + entries[i].Bounds.Max, axis) >= middle)
                continue;

            (entries[i], entries[split]) = (entries[split], entries[i]);
            split++;
        }

        return split == 0 || split == entries.Length ? entries.Length / 2 : split;
    }

    private readonly record struct Entry(Bounds Bounds, int Triangle);

    /// <param name="Next">Where a search goes on if it has no business in this box.</param>
    private readonly record struct Branch(Bounds Bounds, int Next, int First, int Count);
}
