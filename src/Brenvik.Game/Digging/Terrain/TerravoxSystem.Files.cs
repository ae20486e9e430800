namespace Brenvik.Game.Digging.Terrain;

public sealed partial class TerravoxSystem
{
    public const string DataFolderName = "TerravoxData";

    private const string HeightMapKey = "TerrainHeightMap";
    private const string ChunkSizeKey = "ChunkSize";

    /// <summary>An extra folder between the terrains' folder and this system's own.</summary>
    public string PersistenceSubPath { get; set; } = "";

    /// <summary>Chunks that ship already dug, as the contents of their files. A saved file takes their place.</summary>
    public IReadOnlyDictionary<Int3, byte[]> ChunksInStreamingAssets { get; init; } = new Dictionary<Int3, byte[]>();

    public bool DisablePersistence { get; private set; }

    /// <summary>Within the data folder.</summary>
    public string PersistentRuntimePathData => string.Join('/', new[] { DataFolderName, PersistenceSubPath, Guid }.Where(static part => part.Length > 0));

    public string TerrainHolesRuntimePath => $"{PersistentRuntimePathData}/terrain.holes";

    /// <summary>Changed since they were last written.</summary>
    internal HashSet<VoxelChunk> ChunksToPersist { get; } = [];

    private static DataFolder Data => Runtime.Current.Data;

    /// <summary>Becomes exactly what the folder holds.</summary>
    public void ReloadFromCheckpoint() => Init(LoadType.Minimal_and_LoadVoxels_and_RebuildMeshes);

    public void ResetTerrain()
    {
        Attempt("Failed to delete persistent data: ", () => Data.DeleteFolder(PersistentRuntimePathData));
        Restart();
        Log.Info("Terrain fully reset - all chunk objects destroyed");
    }

    /// <summary>Rebuilds from the chunk files alone.</summary>
    public void RecreateTerravoxSystem()
    {
        Log.Info("Starting Terravox system recreation...");
        Log.Info("Clearing current Terravox system...");
        Clear();
        Attempt("Failed to delete TerrainHolesRuntimePath file: ", () =>
        {
            var existed = Data.FileExists(TerrainHolesRuntimePath);
            Data.DeleteFile(TerrainHolesRuntimePath);
            Log.Info((existed ? "Deleted holes data: " : "TerrainHolesRuntimePath file not found: ") + TerrainHolesRuntimePath);
        });

        Log.Info("Reinitializing Terravox system...");
        Restart();
        Log.Info("Terravox system recreation completed!");
    }

    /// <summary>Records, once, the settings that the saved chunks were dug with.</summary>
    public void PersistTerravoxAndTerrainParams()
    {
        var preferences = Preferences.Current;
        if (!preferences.HasKey(HeightMapKey))
            preferences.SetInt(HeightMapKey, Terrain!.HeightmapResolution);
        if (!preferences.HasKey(ChunkSizeKey))
            preferences.SetInt(ChunkSizeKey, master!.ChunkSize - 1);
    }

    /// <summary>Does something to the files whose failure is worth only a warning.</summary>
    internal static void Attempt(string warning, Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (DataFolder.IsFailure(exception))
        {
            Log.Warning(warning + exception.Message);
        }
    }

    private void Restart()
    {
        PreInit(enablePersistence: true);
        Init(LoadType.Minimal_and_LoadVoxels_and_RebuildMeshes);
    }

    private void LoadChunks(bool syncWithTerrain)
    {
        foreach (var (position, contents) in ChunksInStreamingAssets)
        {
            if (!new VoxelChunk(this, position).TryLoad(contents, syncWithTerrain))
                Log.Warning($"Skipped the shipped chunk {position}: it is damaged.");
        }

        IReadOnlyList<string> files = [];
        Attempt("Could not list the terrain's chunks: ", () => files = Data.Files(PersistentRuntimePathData));
        foreach (var name in files.Where(static name => name.EndsWith(VoxelChunk.Extension, StringComparison.Ordinal)))
        {
            if (VoxelChunk.Named(this, name) is { } chunk)
                Attempt($"Skipped {name}: ", () => LoadFile(chunk));
            else
                Log.Warning($"Skipped {name}: it names no chunk of this terrain.");
        }

        // Left in place, a damaged file would be dug over, and would spoil every checkpoint made until then.
        void LoadFile(VoxelChunk chunk)
        {
            if (!chunk.TryLoad(Data.ReadBytes(chunk.Path), syncWithTerrain))
                Log.Warning($"Skipped {chunk.FileName}: it is damaged. Kept it as {Data.SetAside(chunk.Path)}.");
        }
    }
}
