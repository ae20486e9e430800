using System.Buffers;

namespace Brenvik.Engine.Voxels;

/// <summary>A working copy of a region's voxels, in a borrowed buffer.</summary>
public sealed class VoxelBlock(Region region) : IDisposable
{
    private readonly Voxel[] buffer = ArrayPool<Voxel>.Shared.Rent(region.Volume);
    private readonly int count = region.Volume;

    public Region Region => region;

    public Span<Voxel> Voxels => buffer.AsSpan(0, count);

    public ref Voxel this[Int3 sample] => ref buffer[region.IndexOf(sample)];

    /// <summary>The voxels from a sample onward along z.</summary>
    public Span<Voxel> Run(Int3 first, int length) => buffer.AsSpan(region.IndexOf(first), length);

    public void Dispose() => ArrayPool<Voxel>.Shared.Return(buffer);
}
