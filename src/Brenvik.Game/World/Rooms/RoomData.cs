namespace Brenvik.Game.World.Rooms;

/// <summary>The saved record of where the rooms are.</summary>
public sealed class RoomData
{
    public bool IsNormalUser { get; set; }

    /// <summary>How deep the player had dug when this record was made, as a positive number.</summary>
    public float UserMaxDepth { get; set; }

    public List<SpawnedRoom> SpawnedRooms { get; set; } = [];
}

/// <summary>The world poses of a room's shell and of its interior.</summary>
public sealed class SpawnedRoom
{
    public int RoomId { get; set; }

    public float[] FakeP { get; set; } = [];

    public float[] FakeR { get; set; } = [];

    public float[] ActualP { get; set; } = [];

    public float[] ActualR { get; set; } = [];

    public bool ClearedDoor { get; set; }

    [JsonIgnore]
    public bool IsComplete => (FakeP.Length, FakeR.Length, ActualP.Length, ActualR.Length) == (3, 4, 3, 4);

    public static SpawnedRoom Of(int roomId, Node fake, Node actual) =>
        new() { RoomId = roomId, FakeP = Parts(fake.Position), FakeR = Parts(fake.Rotation), ActualP = Parts(actual.Position), ActualR = Parts(actual.Rotation) };

    public void Place(Node fake, Node actual)
    {
        (fake.Position, fake.Rotation) = (new Vector3(FakeP), new Vector4(FakeR).AsQuaternion());
        (actual.Position, actual.Rotation) = (new Vector3(ActualP), new Vector4(ActualR).AsQuaternion());
    }

    private static float[] Parts(Vector3 position) => [position.X, position.Y, position.Z];

    private static float[] Parts(Quaternion rotation) => [rotation.X, rotation.Y, rotation.Z, rotation.W];
}

public sealed class BreakingRoomData
{
    /// <summary>One for each crate, in the room's order.</summary>
    [JsonPropertyName("breakingRoomItemDatas")]
    public List<BreakingRoomItemData> BreakingRoomItemDatas { get; set; } = [];
}

public sealed class BreakingRoomItemData
{
    public float CurHealth { get; set; }

    /// <summary>The places, in the crate's reward set, of the rewards that have been taken.</summary>
    public List<int> CollectedItems { get; set; } = [];
}

public sealed class FilledRoomData
{
    [JsonPropertyName("collectedItemsName")]
    public List<string> CollectedItemsName { get; set; } = [];
}
