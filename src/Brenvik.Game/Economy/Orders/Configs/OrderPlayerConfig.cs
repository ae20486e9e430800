namespace Brenvik.Game.Economy.Orders.Configs;

/// <summary>How keen on orders the player has lately been.</summary>
public enum PlayerEngage
{
    LOW,
    MID,
    HIGH,
}

public sealed class OrderPlayerConfig
{
    /// <summary>How many days of completions decide the engagement.</summary>
    public int DayCheckPlayer { get; set; }

    public List<PlayerEngageConfig> EngageConfigs { get; set; } = [];
}

public sealed class PlayerEngageConfig
{
    public PlayerEngage PlayerEngage { get; set; }

    /// <summary>The most completions for which this level applies.</summary>
    public int OrderCount { get; set; }

    public List<OrderTypeWeight> OrderTypes { get; set; } = [];
}

public sealed class OrderTypeWeight
{
    public OrderType OrderType { get; set; }

    public int Weight { get; set; }
}
