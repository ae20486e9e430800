namespace Brenvik.Game.World.Spawning;

// The records, the copies that show the near ones, and the finds that have come loose.
public sealed partial class ObjectSpawnerManager
{
    private readonly List<SpawnedObjectData> spawnedObjectDatas = [];
    private readonly Dictionary<Node, SpawnedObjectData> spawnedObjectsDict = [];
    private readonly List<CollectableItem> collectableItems = [];

    // A pass that sees the player where the last one did, and no record added since, would change nothing.
    private (Vector3 Centre, int Added)? lastCulling;
    private int addedRecords;

    // The records that a pass can reach while the player stays within Slack of where they were gathered: every record
    // within the show range plus Slack of that place, and every record with a copy. Kept in the order of all records,
    // so that a pass over them meets the near ones in the same order as a pass over all.
    private const float Slack = 1.5f;
    private readonly List<SpawnedObjectData> reachable = [];
    private Vector3? reachableCentre;

    // The records by the cube of the world that they lie in, so that gathering the reachable ones looks only at those nearby.
    private const float IndexCube = 4;
    private readonly Dictionary<Int3, List<SpawnedObjectData>> byCube = [];
    private long recordsKnown;

    /// <summary>Metres from the player within which a record has a copy.</summary>
    public float DistanceThreshold { get; internal set; } = 7;

    public IReadOnlyList<SpawnedObjectData> SpawnedObjectDatas => spawnedObjectDatas;

    /// <summary>How many cubes of the index the last gathering of the records in reach looked at: the cost of a move.</summary>
    internal long CubesLastGathered { get; private set; }

    /// <summary>Dug free and not yet taken. They are not saved.</summary>
    public IReadOnlyList<CollectableItem> CollectableItems => collectableItems;

    public void DynamicCullingOres()
    {
        var (centre, limit) = (RoomManager.InShaft(Player.Position), DistanceThreshold * DistanceThreshold);
        if (lastCulling == (centre, addedRecords))
            return;

        GatherReachable(centre);

        // Backward, because a find that has been taken before drops its record as soon as it is shown.
        // One whose template is gone stays hidden.
        for (var i = reachable.Count - 1; i >= 0; i--)
        {
            var record = reachable[i];
            var isNear = Vector3.DistanceSquared(record.P, centre) <= limit;
            if (isNear && record.Copy is null)
                Show(record);
            else if (!isNear && record.Copy is not null)
                Hide(record);
        }

        lastCulling = (centre, addedRecords);
    }

    /// <summary>Makes a record for an object that is on the stage already.</summary>
    public void TryAddSpawned(Node copy, bool fromLoad = false)
    {
        if (spawnedObjectsDict.ContainsKey(copy))
            return;

        if (!fromLoad)
            OrderManager.Instance.ModifyOresCount(copy, 1);
        var record = SpawnedObjectData.Of(copy);
        AddRecord(record);
        Bind(record, copy);

        // Wherever it stands, the next pass must be able to take its copy away.
        if (reachableCentre is not null && reachable.LastOrDefault() != record)
            reachable.Add(record);
    }

    /// <summary>Drops the record that an object shows, if there is one.</summary>
    public void RemoveSpawned(Node copy)
    {
        if (!spawnedObjectsDict.Remove(copy, out var record))
            return;

        OrderManager.Instance.ModifyOresCount(copy, -1);
        spawnedObjectDatas.Remove(record);
        reachable.Remove(record);
        byCube[CubeOf(record.P)].Remove(record);
    }

    public void SetCollectibale(CollectableItem item)
    {
        if (!item.Exists())
            return;

        RemoveSpawned(item.Node);
        if (!collectableItems.Contains(item))
            collectableItems.Add(item);
    }

    public void RemoveCollectableItem(CollectableItem item) => collectableItems.Remove(item);

    /// <summary>Forgets every record, but leaves the copies where they are.</summary>
    public void ClearSpawned()
    {
        OrderManager.Instance.ClearOresCount();
        ForgetRecords();
    }

    private static void WarnOfMissingTemplate(string itemName) => Log.Warning("Prefab not found for object: " + itemName);

