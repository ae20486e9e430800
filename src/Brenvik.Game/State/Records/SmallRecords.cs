namespace Brenvik.Game.State.Records;

public sealed class UserProfile : Observable
{
    public string UserName { get; set; } = "User01923";

    public int IdAvatar { get; set; }
}

public sealed class ClockData : Observable
{
    public int DayCount { get; set; } = 1;

    public int CurrentHourInDay { get; set; } = 8;

    public int CurrentMinuteInHour { get; set; }
}

/// <summary>The tools of one kind, by their index in the tool table.</summary>
public sealed class DigToolSaveData
{
    public int CurTool { get; set; }

    public List<int> UnlockTools { get; set; } = [];
}

public sealed class AuctionData
{
    public CollectionItemType ItemType { get; set; }

    /// <summary>Such a lot pays <see cref="PriceGem"/> a piece instead of cash.</summary>
    public bool AuctionOnly { get; set; }

    public int Amount { get; set; }

    /// <summary>Local time.</summary>
    public DateTime AuctionEndTime { get; set; }

    public float PriceGem { get; set; }
}

public sealed class DailyData
{
    /// <summary>The days of the run claimed so far.</summary>
    public int ProgressIndex { get; set; }

    /// <summary>UTC.</summary>
    public DateTime LastTimeCheckIn { get; set; }

    public string? ConfigUsing { get; set; }

    /// <summary>The table that <see cref="ConfigUsing"/> names, once the session has looked it up.</summary>
    [JsonIgnore]
    public DailyConfig? Config { get; set; }
}

public sealed class LampData
{
    public string GUID { get; set; } = "";

    public SerializableVector3 Position { get; set; }

    public SerializableQuaternion Rotation { get; set; }
}

/// <summary>A find that lies on the sell table.</summary>
public sealed record ItemSellTableData(CollectionItemType Type, int SlotIndex);
