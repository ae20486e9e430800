/*
 * Blends each voxel of a block with the mean of the 27 samples centred on it, and a negative
 * strength pushes it away instead. The means come from a separate copy, one sample wider on every
 * side, so voxels already changed here do not affect later ones.
 */
namespace Brenvik.Engine.Voxels;

/// <summary>Smoothing and sharpening, which move each voxel towards or away from the mean of its neighbours.</summary>
public sealed class VoxelKernelModificationJob : IVoxelJob
{
    public static void Run(Stroke stroke, VoxelField field, VoxelBlock block)
    {
        var grid = field.Grid;
        var strength = Scalar.Clamp01(stroke.Opacity) * (stroke.Action == ActionType.Smooth ? 1 : -1);
        using var before = field.Read(block.Region.Grown(1));
        foreach (var sample in block.Region)
        {
            var point = grid.PositionOf(sample);
            // Rises from 0 at the stroke's edge to 1 one band inside: half a band deep gives 0.5.
            var weight = Scalar.Clamp01(stroke.DepthAt(point) / grid.Band);
            if (weight == 0 || field.Bedrock(point) < 0)
                continue;

            var neighbours = new Region(sample, sample).Grown(1);
            var sum = 0f;
            foreach (var neighbour in neighbours)
                sum += before[neighbour].Value;

            ref var voxel = ref block[sample];
            voxel = VoxelModificationJob.WithValue(voxel, float.Lerp(voxel.Value, sum / neighbours.Volume, strength * weight), grid);
        }
    }
}
