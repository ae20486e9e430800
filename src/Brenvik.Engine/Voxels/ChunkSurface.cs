using System.Buffers;
using Brenvik.Engine.Physics;

namespace Brenvik.Engine.Voxels;

/// <summary>What is seen and what is felt of one chunk: the same triangles, in the ground's own space.</summary>
public sealed record ChunkSurface(Mesh Mesh, TriangleTree Triangles)
{
    /// <summary>A chunk's surface depends on the samples this far around it.</summary>
    public const int Reach = Occlusion.Reach + 2;

    /// <summary>Null for a chunk that is all air or all soil. It may run on any thread.</summary>
    public static ChunkSurface? Build(VoxelField field, Int3 chunk, VoxelBlock? pending = null)
    {
        var owned = field.Grid.SamplesOf(chunk).Within(field.Grid.Samples);
        using var block = field.Read(owned.Grown(Reach), pending);
        var voxels = block.Voxels;
        var values = ArrayPool<float>.Shared.Rent(voxels.Length + SurfaceNets.Slack);
        var hasHoles = false;
        for (var i = 0; i < voxels.Length; i++)
        {
            values[i] = voxels[i].Value;
            hasHoles |= voxels[i].Alteration == Alteration.Hole;
        }

        using var net = new SurfaceNets(values, block.Region, owned, field.Grid.CellSize);
        Occlusion.Bake(net.Vertices, values, block.Region, field.Grid);
        ArrayPool<float>.Shared.Return(values);

        var indices = hasHoles ? WithoutHoles(net.Indices, net.Vertices, block, field.Grid) : net.Indices.ToArray();
        if (indices.Length == 0)
            return null;

        var mesh = new Mesh(net.Vertices.ToArray(), indices);
        return new ChunkSurface(mesh, new TriangleTree(mesh));
    }

    /// <summary>Builds many chunks on all cores, and waits for them.</summary>
    public static ChunkSurface?[] BuildAll(VoxelField field, IReadOnlyList<Int3> chunks)
    {
        var surfaces = new ChunkSurface?[chunks.Count];
        Parallel.For(0, chunks.Count, i => surfaces[i] = Build(field, chunks[i]));
        return surfaces;
    }

    private static int[] WithoutHoles(ReadOnlySpan<int> indices, ReadOnlySpan<Vertex> vertices, VoxelBlock block, VoxelGrid grid)
    {
        var kept = new List<int>(indices.Length);
        for (var i = 0; i < indices.Length; i += 6)
        {
            var middle = (vertices[indices[i]].Position + vertices[indices[i + 2]].Position) / 2;
            if (block[Int3.Floor(middle / grid.CellSize)].Alteration != Alteration.Hole)
                kept.AddRange(indices.Slice(i, 6));
        }

        return [.. kept];
    }
}
