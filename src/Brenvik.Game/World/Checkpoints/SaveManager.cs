using System.Globalization;
using System.Text.Json;

namespace Brenvik.Game.World.Checkpoints;

/// <summary>
/// Keeps up to three checkpoints of the underground: the tunnels and the finds, but nothing that the player owns.
/// An operation that reports false has changed neither the present world nor any other checkpoint.
/// </summary>
public sealed partial class SaveManager : Component
{
    public const int MAX_SAVES = 3;

    private CheckpointMetadata metadata = new();
    private bool holdsUnreadIndex;
    private bool isSaveInProgress;

    public required TerravoxMasterRuntime TerravoxMaster { get; init; }

    public bool LogDebugInfo { get; init; } = true;

    /// <summary>A load that was cut short must be undone before the ground reads its files.</summary>
    public override int CreationOrder => CreationOrders.Foundation - 1;

    private static DataFolder Data => Runtime.Current.Data;

    private static ObjectSpawnerManager Spawner => ObjectSpawnerManager.Instance;

    /// <summary>In the order in which they were made.</summary>
    public IReadOnlyList<SaveCheckpointInfo> GetCheckpoints() => metadata.Checkpoints;

    /// <summary>The oldest makes room only once the new one is safe.</summary>
    public Task<bool> CreateCheckpoint(string checkpointName) => Alone("A save operation is already in progress", "Failed to create checkpoint: ", async () =>
    {
        Trace("Starting checkpoint creation: " + checkpointName);
        await Wait.Until(() => !TerravoxMaster.IsRunningAsync && !Spawner.IsLoadingSpawn, Lifetime);
        Trace("Ensuring all Terravox data is persisted to disk...");
        PersistTerrain();
        Trace("Terravox persistence complete");
        var (data, id, spawnText, trace) = (Data, NewId(), Spawner.GetSpawnDataCheckPoint(), WorkerTrace());
        var folder = CheckpointFolders.Checkpoint(id);
        Trace("Creating checkpoint at path: " + folder);
        var info = new SaveCheckpointInfo
        {
            Id = id,
            Name = checkpointName,
            Timestamp = Time.LocalNow.Ticks,
            PathSpawnData = Path.GetFullPath(Path.Join(data.Root, folder, CheckpointFolders.SpawnFile)),
        };
        // One a call, the first made on a tie.
        List<SaveCheckpointInfo> oldest = [.. metadata.Checkpoints.OrderBy(static old => old.Timestamp).Take(metadata.Checkpoints.Count >= MAX_SAVES ? 1 : 0)];
        try
        {
            Trace("Starting to copy Terravox folders to checkpoint...");
            Trace("Saving SpawnData with " + info.PathSpawnData);
            await TerravoxMaster.ReadFilesOnWorker(() =>
            {
                CheckpointFolders.CopyTerrains(data, CheckpointFolders.Base, folder, trace);
                data.WriteText($"{folder}/{CheckpointFolders.SpawnFile}", spawnText);
            });
            Trace("Folder copying complete");
            Trace("SpawnData saved successfully");
            Trace("Updating checkpoint metadata...");
            SaveMetadata([.. metadata.Checkpoints.Except(oldest), info]);
        }
        catch
        {
            await Discard(folder);
            throw;
        }

        foreach (var old in oldest)
        {
            Log.Info($"Reached maximum saves limit ({MAX_SAVES}). Deleting oldest save: {old.Id}");
            await Discard(CheckpointFolders.Checkpoint(old.Id));
        }

        Trace($"Created checkpoint: {checkpointName} at {folder}");
        return true;
    });

    /// <summary>
    /// A checkpoint whose folder has gone is struck from the list too, although that is reported as a failure; one whose folder
    /// cannot be removed stays listed, so that it can be deleted later. It only waits its turn behind a save or a load.
    /// </summary>
    public async Task<bool> DeleteCheckpoint(string checkpointId)
    {
        Trace("Starting to delete checkpoint with ID: " + checkpointId);
        if (isSaveInProgress)
        {
            Log.Warning("Cannot delete checkpoint while a save operation is in progress");
            return false;
        }

        if (Find(checkpointId) is not { } info)
            return false;

        var (data, folder) = (Data, CheckpointFolders.Checkpoint(info.Id));
        try
        {
            if (!HasFolder(info))
            {
                Strike(info);
                return false;
            }

            Trace("Deleting checkpoint directory: " + folder);
            await Jobs.Run(() => data.DeleteFolder(folder));
            Trace("Checkpoint directory deleted successfully");
            Strike(info);
            Trace("Successfully deleted checkpoint: " + info.Name);
            return true;
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            Log.Error("Failed to delete checkpoint: " + exception.Message);
            return false;
        }
    }

