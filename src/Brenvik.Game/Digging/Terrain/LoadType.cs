namespace Brenvik.Game.Digging.Terrain;

/// <summary>How much a terrain system does when it loads.</summary>
/// <param name="SyncVoxelsWithTerrain">Returns the stored voxels that were never altered to the terrain's present heights.</param>
public readonly record struct LoadType(bool LoadVoxels, bool RebuildMeshes, bool SyncVoxelsWithTerrain)
{
    public static LoadType Minimal => new(false, false, false);

    public static LoadType Minimal_and_LoadVoxels => new(true, false, false);

    public static LoadType Minimal_and_LoadVoxels_and_RebuildMeshes => new(true, true, false);

    public static LoadType Minimal_and_LoadVoxels_and_SyncVoxelsWithTerrain_and_RebuildMeshes => new(true, true, true);
}