    private void ForgetRecords()
    {
        spawnedObjectDatas.Clear();
        spawnedObjectsDict.Clear();
        byCube.Clear();
        ForgetReachable();
    }

    private void AddRecord(SpawnedObjectData record)
    {
        spawnedObjectDatas.Add(record);
        File(record);
        addedRecords++;
        if (reachableCentre is { } at && Vector3.DistanceSquared(record.P, at) <= ReachSquared)
            reachable.Add(record);
    }

    private void AddRecords(IEnumerable<SpawnedObjectData> records)
    {
        var first = spawnedObjectDatas.Count;
        spawnedObjectDatas.AddRange(records);
        for (var i = first; i < spawnedObjectDatas.Count; i++)
            File(spawnedObjectDatas[i]);
        addedRecords++;
        ForgetReachable();
    }

    private static Int3 CubeOf(Vector3 point) => Int3.Floor(point / IndexCube);

    private void File(SpawnedObjectData record)
    {
        record.Order = ++recordsKnown;
        var cube = CubeOf(record.P);
        if (!byCube.TryGetValue(cube, out var records))
            byCube[cube] = records = [];
        records.Add(record);
    }

    private float ReachSquared => (DistanceThreshold + Slack) * (DistanceThreshold + Slack);

    private void ForgetReachable()
    {
        reachable.Clear();
        reachableCentre = null;
    }

    private void GatherReachable(Vector3 centre)
    {
        // A little short of Slack, so that rounding never lets a near record fall outside.
        if (reachableCentre is { } at && Vector3.DistanceSquared(at, centre) <= Slack * Slack * 0.98f)
            return;

        var reach = ReachSquared;
        reachable.Clear();
        // A range with more cubes than there are cubes of records is gathered from those, so that no pass costs more than
        // one over all records, however far a remote value sets the range. The span is counted in floating point: cube
        // numbers of a range past some 8 million km no longer fit an int, and their loops would never end.
        var outward = DistanceThreshold + Slack;
        var (from, to) = (centre - new Vector3(outward), centre + new Vector3(outward));
        var span = Edge(centre.X) * Edge(centre.Y) * Edge(centre.Z);
        if (!(span <= byCube.Count))
        {
            CubesLastGathered = byCube.Count;
            foreach (var records in byCube.Values)
                GatherNear(records, centre, reach);
        }
        else
        {
            CubesLastGathered = (long)span;
            var (low, high) = (CubeOf(from), CubeOf(to));
            for (var x = low.X; x <= high.X; x++)
            {
                for (var y = low.Y; y <= high.Y; y++)
                {
                    for (var z = low.Z; z <= high.Z; z++)
                    {
                        if (byCube.TryGetValue(new Int3(x, y, z), out var records))
                            GatherNear(records, centre, reach);
                    }
                }
            }
        }

        // Those with a copy, wherever they are, and all in the order of the records.
        foreach (var record in spawnedObjectsDict.Values)
        {
            if (Vector3.DistanceSquared(record.P, centre) > reach)
                reachable.Add(record);
        }

        reachable.Sort(static (first, second) => first.Order.CompareTo(second.Order));
        reachableCentre = centre;

        double Edge(float middle) => Math.Floor((middle + outward) / IndexCube) - Math.Floor((middle - outward) / IndexCube) + 1;
    }

    private void GatherNear(List<SpawnedObjectData> records, Vector3 centre, float reach)
    {
        foreach (var record in records)
        {
            if (Vector3.DistanceSquared(record.P, centre) <= reach)
                reachable.Add(record);
        }
    }

    private void Bind(SpawnedObjectData record, Node copy) => (record.Copy, spawnedObjectsDict[copy]) = (copy, record);

    private void Show(SpawnedObjectData record)
    {
        if (GetObjectTemplate(record.N)?.Spawn(record.P, Node) is not { } copy)
            return;

        Bind(record, copy);
        if (copy.Get<ISpawnableObject>() is { } item)
            item.Init();
        else
            WarnOfMissingTemplate(record.N);
    }

    private void Hide(SpawnedObjectData record)
    {
        spawnedObjectsDict.Remove(record.Copy!);
        record.Copy.Despawn();
        record.Copy = null;
    }
}
