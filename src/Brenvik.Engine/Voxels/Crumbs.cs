using System.Buffers;

namespace Brenvik.Engine.Voxels;

/// <summary>Overlapping cuts leave specks of soil in mid-air, which are hard to see and would catch a walker.</summary>
internal static class Crumbs
{
    /// <summary>Clears all soil that is not joined to the sides of the block.</summary>
    public static void Remove(VoxelBlock block, VoxelGrid grid)
    {
        var voxels = block.Voxels;
        var (region, interior) = (block.Region, block.Region.Grown(-1));
        var isHeld = ArrayPool<bool>.Shared.Rent(voxels.Length);
        var frontier = ArrayPool<int>.Shared.Rent(voxels.Length);
        var (waiting, index) = (0, 0);
        foreach (var sample in region)
        {
            isHeld[index] = voxels[index].IsSolid && !interior.Contains(sample);
            if (isHeld[index])
                frontier[waiting++] = index;
            index++;
        }

        // A step off a side wraps round to another side, where all soil is held already.
        var (strideX, strideY) = (region.Size.Y * region.Size.Z, region.Size.Z);
        ReadOnlySpan<int> strides = [1, -1, strideY, -strideY, strideX, -strideX];
        while (waiting > 0)
        {
            var from = frontier[--waiting];
            foreach (var stride in strides)
            {
                var next = from + stride;
                if ((uint)next >= voxels.Length || isHeld[next] || !voxels[next].IsSolid)
                    continue;

                isHeld[next] = true;
                frontier[waiting++] = next;
            }
        }

        for (var i = 0; i < voxels.Length; i++)
        {
            if (voxels[i].IsSolid && !isHeld[i])
                voxels[i] = VoxelModificationJob.WithValue(voxels[i], grid.Band / 2, grid);
        }

        ArrayPool<bool>.Shared.Return(isHeld);
        ArrayPool<int>.Shared.Return(frontier);
    }
}
