namespace Brenvik.Game.World.Spawning;

// Drawing the finds of the filled cells afresh: when the player asks, or at every start.
public sealed partial class ObjectSpawnerManager
{
    // Objects handled in one frame.
    private const int PACK_SIZE = 40;

    private Routine? routineRespawn;
    private PopupRespawnLoading? popupRespawnLoading;
    private bool isReSpawnFunctionApi;
    private bool isRespawnIssue;

    /// <summary>Sends the player home and replaces every find, the loose ones too.</summary>
    public void StartRoutineReSpawnFunctionAPI()
    {
        GameManager.Current?.GameModel.GameData.EventBackStartPosition?.Invoke();
        StartRespawn(async cancel =>
        {
            isReSpawnFunctionApi = true;
            await ReSpawnFunction(cancel);
            await AsyncReSpawnFunction(cancel);
            Save();
        });
    }

    /// <summary>Takes the place of the load when <see cref="IsRespawn"/> is set.</summary>
    public void TryRespawnOres()
    {
        if (!IsRespawn || SpawnDataStore.Text is not { Length: > 0 } text)
            return;

        if (Read(text, Log.Warning) is { } data)
            StartRespawn(cancel => AsyncReSpawnFirst(data, cancel));
        else
            SetAside(text);
    }

    /// <summary>As <see cref="SpawnOre"/>, for a find drawn afresh at a start, which is marked as such.</summary>
    public Node? ReSpawnOre(Int3 cell, SpawnObjectConfig entry, int idx)
    {
        var copy = SpawnOre(cell, entry, idx);
        copy?.Get<CollectableItem>()?.IsRespawn = true;
        return copy;
    }

    /// <summary>Puts a find on the stage at once, however far from the player the cell is.</summary>
    public Node? SpawnOre(Int3 cell, SpawnObjectConfig entry, int idx)
    {
        if (DrawPosition(cell) is not { } position)
            return null;

        if (entry.ItemTemplate is not { } template)
        {
            WarnOfMissingTemplate(entry.ItemName);
            return null;
        }

        var copy = template.Spawn(position, RandomTumble(), Node).Named($"{template.Name}_{idx}");
        TryAddSpawned(copy);
        copy.Get<ISpawnableObject>()?.Init();
        return copy;
    }

    /// <summary>However the routine ends, its popup closes and saving resumes.</summary>
    private void StartRespawn(Func<CancellationToken, Task> body)
    {
        StopRoutineLoadSpawnObject();
        routineRespawn?.Stop();
        popupRespawnLoading = PopupManager.Open<PopupRespawnLoading>();
        Report("Warming up the magic…");
        routineRespawn = StartRoutine(async cancel =>
        {
            try
            {
                await body(cancel);
            }
            finally
            {
                isReSpawnFunctionApi = isRespawnIssue = false;
                if (popupRespawnLoading is { IsRunning: true } && IsRunning)
                    popupRespawnLoading.OnBackBtnClick();
            }
        });
    }

    private void Report(string progress) => popupRespawnLoading.OrNull()?.UpdateTextProcessing(progress);

    /// <summary>Objects still to be locked in place by a loading report; no routine counts them yet.</summary>
    public int CountLoadingObject { get; private set; }

    /// <summary>Objects that such a report has locked in place.</summary>
    public int CountReSpawnFinish { get; private set; }

    /// <summary>A report of how far the objects are locked in place. No routine makes it yet.</summary>
    public void RefreshTextLoadingReSpawnObject() => Report($"Locking them in place: {CountReSpawnFinish} / {CountLoadingObject}");

    private async Task ReSpawnFunction(CancellationToken cancel)
    {
        List<Node> copies = [.. spawnedObjectsDict.Keys, .. collectableItems.Select(static item => item.Node)];
        for (var handled = 1; handled <= copies.Count; handled++)
        {
            copies[handled - 1].Despawn();
            if (handled % PACK_SIZE != 0)
                continue;

            Report($"Poof! Clearing old stuff: {handled}/{copies.Count}");
            await Wait.NextFrame(cancel);
        }

        await Wait.NextFrame(cancel);
    }

    private async Task AsyncReSpawnFunction(CancellationToken cancel)
    {
        ForgetRecords();
        collectableItems.Clear();
        Report("Cooking up something new...");
        foreach (var cell in spawnedAreas.ToList())
        {
            Fill(cell);
            await Wait.NextFrame(cancel);
            Report($"Dropping fresh ores: {spawnedObjectDatas.Count}");
        }
    }

    private async Task AsyncReSpawnFirst(SpawnData data, CancellationToken cancel)
    {
        isRespawnIssue = true;
        var (countReSpawn, handled) = (0, 0);

        // A cell that has been filled since the start is fresh already.
        foreach (var cell in data.SpawnedArea.Select(static area => area.Cell).Where(spawnedAreas.Add))
        {
            foreach (var entry in ObjectsOf(cell))
            {
                var count = DrawCount(entry);
                for (var idx = 0; idx < count; idx++)
                    ReSpawnOre(cell, entry, idx);

                countReSpawn += count;
                Report($"Respawn Object Loading: {countReSpawn} Ore {(Time.Frame % 2 == 1 ? ".." : "...")}");
                if (++handled % PACK_SIZE == 0)
                    await Wait.NextFrame(cancel);
            }
        }

        Save();
    }
}
