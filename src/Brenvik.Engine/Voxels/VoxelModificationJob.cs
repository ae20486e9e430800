namespace Brenvik.Engine.Voxels;

/// <summary>The actions that treat each voxel by itself.</summary>
public sealed class VoxelModificationJob : IVoxelJob
{
    // Metres by which a cut face wanders, so that it looks dug by hand. It is the same for every cut at a sample.
    private const float Roughness = 0.09f;

    public static void Run(Stroke stroke, VoxelField field, VoxelBlock block)
    {
        var grid = field.Grid;

        // A weak stroke is held back from the surface, and so takes a wide, shallow scoop. With no surface near it takes all.
        var heldBack = OutwardAt(field, stroke.Position) * stroke.Size * (1 - stroke.Bite);
        foreach (var sample in block.Region)
        {
            var point = grid.PositionOf(sample);
            var depth = stroke.DepthAt(point);
            if (depth <= -grid.Band)
                continue;

            ref var voxel = ref block[sample];
            voxel = stroke.Action switch
            {
                ActionType.Dig => Reshaped(voxel, MathF.Max(voxel.Value, MathF.Min(Scoop(point - heldBack), field.Bedrock(point)))),
                ActionType.Add => Reshaped(voxel, MathF.Min(voxel.Value, -Scoop(point + heldBack))),
                _ when depth < 0 => voxel,
                ActionType.Paint => Painted(voxel, stroke),
                ActionType.PaintHoles when stroke.Opacity > 0 && field.Bedrock(point) > 0 => voxel with { Alteration = Alteration.Hole },
                ActionType.PaintHoles when voxel.Alteration == Alteration.Hole => voxel with { Alteration = Classify(voxel.Value, grid) },
                ActionType.Reset => field.Untouched(sample),
                _ => voxel,
            };

            float Scoop(Vector3 shifted) => MathF.Min(depth, stroke.DepthAt(shifted)) + Roughness * Wander(sample);
        }

        if (stroke.Action == ActionType.Dig)
            Crumbs.Remove(block, grid);

        Voxel Reshaped(Voxel voxel, float value)
        {
            var reshaped = WithValue(voxel, value, grid);
            return reshaped == voxel ? voxel : reshaped with { FirstTextureIndex = stroke.TextureIndex, TextureLerp = 0 };
        }
    }

    internal static Voxel WithValue(Voxel voxel, float value, VoxelGrid grid)
    {
        value = Scalar.Clamp(value, -grid.Band, grid.Band);
        return value == voxel.Value ? voxel : voxel with { Value = value, Alteration = Classify(value, grid) };
    }

    private static Alteration Classify(float value, VoxelGrid grid) => (value / grid.Band) switch
    {
        <= -1 => Alteration.FarBelowSurface,
        < -0.25f => Alteration.NearBelowSurface,
        <= 0.25f => Alteration.OnSurface,
        < 1 => Alteration.NearAboveSurface,
        _ => Alteration.FarAboveSurface,
    };

    /// <summary>A voxel holds two textures; a third takes the place of the fainter.</summary>
    private static Voxel Painted(Voxel voxel, Stroke stroke)
    {
        var wanted = stroke.TextureIndex;
        if (voxel.FirstTextureIndex == wanted || (voxel.SecondTextureIndex != wanted && voxel.TextureLerp > Voxel.FullLerp / 2))
            voxel = voxel with { FirstTextureIndex = voxel.SecondTextureIndex, SecondTextureIndex = voxel.FirstTextureIndex, TextureLerp = Voxel.FullLerp - voxel.TextureLerp };

        var present = voxel.SecondTextureIndex == wanted && !stroke.OpacityIsTarget ? voxel.TextureLerp : 0;
        var share = Scalar.Clamp(present + stroke.Opacity * Voxel.FullLerp, 0, Voxel.FullLerp);
        return voxel with { SecondTextureIndex = wanted, TextureLerp = Scalar.RoundToInt(share) };
    }

    /// <summary>The way out of the soil, averaged over the bumps around a point; zero far from any surface.</summary>
    private static Vector3 OutwardAt(VoxelField field, Vector3 point)
    {
        var centre = Int3.Floor(point / field.Grid.CellSize);
        var sum = Vector3.Zero;
        foreach (var offset in new Region().Grown(2))
            sum += offset.ToVector() * (field[centre + offset].Value - field[centre].Value);
        return (sum / field.Grid.CellSize).Normalized;
    }

    /// <summary>From -0.5 to 0.5.</summary>
    private static float Wander(Int3 sample)
    {
        var bits = (uint)sample.X * 0x9E3779B1 ^ (uint)sample.Y * 0x85EBCA77 ^ (uint)sample.Z * 0xC2B2AE3D;
        return ((bits ^ bits >> 15) * 0x2C1B3C6D >> 8) / 16777216f - 0.5f;
    }
}
