namespace Brenvik.Game.Economy.Orders.Configs;

/// <summary>What each grade of order asks for, and what it pays.</summary>
public sealed class AllOrderTypeConfig
{
    public List<OrderTypeConfig> RequirementConfigs { get; set; } = [];

    public List<OrderRewardConfig> RewardConfigs { get; set; } = [];

    // Added once for each rarity that an order asks for.
    public List<OrderBonusReward> StarBonus { get; set; } = [];
    public List<OrderBonusReward> GemBonus { get; set; } = [];

    public List<ShovelMultipleConfig> ShovelMultiple { get; set; } = [];

    public OrderRewardConfig? GetRewardConfig(OrderType type) => RewardConfigs.Find(reward => reward.Type == type);

    public List<OrderTypeConfig> VariantsOf(OrderType type) => RequirementConfigs.FindAll(variant => variant.Type == type);

    public OrderTypeConfig? PickRandom(OrderType type) => RandomHelper.PickRandomFromList(VariantsOf(type));
}

/// <summary>One variant of a grade.</summary>
public sealed class OrderTypeConfig
{
    public string CodeName { get; set; } = "";

    public OrderType Type { get; set; }

    /// <summary>One for each requirement.</summary>
    public List<OrderTypeOre> OreConfigs { get; set; } = [];
}

public sealed class OrderTypeOre
{
    public OreRarity Rarity { get; set; }

    /// <summary>The smallest quantity, and one above the largest. Both are truncated.</summary>
    public Vector2 Range { get; set; }
}

public sealed class OrderRewardConfig
{
    public OrderType Type { get; set; }

    public int Star { get; set; }

    /// <summary>Percent of the finds' price, paid in toilet paper.</summary>
    public float CashRate { get; set; }

    public int Gem { get; set; }
}

public sealed class OrderBonusReward
{
    public OreRarity Rarity { get; set; }

    public int Bonus { get; set; }
}

public sealed class ShovelMultipleConfig
{
    public PlayerEngage Engage { get; set; }

    /// <summary>The chance in percent that a unit brings a second with it, at the second shovel. It compounds with each level.</summary>
    public float Rate { get; set; }
}
