namespace Brenvik.Game.Digging.Terrain;

/// <summary>The voxel settings that all of a scene's terrains share. Saved chunks only fit the settings that they were dug with.</summary>
public sealed class TerravoxMaster : Component
{
    public required int ChunkSize { get; init; }

    /// <summary>Voxels to a heightmap cell, along each side.</summary>
    public int ResolutionMult { get; init; } = 1;

    /// <summary>Makes voxels as high as they are wide, whatever <see cref="VoxelHeight"/> says.</summary>
    public bool AutoVoxelHeight { get; init; } = true;

    public float VoxelHeight { get; init; } = 1;
}
