namespace Brenvik.Game.World.Items;

/// <summary>What picking up one kind of find gives.</summary>
public sealed class SellableConfig
{
    /// <summary>The table of all of them, by the name of the find's template.</summary>
    public const string Path = "Configs/SellableConfigs";

    public CollectionItemType Type { get; set; }

    /// <summary>The units that go into the backpack.</summary>
    public int SellValue { get; set; } = 1;

    public float Size { get; set; } = 1;

    /// <summary>The toilet paper that it pays on the spot.</summary>
    public int MinValue { get; set; }

    /// <summary>Exclusive, unless it equals <see cref="MinValue"/>.</summary>
    public int MaxValue { get; set; }

    public bool AuctionOnly { get; set; }

    public float PriceGem { get; set; }

    /// <summary>Whether the depth map lists it.</summary>
    public bool IsOre { get; set; }

    public static SellableConfig? Load(string itemName) => Resources.Require<Dictionary<string, SellableConfig>>(Path).GetValueOrDefault(itemName);
}
