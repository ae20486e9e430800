namespace Brenvik.Game.Digging.Terrain;

public sealed partial class TerravoxMasterRuntime
{
    private CancellationTokenSource? persistCancellationTokenSource;
    private bool isPersisting;
    private Task fileReader = Task.CompletedTask;

    /// <summary>Finishes a running cut, then writes all that has changed. False if any of it could not be written.</summary>
    public bool PersistAll()
    {
        FinishRunningCut();
        Task.WaitAny(fileReader);
        var isSaved = true;
        foreach (var system in Systems)
        {
            try
            {
                isSaved &= system.PersistAtRuntime();
                system.PersistTerravoxAndTerrainParams();
            }
            catch (Exception exception) when (DataFolder.IsFailure(exception))
            {
                Log.Error("Error persisting terravox system: " + exception.Message);
                isSaved = false;
            }
        }

        return isSaved;
    }

    /// <summary>Lets a job see the files all as of one moment: a save, a reload or a reset that comes meanwhile waits for it.</summary>
    public Task ReadFilesOnWorker(Action read) => Jobs.Join(fileReader = Jobs.Start(read));

    /// <summary>Writes over several frames. A second call stops the first, and neither then counts as done.</summary>
    public async Task<bool> PersistAllAsync()
    {
        if (IsRunningAsync)
        {
            Log.Warning("Cannot Persist as asynchronous modification is already in progress");
            return false;
        }

        persistCancellationTokenSource?.Cancel();
        var token = (persistCancellationTokenSource = new CancellationTokenSource()).Token;
        if (isPersisting)
        {
            Log.Info("Persistence already in progress, skipping");
            return false;
        }

        isPersisting = true;
        try
        {
            return await PersistInTurn(token);
        }
        finally
        {
            isPersisting = false;
        }
    }

    public void EnsurePersistenceDirectoriesExist(TerravoxSystem system) =>
        TerravoxSystem.Attempt("Failed to create persistence directory: ", () => Runtime.Current.Data.CreateFolder(system.PersistentRuntimePathData));

    public void DeleteAllPersistedData()
    {
        foreach (var system in Systems)
            system.DeleteDataPersistedAtRuntime();
    }

    public void SetPersistenceDataPathPrefix(string pathPrefix)
    {
        foreach (var system in Stage.Current.FindAll<TerravoxSystem>(includeInactive: true))
            system.PersistenceSubPath = pathPrefix;
    }

    /// <summary>Makes every terrain exactly what its folder now holds. The finds that lay dug free go, as the hollows that held them may be gone.</summary>
    public void ReloadFromCheckpoint()
    {
        WithCutsSettled(static system => system.ReloadFromCheckpoint());
        CollectableItem.RemoveAllDugFree();
    }

    /// <summary>Returns every terrain to untouched and deletes its files. The finds that lay dug free go with the hollows.</summary>
    public void ResetTerrain()
    {
        WithCutsSettled(static system => system.ResetTerrain());
        CollectableItem.RemoveAllDugFree();
    }

    /// <summary>Rebuilds every terrain from its chunk files, and then touches the surface all over to refresh it.</summary>
    public void RecreateTerravoxSystem(Action? callback = null)
    {
        WithCutsSettled(static system => system.RecreateTerravoxSystem());
        StartRoutine(cancel => PerformFixDiggingPoints(callback, cancel));
    }

    private async Task<bool> PersistInTurn(CancellationToken token)
    {
        Log.Info("Starting async persistence");
        foreach (var system in Systems)
            EnsurePersistenceDirectoriesExist(system);
        await Wait.Seconds(0.05f, CancellationToken.None);

        var isSaved = true;
        foreach (var system in Systems.TakeWhile(_ => !token.IsCancellationRequested))
        {
            try
            {
                await system.PersistAtRuntimeAsync(token);
            }
            catch (Exception exception) when (DataFolder.IsFailure(exception))
            {
                Log.Warning("Error persisting terravox system: " + exception.Message);
                isSaved = false;
            }

            await Wait.Seconds(0.02f, CancellationToken.None);
        }

        if (token.IsCancellationRequested)
            return false;

        Log.Info("Async persistence completed");
        return isSaved;
    }

    private async Task PerformFixDiggingPoints(Action? callback, CancellationToken cancel)
    {
        await Wait.NextFrame(cancel);
        Log.Info("Bắt đầu đào 12 điểm để fix lỗi miệng hố bị che phủ");
        var points = from z in new[] { -4.67f, 0, 4.67f } from x in new[] { -5.25f, -1.75f, 1.75f, 5.25f } select new Vector3(x, 0, z);
        foreach (var point in points)
        {
            var height = Systems.FirstOrDefault()?.Terrain?.SampleHeight(point) ?? 0;
            Modify(point with { Y = height }, BrushType.Sphere, ActionType.Dig, textureIndex: 0, opacity: 0.05f, size: 0.05f);
            await Wait.Seconds(0.1f, cancel);
        }

        Log.Info("Hoàn thành quá trình fix lỗi miệng hố");
        callback?.Invoke();
    }
}
