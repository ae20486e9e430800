namespace Brenvik.Game.World.Rooms;

/// <summary>Which hidden rooms there are, and how deep they lie.</summary>
public sealed class RoomConfigAsset
{
    public const string Path = "Configs/RoomConfig";

    /// <summary>The farthest that a shell stands from the shaft's axis, along x and along z.</summary>
    public float RoomLimitRadius { get; set; }

    public RoomSpawningConfig RoomSpawningConfig { get; set; } = new();

    public List<RoomTemplateConfig> RoomTemplates { get; set; } = [];

    public static RoomConfigAsset Load() => Resources.Require<RoomConfigAsset>(Path);

    public RoomConfig? GetRoomConfig(int roomId) => RoomSpawningConfig.Find(roomId);

    /// <summary>Goes by the shipped list of rooms, whatever rules are in force. A miss is logged.</summary>
    public RoomTemplateConfig? GetRoomTemplateConfig(int roomId)
    {
        var room = GetRoomConfig(roomId);
        var entry = RoomTemplates.Find(entry => entry.RoomName == room?.RoomName);
        if (entry is null)
            Log.Error((room is null ? "RoomConfig" : "RoomTemplateConfig") + " not found for roomId: " + roomId);
        return entry;
    }
}

public sealed class RoomTemplateConfig
{
    /// <summary>Its root has a <see cref="SpawnRoomHelper"/>.</summary>
    public Ref<Template> RoomTemplate { get; set; }

    public string RoomName { get; set; } = "";
}

public sealed class RoomSpawningConfig
{
    public bool EnableRoomSpawning { get; set; }

    /// <summary>A player who had dug this deep before there were rooms finds them below the depth then reached.</summary>
    public float DepthUserThreshold { get; set; }

    /// <summary>In the order in which they are offered.</summary>
    public List<RoomConfig> RoomConfigs { get; set; } = [];

    public RoomConfig? Find(int roomId) => RoomConfigs.Find(room => room.RoomId == roomId);
}

/// <summary>Depths are metres, positive downward.</summary>
public sealed class RoomConfig
{
    public int RoomId { get; set; }

    public string DisplayName { get; set; } = "";

    /// <summary>The key into <see cref="RoomConfigAsset.RoomTemplates"/>.</summary>
    public string RoomName { get; set; } = "";

    public float NormalUserDepth { get; set; }

    /// <summary>For a player past the threshold: how far below <see cref="RoomData.UserMaxDepth"/>.</summary>
    public float DepthUserAdditional { get; set; }

    public Ref<Sprite> Icon { get; set; }
}
