namespace Brenvik.Game.World.Checkpoints;

/// <summary>Where checkpoints lie: beside the terrains' own folders, of which they hold copies.</summary>
public static class CheckpointFolders
{
    public const string Base = TerravoxSystem.DataFolderName;
    public const string Index = Base + "/checkpoint_info.json";
    public const string SpawnFile = "SpawnData.json";
    public const string CHECKPOINT_FOLDER_PREFIX = "Checkpoint_";

    /// <summary>Work in progress, which the next start clears away.</summary>
    public const string TemporaryPrefix = "TempBackup_";

    public static string Checkpoint(string id) => $"{Base}/{CHECKPOINT_FOLDER_PREFIX}{id}";

    public static string Temporary(string id) => $"{Base}/{TemporaryPrefix}{id}";

    /// <summary>Copies the terrain folders in one folder into another.</summary>
    internal static void CopyTerrains(DataFolder data, string from, string to)
    {
        data.CreateFolder(to);
        foreach (var name in data.Folders(from).Where(IsTerrain))
            data.CopyFolder($"{from}/{name}", $"{to}/{name}");
    }

    /// <exception cref="InvalidDataException">A chunk somewhere in the folder could not be loaded.</exception>
    internal static void VerifyChunks(DataFolder data, string folder, int chunkSize)
    {
        foreach (var name in data.Files(folder).Where(static name => name.EndsWith(VoxelChunk.Extension, StringComparison.Ordinal)))
        {
            if (!VoxelChunk.IsIntact(data.ReadBytes($"{folder}/{name}"), chunkSize))
                throw new InvalidDataException($"{name} is damaged");
        }

        foreach (var name in data.Folders(folder))
            VerifyChunks(data, $"{folder}/{name}", chunkSize);
    }

    private static bool IsTerrain(string name) =>
        !name.StartsWith(CHECKPOINT_FOLDER_PREFIX, StringComparison.Ordinal) && !name.StartsWith(TemporaryPrefix, StringComparison.Ordinal);
}
