namespace Brenvik.Game.World.Checkpoints;

public sealed partial class SaveManager
{
    // The terrain's folders are then neither the old world nor the new, and nothing may be built on them.
    private bool awaitsRollBack;

    /// <summary>Puts the tunnels and the finds back as they were. The player, who may now be inside the soil, is for the caller to move.</summary>
    public Task<bool> LoadCheckpoint(string checkpointId) =>
        Alone("Cannot load checkpoint while a save operation is in progress", "Failed to load checkpoint: ", async () =>
        {
            Trace("Starting to load checkpoint with ID: " + checkpointId);
            if (Find(checkpointId) is not { } info || !HasFolder(info))
                return false;

            var (checkpoint, temporary) = (CheckpointFolders.Checkpoint(info.Id), CheckpointFolders.Temporary(NewId()));
            var (swap, isLoaded) = (new WorldSwap(Data, temporary), false);
            try
            {
                Trace("Replacing current Terravox data with checkpoint data from: " + checkpoint);
                await Restore(checkpoint, swap);
                Trace("Successfully loaded checkpoint: " + info.Name);
                return isLoaded = true;
            }
            catch (Exception exception) when (IsFailure(exception))
            {
                Log.Error($"Failed to load checkpoint: {exception.Message}. Attempting to restore from backup...");
                Trace("Restoring from backup...");
                return false;
            }
            finally
            {
                var isWhole = TryRollBack(swap);
                if (isWhole && !isLoaded)
                    Trace("Restore from backup complete");
                Trace("Cleaning up temporary backup: " + temporary);
                if (isWhole && await Discard(temporary, "Failed to delete temporary backup folder: "))
                    Trace("Temporary backup deleted");
            }
        });

    /// <summary>The player's own record, for a checkpoint that is to hold it as well.</summary>
    public void CreateGameDataCheckPoint(string path) => Attempt("Error saving GameData: ", () =>
    {
        Trace("Saving GameData with " + path);
        Data.WriteText(path, JsonFormat.Saved.Write(GameManager.Data, SaveJson.Default));
        Trace("GameData saved successfully");
    });

    public void LoadGameDataFromCheckPoint(string path) => Attempt("Error loading GameData: ", () =>
    {
        if (path == "" || !Data.FileExists(path))
            return;

        var text = Data.ReadText(path);
        if (JsonFormat.Saved.TryRead<GameData>(text, SaveJson.Default, path) is null)
            throw new InvalidDataException($"{path} holds no game");

        Data.WriteText(SaveFile.Name, text);
        GameManager.Model.LoadSaveGameAgain(text);
        Trace("GameData loaded successfully");
    });

    private static bool Attempt(string failure, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (IsFailure(exception))
        {
            Log.Error(failure + exception.Message);
            return false;
        }
    }

    private async Task Restore(string checkpoint, WorldSwap swap)
    {
        var (data, chunkSize, trace) = (Data, Stage.Current.Find<TerravoxMaster>()!.ChunkSize, WorkerTrace());
        var spawnFile = $"{checkpoint}/{CheckpointFolders.SpawnFile}";
        var spawnText = data.FileExists(spawnFile) ? data.ReadText(spawnFile) : null;
        if (spawnText is not null && !ObjectSpawnerManager.IsReadable(spawnText))
            throw new InvalidDataException($"{spawnFile} is damaged");

        await Jobs.Run(() =>
        {
            CheckpointFolders.VerifyChunks(data, checkpoint, chunkSize);
            CheckpointFolders.CopyTerrains(data, checkpoint, swap.Incoming, trace, isRestore: true);
        });

        // No frame passes from here to the reload, so neither a cut nor a save can get between the files and the ground.
        TerravoxMaster.SettleCuts();
        PersistTerrain();
        var presentText = Spawner.GetSpawnDataCheckPoint();

        // The present folders are kept by moving them aside as the checkpoint's take their place.
        Trace("Creating temporary backup of current state at: " + swap.Folder);
        swap.Make(presentText, spawnText ?? presentText);
        Trace("Temporary backup created successfully");
        TerravoxMaster.ReloadFromCheckpoint();
        Trace("Replacement of Terravox data complete");
        if (spawnText is not null)
            await Spawner.LoadSpawnDataWithCheckPoint(spawnText);
    }

    /// <summary>If this fails, the swap's folder has the only copy of the world and must stay.</summary>
    private bool TryRollBack(WorldSwap swap)
    {
        var isWhole = Attempt("Failed to restore from backup: ", swap.RollBack);
        awaitsRollBack |= !isWhole;
        return isWhole;
    }

    private void RecoverFromInterruptedLoads() => Attempt("Failed to delete temporary backup folder: ", () =>
    {
        foreach (var name in Data.Folders(CheckpointFolders.Base).Where(static name => name.StartsWith(CheckpointFolders.TemporaryPrefix, StringComparison.Ordinal)))
        {
            var folder = $"{CheckpointFolders.Base}/{name}";
            if (TryRollBack(new WorldSwap(Data, folder)))
                Data.DeleteFolder(folder);
        }
    });
}