    protected override void OnCreate()
    {
        RecoverFromInterruptedLoads();
        LoadMetadata();
    }

    private static bool IsFailure(Exception exception) => DataFolder.IsFailure(exception) || exception is InvalidDataException;

    private static bool HasFolder(SaveCheckpointInfo info)
    {
        var folder = CheckpointFolders.Checkpoint(info.Id);
        var exists = Data.FolderExists(folder);
        if (!exists)
            Log.Error("Checkpoint folder not found: " + folder);
        return exists;
    }

    /// <summary>The present tick, or the next one that no folder is named after.</summary>
    private static string NewId() => Enumerable.Range(0, int.MaxValue)
        .Select(static later => (Time.LocalNow.Ticks + later).ToString(CultureInfo.InvariantCulture))
        .First(static id => !Data.FolderExists(CheckpointFolders.Checkpoint(id)) && !Data.FolderExists(CheckpointFolders.Temporary(id)));

    /// <summary>For a folder that nothing refers to any more, so a failure only wastes room.</summary>
    /// <param name="failure">Told as a warning, with the cause, if it stays.</param>
    /// <returns>Whether it has gone.</returns>
    private static async Task<bool> Discard(string folder, string? failure = null)
    {
        var data = Data;
        try
        {
            await Jobs.Run(() => data.DeleteFolder(folder));
            return true;
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            Log.Warning((failure ?? $"Failed to delete the folder {folder}: ") + exception.Message);
            return false;
        }
    }

    /// <summary>Runs an operation unless another is under way, and turns what the disk throws into a logged false.</summary>
    private async Task<bool> Alone(string refusal, string failure, Func<Task<bool>> operation)
    {
        if (isSaveInProgress)
        {
            Log.Warning(refusal);
            return false;
        }

        isSaveInProgress = true;
        try
        {
            return await operation();
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            Log.Error(failure + exception.Message);
            return false;
        }
        finally
        {
            isSaveInProgress = false;
        }
    }

    private void PersistTerrain()
    {
        if (awaitsRollBack)
            throw new IOException("An earlier load has yet to be undone, which the next start will do");
        if (!TerravoxMaster.PersistAll())
            throw new IOException("The terrain could not be written");
    }

    private void Strike(SaveCheckpointInfo info)
    {
        Trace("Removing checkpoint from metadata...");
        SaveMetadata([.. metadata.Checkpoints.Except([info])]);
    }

    private SaveCheckpointInfo? Find(string checkpointId)
    {
        Trace("Looking for checkpoint in metadata...");
        var info = metadata.Checkpoints.Find(info => info.Id == checkpointId);
        if (info is null)
            Log.Error($"Checkpoint with ID {checkpointId} not found");
        else
            Trace($"Found checkpoint: {info.Name} from {info.MadeAt}");
        return info;
    }

    private void LoadMetadata()
    {
        Trace("Loading metadata from " + CheckpointFolders.Index);
        if (!Data.FileExists(CheckpointFolders.Index))
        {
            Trace("No existing metadata found. Creating new metadata.");
            return;
        }

        try
        {
            metadata = JsonFormat.Saved.Read<CheckpointMetadata>(Data.ReadText(CheckpointFolders.Index), CheckpointJson.Default);
            metadata.Checkpoints.RemoveAll(static info => info.Id == "" || !info.Id.All(char.IsAsciiDigit));
            Trace($"Successfully loaded metadata with {metadata.Checkpoints.Count} checkpoints");
        }
        catch (Exception exception) when (exception is JsonException || IsFailure(exception))
        {
            Log.Error("Error loading save metadata: " + exception.Message);
            holdsUnreadIndex = true;
        }
    }

    /// <summary>The list in memory changes only if the file has.</summary>
    private void SaveMetadata(List<SaveCheckpointInfo> checkpoints)
    {
        if (holdsUnreadIndex && Data.FileExists(CheckpointFolders.Index))
            Log.Warning($"Kept the unreadable index as {Data.SetAside(CheckpointFolders.Index)}.");

        holdsUnreadIndex = false;
        var changed = new CheckpointMetadata { Checkpoints = checkpoints };
        Trace($"Saving metadata with {checkpoints.Count} checkpoints to {CheckpointFolders.Index}");
        Data.WriteText(CheckpointFolders.Index, JsonSerializer.Serialize(changed, CheckpointJson.Default.CheckpointMetadata));
        metadata = changed;
        Trace("Metadata saved successfully");
    }

    private void Trace(string line)
    {
        if (LogDebugInfo)
            Log.Info(line);
    }

    /// <summary>The same, for a worker, which has no run of its own to log through.</summary>
    private Action<string> WorkerTrace()
    {
        var journal = Runtime.Current.Journal;
        return LogDebugInfo ? line => journal.Write(LogLevel.Info, line) : static _ => { };
    }
}
