namespace Brenvik.Game.World.Rooms;

/// <summary>The shell of a hidden room: its doorway in the shaft, which is cleared when the player first passes it.</summary>
public sealed class FakeRoomVisualController : BaseRoomController
{
    // Finds just outside a cut may have been uncovered by it too.
    private const float WakeMargin = 0.5f;

    private SpawnedRoom? roomData;
    private bool isClearing;

    /// <summary>A child, which is put where the player dug.</summary>
    public required Node PivotSpawnPoint { get; init; }

    public required IReadOnlyList<Node> ClearingDoorPoints { get; init; }

    public float DiggingRadius { get; init; } = 1.5f;

    public float DiggingOpacity { get; init; } = 1;

    public override RoomType RoomType => RoomType.None;

    public bool IsNeedClearingDoor => roomData is { ClearedDoor: false };

    /// <summary>From the dig that placed it until the news of it is given: never for a room that was put back at a start.</summary>
    public bool IsNewFind { get; set; }

    private static PlayerTerravoxController Digging => GameManager.Instance.PlayerTerravoxController;

    /// <summary>Has the buried world filled in around a point.</summary>
    public static void SpawnItems(Vector3 position, float radius)
    {
        var n = Scalar.FloorToInt(radius);
        var steps = Enumerable.Range(-n, 2 * n + 1).ToList();
        var offsets = from i in steps from j in steps from k in steps select new Vector3(i, j, k);
        foreach (var offset in offsets.Where(offset => offset != Vector3.Zero && offset.Length() <= radius))
            ObjectSpawnerManager.Current?.SpawnByPosition(position + offset);
    }

    public void SetRoomData(SpawnedRoom spawnedRoom) => roomData = spawnedRoom;

    public void ClearingDoor()
    {
        if (!isClearing && ClearingDoorPoints.Count > 0)
            ClearDoorPoints(RoomManager.Instance).Forget();
    }

    /// <summary>Cuts a ball out of the ground, and has the finds around it tested again.</summary>
    internal async Task Carve(Vector3 position, float opacity, float radius)
    {
        var isDigging = true;
        Digging.CustomDig(BrushType.Sphere, position, opacity, radius, () => isDigging = false);
        await Wait.Until(() => !isDigging, Lifetime);
        await Wait.NextFrame(Lifetime);
        ClearItems(position, radius).Forget();
    }

    private async Task ClearDoorPoints(RoomManager rooms)
    {
        isClearing = rooms.ForDigOtherTerrain = true;
        try
        {
            await Wait.NextFrame(Lifetime);
            await Wait.NextFrame(Lifetime);
            foreach (var point in ClearingDoorPoints)
                await Carve(point.Position, DiggingOpacity, DiggingRadius);
        }
        finally
        {
            isClearing = rooms.ForDigOtherTerrain = false;
        }

        roomData?.ClearedDoor = true;
        rooms.SaveRoomData();
    }

    private async Task ClearItems(Vector3 position, float radius)
    {
        SpawnItems(position, radius);
        await Wait.NextFrame(Lifetime);
        Digging.AwakeItems(position, radius + WakeMargin);
    }
}
