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

    /// <summary>
    /// Copies the terrain folders in one folder into another, folder by folder, and tells each step to <paramref name="trace"/>,
    /// which may be called on a worker. A restore copies a checkpoint's folders, in the place of the live ones.
    /// </summary>
    internal static void CopyTerrains(DataFolder data, string from, string to, Action<string> trace, bool isRestore = false)
    {
        trace(isRestore ? "Starting to replace current data with checkpoint data from: " + from : "Creating checkpoint directory: " + to);
        data.CreateFolder(to);
        var names = data.Folders(from);
        trace($"Found {names.Count} directories in {(isRestore ? "checkpoint" : "base save path")} to process");
        foreach (var name in names)
        {
            var (source, target, live) = ($"{from}/{name}", $"{to}/{name}", $"{Base}/{name}");
            if (!IsTerrain(name))
            {
                trace((name == Path.GetFileName(Index) ? "Skipping metadata file: " : "Skipping checkpoint folder: ") + name);
                continue;
            }

            if (!isRestore)
            {
                trace($"Copying directory: {source} to {target}");
            }
            else
            {
                trace($"Replacing directory: {live} with {source}");
                if (data.FolderExists(live))
                    trace("Deleting existing directory: " + live);
                trace("Creating target directory: " + live);
            }

            trace($"Found {CountFiles(data, source)} files to {(isRestore ? "restore" : "copy")} in {source}");
            data.CopyFolder(source, target);
            trace(isRestore ? "Finished restoring directory: " + name : "Finished copying directory: " + source);
        }

        trace(isRestore ? "Completed replacing all directories" : "Completed copying all directories to checkpoint: " + to);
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
        !name.StartsWith(CHECKPOINT_FOLDER_PREFIX, StringComparison.Ordinal) && !name.StartsWith(TemporaryPrefix, StringComparison.Ordinal) && name != Path.GetFileName(Index);

    private static int CountFiles(DataFolder data, string folder) => data.Files(folder).Count + data.Folders(folder).Sum(name => CountFiles(data, $"{folder}/{name}"));
}
