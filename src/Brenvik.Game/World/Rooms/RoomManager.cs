namespace Brenvik.Game.World.Rooms;

/// <summary>Places each hidden room when a dig reaches its depth, and puts the placed ones back at every start.</summary>
public sealed partial class RoomManager : Singleton<RoomManager>
{
    public const string RoomDataKey = "RoomDataKey";
    public const string RemoteKey = "RoomSpawningConfig";

    private readonly List<SpawnRoomHelper> placed = [];
    private RoomSpawningConfig roomSpawningConfig = new();
    private RoomData? roomData;

    public required Traveller Traveller { get; init; }

    /// <summary>A room whose type is not here goes under the manager itself.</summary>
    public required IReadOnlyDictionary<RoomType, Node> RoomTypeParents { get; init; }

    public bool IsActive => roomData is not null;

    public IReadOnlyList<SpawnRoomHelper> Placed => placed;

    /// <summary>-1 when no room is left.</summary>
    public int NextRoomId { get; private set; } = -1;

    public float NextRoomDepth { get; private set; }

    /// <summary>-1 if there is no such room, or rooms are off.</summary>
    public float GetDepthToSpawnRoom(int roomId) =>
        roomData is null || roomSpawningConfig.Find(roomId) is not { } room ? -1
        : roomData.IsNormalUser ? room.NormalUserDepth
        : roomData.UserMaxDepth + room.DepthUserAdditional;

    public void OnDigAction(Vector3 position, float radius)
    {
        if (roomData is null || NextRoomId < 0 || NextRoomDepth > MathF.Abs(position.Y) + radius || Build(NextRoomId) is not { } room)
            return;

        // Rooms that share a place would stand in each other's way for good; this one waits for a dig elsewhere.
        room.SpawnRoom(position);
        if (IsTaken(room))
        {
            room.Node.Destroy();
            return;
        }

        room.FakeRoom.IsNewFind = true;
        var record = SpawnedRoom.Of(NextRoomId, room.FakeRoom.Node, room.ActualRoom.Node);
        roomData.SpawnedRooms.Add(record);
        Stand(room, record);
        SaveRoomData();
        GetNextRoomData(roomData);
    }

    internal void SaveRoomData() => RoomRecords.Write(RoomDataKey, roomData, compressed: true);

    protected override void OnStart()
    {
        var remoteText = FirebaseManager.Current is { FirebaseRemoteconfig: true } remote ? remote.GetRemoteConfigValue(RemoteKey).StringValue : null;
        roomSpawningConfig = JsonFormat.Remote.TryRead<RoomSpawningConfig>(remoteText, WorldJson.Default, "the remote " + RemoteKey)
            ?? RoomConfigAsset.Load().RoomSpawningConfig;
        if (roomSpawningConfig.EnableRoomSpawning)
            Init();
    }

    /// <summary>Not live yet: its soil and its finds must come to life where they are to stay.</summary>
    private static SpawnRoomHelper? Build(int roomId)
    {
        if (RoomConfigAsset.Load().GetRoomTemplateConfig(roomId) is not { } entry)
            return null;

        var room = entry.RoomTemplate.Value?.Build().Get<SpawnRoomHelper>();
        if (room is { ActualRoom.RoomType: not RoomType.None })
            return room;

        Log.Error((room is null ? "Room template not found" : "RoomType is None") + " for roomId: " + roomId);
        return null;
    }

    private void Init()
    {
        roomData = RoomRecords.Read<RoomData>(RoomDataKey, static data => data.SpawnedRooms.TrueForAll(static room => room.IsComplete));
        if (roomData is null)
        {
            var depth = GameManager.Current?.GameModel is { IsLoaded: true } model ? MathF.Abs(model.TrackingDigDepth) : 0;
            roomData = new RoomData { UserMaxDepth = depth, IsNormalUser = depth < roomSpawningConfig.DepthUserThreshold };
            SaveRoomData();
        }

        // A room placed where an earlier one stands could never be entered: it is offered again, to be placed elsewhere.
        var stacked = roomData.SpawnedRooms.RemoveAll(record => Build(record.RoomId) is { } room && !Restore(room, record));
        if (stacked > 0)
        {
            Log.Warning($"Offered {stacked} rooms again that stood where another did.");
            SaveRoomData();
        }

        GetNextRoomData(roomData);
    }

    /// <summary>False, with nothing placed, if the room would stand where another does.</summary>
    private bool Restore(SpawnRoomHelper room, SpawnedRoom record)
    {
        record.Place(room.FakeRoom.Node, room.ActualRoom.Node);
        if (IsTaken(room))
        {
            room.Node.Destroy();
            return false;
        }

        Stand(room, record);
        return true;
    }

    private bool IsTaken(SpawnRoomHelper room)
    {
        var (shell, interior) = (Extent(room.FakeRoom.Node), Extent(room.ActualRoom.Node));
        return placed.Exists(other => shell.Intersects(Extent(other.FakeRoom.Node)) || interior.Intersects(Extent(other.ActualRoom.Node)));
    }

    /// <summary>What a room's walls take up, in world space.</summary>
    private static Bounds Extent(Node node) =>
        node.GetAllInChildren<BoxCollider>(includeInactive: true).Aggregate(Bounds.Empty, static (all, box) => all.Including(box.WorldBounds));

    private void Stand(SpawnRoomHelper room, SpawnedRoom record)
    {
        if (!RoomTypeParents.TryGetValue(room.ActualRoom.RoomType, out var parent))
            Log.Error("Parent transform not found for room type: " + room.ActualRoom.RoomType);

        room.FakeRoom.SetRoomData(record);
        (parent ?? Node).AddChild(room.Node);
        placed.Add(room);
        AddActualRoom(room.ActualRoom);
    }

    private void GetNextRoomData(RoomData data)
    {
        var next = roomSpawningConfig.RoomConfigs.Find(room => !data.SpawnedRooms.Exists(spawned => spawned.RoomId == room.RoomId) && GetDepthToSpawnRoom(room.RoomId) > 0);
        (NextRoomId, NextRoomDepth) = next is null ? (-1, 0) : (next.RoomId, GetDepthToSpawnRoom(next.RoomId));
    }
}
