namespace Brenvik.Game.Economy.Orders.Configs;

/// <summary>One run of the star bar.</summary>
public sealed class OrderStarConfig
{
    public string Name { get; set; } = "";

    /// <summary>Its weight in the draw, by engagement.</summary>
    public List<EngageConfig> EngageConfig { get; set; } = [];

    /// <summary>In rising order.</summary>
    public List<StarThreshold> Stars { get; set; } = [];

    [JsonIgnore]
    public int MaxStar => Stars[^1].StarCount;
}

public sealed class StarThreshold
{
    public int StarCount { get; set; }

    public OrderReward Reward { get; set; } = new();
}

public sealed class EngageConfig
{
    public PlayerEngage Engage { get; set; }

    public float Rate { get; set; }
}
