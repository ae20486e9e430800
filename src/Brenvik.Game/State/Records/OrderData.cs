namespace Brenvik.Game.State.Records;

/// <summary>The grade of an order, lowest first.</summary>
public enum OrderType
{
    C,
    B,
    A,
    S,
}

public enum OreRarity
{
    NONE,
    COMMON,
    UNCOMMON,
    RARE,
}

public sealed class OrderRequirement
{
    public CollectionItemType Type { get; set; }

    public int Quantity { get; set; }

    public int Received { get; set; }

    /// <summary>How many of <see cref="Quantity"/> were added for the player's shovel level.</summary>
    public int CountShovelMultiple { get; set; }

    public OreRarity RequirementRarity { get; set; }

    [JsonIgnore]
    public int Missing => Math.Max(Quantity - Received, 0);
}

/// <summary>The delivery order in one slot of the board.</summary>
public sealed partial class OrderData
{
    public List<OrderReward> Rewards { get; set; } = [];

    public List<OrderRequirement> Requirements { get; set; } = [];

    public OrderType OrderType { get; set; }

    public string? OrderTypeVariant { get; set; }

    /// <summary>The key of the giver, by which a loaded order finds him again.</summary>
    public string? Name { get; set; }

    public string? OrderName { get; set; }

    /// <summary>Local time; unset while the order is open.</summary>
    public DateTime CompleteTime { get; set; }

    /// <summary>Seconds from completion to the next order.</summary>
    public float Delay { get; set; }

    public string? DelayMessage { get; set; }

    /// <summary>The slot is locked until the player has completed this many orders.</summary>
    public int OrderCompletedCount { get; set; }
}
