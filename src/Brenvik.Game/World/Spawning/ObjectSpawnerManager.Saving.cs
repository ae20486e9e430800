/*
 * Turns the records and filled cells into one compressed text and back, for the saved world and
 * for checkpoints alike. Load and LoadSpawnDataWithCheckPoint parse a text through Read, then
 * start Adopt, a routine that swaps in the cells and records and waits a frame. A Save made during
 * that frame only sets saveQueuedDuringLoading, and Adopt carries it out at its end.
 */
namespace Brenvik.Game.World.Spawning;

public sealed partial class ObjectSpawnerManager
{
    private const float LoadReportSeconds = 6;

    private Routine? routineLoadObjectSpawn;
    private bool saveQueuedDuringLoading;
    private bool isLoadSpawnCheckPoint;

    /// <summary>True for the frame after a load, until the near finds have been shown.</summary>
    public bool IsLoadingSpawnData { get; private set; }

    /// <inheritdoc cref="TextCodec.Compress"/>
    public static string CompressString(string text) => TextCodec.Compress(text);

    /// <inheritdoc cref="TextCodec.Decompress"/>
    public static string DecompressString(string text) => TextCodec.Decompress(text);

    /// <summary>Whether a checkpoint's text holds a whole world.</summary>
    public static bool IsReadable(string text) => Read(text, Log.Warning) is { SpawnedObjects: not null };

    /// <param name="text">Without one, the saved world is loaded.</param>
    public void Load(string? text = null)
    {
        if ((text ??= SpawnDataStore.Text) == "")
            return;

        StopRoutineLoadSpawnObject();
        // Data without a list of records is accepted here, unlike in a checkpoint: Adopt then
        // takes over its cells and leaves the present records alone.
        if (Read(text, Log.Error) is { } data)
            routineLoadObjectSpawn = StartRoutine(cancel => Adopt(data, cancel));
        else
            SetAside(text);
    }

    public void StopRoutineLoadSpawnObject() => routineLoadObjectSpawn?.Stop();

    /// <summary>Writes the world now, or when it has finished loading.</summary>
    public void Save()
    {
        if (IsLoadingSpawnData)
            saveQueuedDuringLoading = true;
        else
            SpawnDataStore.Write(GetSpawnDataCheckPoint());
    }

    /// <summary>For a pause or a quit, which cannot wait. A world that is half replaced, or was never loaded, is not written.</summary>
    public void SaveImmediate()
    {
        if (!IsBeingReplaced && lastCell is not null)
            SpawnDataStore.Write(GetSpawnDataCheckPoint());
    }

    /// <summary>
    /// A find that has come loose is not included, since SetCollectibale drops its record.
    /// </summary>
    public string GetSpawnDataCheckPoint() => CompressString(new SpawnData
    {
        SpawnedObjects = spawnedObjectDatas,
        SpawnedArea = [.. spawnedAreas.Select(static cell => new SpawnedAreaData { AreaPosition = new(cell.ToVector()) })],
    }.ToJson());

    /// <summary>Replaces the world and its save. False, with nothing changed, for a text that holds no world.</summary>
    public async Task<bool> LoadSpawnDataWithCheckPoint(string text)
    {
        if (Read(text, Log.Warning) is not { SpawnedObjects: not null } data)
            return false;

        ClearWorld();
        SpawnDataStore.Write(text);
        isLoadSpawnCheckPoint = true;
        try
        {
            await Wait.NextFrame(Lifetime);
            routineLoadObjectSpawn = StartRoutine(cancel => Adopt(data, cancel));
            // The routine has been started by now, but the records may not be in place yet.
            return true;
        }
        finally
        {
            isLoadSpawnCheckPoint = false;
        }
    }

    public void ResetDataObjectSpawn()
    {
        ClearWorld();
        Save();
    }

    private static SpawnData? Read(string text, Action<string> complain)
    {
        // A failure is reported but does not end the read: what the codec leaves in json is still
        // parsed, and that result decides.
        if (!TextCodec.TryDecompress(text, out var json, out var problem))
            complain("Error loading data: " + problem);
        return SpawnData.FromJson(json);
    }

    private static void SetAside(string text)
    {
        Log.Error("Failed to load spawn data, both compressed and uncompressed formats");
        // A bad text handed in by a caller must not cost the saved world, so the key is set aside
        // only if its own text failed.
        if (text == SpawnDataStore.Text)
            Preferences.Current.SetAside(SpawnDataStore.Key);
    }

    private void ClearWorld()
    {
        // Routines stop first, or a running one could put cells and records back.
        StopRoutines();
        spawnedAreas.Clear();
        collectableItems.Clear();
        ClearSpawned();
        // ClearSpawned forgets the records but leaves their copies standing.
        Node.DestroyChildrenImmediate();
    }

    private async Task Adopt(SpawnData data, CancellationToken cancel)
    {
        var started = Time.Real;
        spawnedAreas.Clear();
        spawnedAreas.UnionWith(data.SpawnedArea.Select(static area => area.Cell));
        if (data.SpawnedObjects is not { } records)
            return;

        OrderManager.Instance.CalculateOreCountBySaveData(records);
        // Must precede ForgetRecords, which empties the dictionary that leads to the copies. Hide
        // removes entries from it, hence the separate list.
        spawnedObjectsDict.Values.ToList().ForEach(Hide);
        ForgetRecords();
        // Highest first, while a culling pass walks backward: of records at heights -1, -5 and -3,
        // all in range, the one at -5 is shown first.
        AddRecords(records.OrderByDescending(static record => record.P.Y));

        IsLoadingSpawnData = true;
        try
        {
            await Wait.NextFrame(cancel);
        }
        finally
        {
            // Reset on cancellation too, or later saves would only be queued.
            IsLoadingSpawnData = false;
        }

        if (Runtime.Current.Options.IsDevelopmentBuild)
            GUIManager.Current?.SetMessage($"Spawned {records.Count} objects in {(int)((Time.Real - started) * 1000)} ms", LoadReportSeconds);
        collectableItems.Clear();
        if (saveQueuedDuringLoading)
        {
            saveQueuedDuringLoading = false;
            Save();
        }
    }
}
