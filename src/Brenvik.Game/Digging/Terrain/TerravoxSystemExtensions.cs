namespace Brenvik.Game.Digging.Terrain;

/// <summary>The steps of saving one terrain system.</summary>
public static class TerravoxSystemExtensions
{
    private const int ChunksPerFrame = 5;

    extension(TerravoxSystem system)
    {
        /// <summary>False if the holes could not be written. A chunk that cannot be written throws, and all stay marked for the next try.</summary>
        public bool PersistAtRuntime()
        {
            Log.Info("Persisting at runtime (synchronous)");
            if (!MayPersist(system))
                return true;

            foreach (var chunk in system.ChunksToPersist)
                chunk.Persist();
            system.ChunksToPersist.Clear();
            if (!system.Cutter!.SaveTo(system.TerrainHolesRuntimePath))
                return false;

            Log.Info("Persisted at runtime (synchronous)");
            return true;
        }

        /// <summary>The same, a few chunks to a frame.</summary>
        public async Task PersistAtRuntimeAsync(CancellationToken cancellationToken)
        {
            Log.Info("Persisting at runtime (async)");
            if (!MayPersist(system))
                return;

            try
            {
                await Wait.NextFrame(cancellationToken);
                foreach (var batch in system.ChunksToPersist.ToArray().Chunk(ChunksPerFrame))
                {
                    // Each is struck off as it is written, so one that is dug again meanwhile stays marked.
                    foreach (var chunk in batch.Where(system.ChunksToPersist.Contains))
                    {
                        chunk.Persist();
                        system.ChunksToPersist.Remove(chunk);
                    }

                    await Wait.NextFrame(cancellationToken);
                }

                await system.Cutter!.SaveToAsync(system.TerrainHolesRuntimePath, cancellationToken);
                Log.Info("Persisted at runtime (async complete)");
            }
            catch (OperationCanceledException)
            {
                Log.Info("Async persistence was cancelled");
            }
            catch (Exception exception) when (DataFolder.IsFailure(exception))
            {
                Log.Error("Error during async persistence: " + exception.Message);
                Log.Warning("Falling back to synchronous persistence after async error");
                if (!system.PersistAtRuntime())
                    throw;
            }
        }

        public void DeleteDataPersistedAtRuntime() => Runtime.Current.Data.DeleteFolder(system.PersistentRuntimePathData);

        /// <summary>Nothing to prepare: the shipped chunks are part of the scene.</summary>
        public void OnPreprocessBuild(bool includeVoxelData) { }
    }

    private static bool MayPersist(TerravoxSystem system)
    {
        if (system.DisablePersistence)
            Log.Warning("Persistence is disabled. Nothing will be persisted.");
        return !system.DisablePersistence;
    }
}
