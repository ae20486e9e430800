namespace Brenvik.Game.World.Spawning;

/// <summary>
/// Seeds the ground with finds, one cubic cell at a time around the player. A find is only a record until the player
/// is near enough for it to be put on the stage, and stops being one when it has been dug free.
/// </summary>
public sealed partial class ObjectSpawnerManager : Singleton<ObjectSpawnerManager>
{
    private const float CountJitter = 0.99f;

    // The faces, the edges and the corners. The order decides which cell gets which random numbers.
    private static readonly Int3[] Neighbours =
    [
        new(0, 1, 0), new(0, -1, 0), new(-1, 0, 0), new(1, 0, 0), new(0, 0, 1), new(0, 0, -1),
        new(-1, 1, 0), new(1, 1, 0), new(0, 1, 1), new(0, 1, -1), new(-1, -1, 0), new(1, -1, 0), new(0, -1, 1), new(0, -1, -1),
        new(-1, 0, 1), new(-1, 0, -1), new(1, 0, 1), new(1, 0, -1),
        new(-1, 1, 1), new(-1, 1, -1), new(1, 1, 1), new(1, 1, -1), new(-1, -1, 1), new(-1, -1, -1), new(1, -1, 1), new(1, -1, -1),
    ];

    private readonly HashSet<Int3> spawnedAreas = [];
    private Int3? lastCell;

    public required SpawnConfig Config { get; init; }

    public required Node Player { get; init; }

    /// <summary>The edge of a cell, in metres. Cell (0, 0, 0) is centred on the origin.</summary>
    public float BlockSize { get; init; } = 1;

    /// <summary>Added to the height of every find, but not to the depth that picks its band.</summary>
    public float DeltaY { get; init; } = 0.5f;

    /// <summary>Finds lie strictly between these four.</summary>
    public float MinX { get; init; }

    public float MaxX { get; init; }

    public float MinZ { get; init; }

    public float MaxZ { get; init; }

    /// <summary>Draws the saved cells afresh at every start, instead of loading their finds.</summary>
    public bool IsRespawn { get; init; }

    public IReadOnlyCollection<Int3> SpawnedAreas => spawnedAreas;

    /// <summary>While the world is being loaded or drawn again.</summary>
    public bool IsLoadingSpawn => IsLoadingSpawnData || IsBeingReplaced;

    private bool IsBeingReplaced => isReSpawnFunctionApi || isRespawnIssue || isLoadSpawnCheckPoint;

    public static Template? GetObjectTemplate(string itemName) => SpawnConfig.LoadSpawnableObject(itemName);

    public static bool RandomByPercentage(float percentage) => percentage >= Rng.Value;

    public static int GetRandomIntValueInRange(float baseValue, float range) => Scalar.RoundToInt(baseValue + Rng.Range(-range / 2, range / 2));

    public static Vector3 GetRandomPositionInCube(Vector3 centre, float size) =>
        centre + size * new Vector3(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f));

    /// <summary>Fills the cells around a position's own, except those that are filled or were around the last position too.</summary>
    public void SpawnByPosition(Vector3 position)
    {
        var (previous, centre) = (lastCell, Int3.Floor(Vector3.Round(position / BlockSize)));
        if (previous == centre)
            return;

        lastCell = centre;
        foreach (var step in Neighbours)
        {
            var cell = centre + step;
            var wasRequired = previous is { } last && Neighbours.Contains(cell - last);
            if (!wasRequired && spawnedAreas.Add(cell))
                Fill(cell);
        }
    }

    internal static Quaternion RandomTumble() => Quaternion.Euler(Rng.Range(-180, 180), Rng.Range(-180, 180), Rng.Range(-180, 180));

    protected override void OnStart()
    {
        var remoteRange = FirebaseManager.Current is { FirebaseRemoteconfig: true } remote ? remote.GetRemoteConfigValue("DynamicShowOresRange").FloatValue : 0;
        DistanceThreshold = remoteRange > 0 ? remoteRange : GameConfig.Load().DynamicShowOresRange;
        ForgetReachable();
        SpawnDataStore.MigrateDataIfNeeded();
        if (IsRespawn)
            return;

        Load();
        LoadObjectHighlight();
    }

    protected override void OnUpdate()
    {
        if (isReSpawnFunctionApi || isLoadSpawnCheckPoint)
            return;

        SpawnByPosition(RoomManager.InShaft(Player.Position));
        DynamicCullingOres();
    }

    private static int DrawCount(SpawnObjectConfig entry) =>
        entry.SpawnRatePerBlock >= 1 ? GetRandomIntValueInRange(entry.SpawnRatePerBlock, CountJitter) : RandomByPercentage(entry.SpawnRatePerBlock) ? 1 : 0;

    private List<SpawnObjectConfig> ObjectsOf(Int3 cell) => Config.GetSpawnRateForDepth(BlockSize * -cell.Y)?.SpawnObjects ?? [];

    private void Fill(Int3 cell)
    {
        foreach (var entry in ObjectsOf(cell))
        {
            for (var left = DrawCount(entry); left > 0; left--)
                SpawnOreData(cell, entry);
        }
    }

    private void SpawnOreData(Int3 cell, SpawnObjectConfig entry)
    {
        if (DrawPosition(cell) is not { } position)
            return;

        var record = new SpawnedObjectData(entry.ItemName, position, RandomTumble());
        AddRecord(record);
        OrderManager.Instance.ModifyOresCount(record, 1);
    }

    /// <summary>None if the point falls outside the bounds, so a cell at the edge gets only its share.</summary>
    private Vector3? DrawPosition(Int3 cell)
    {
        var point = GetRandomPositionInCube(cell.ToVector() * BlockSize, BlockSize);
        return point.X > MinX && point.X < MaxX && point.Z > MinZ && point.Z < MaxZ ? point + Vector3.Up * DeltaY : null;
    }
}
