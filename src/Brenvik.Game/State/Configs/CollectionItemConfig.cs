namespace Brenvik.Game.State.Configs;

/// <summary>What each find is called and what it fetches.</summary>
public sealed class CollectionItemConfig : MapTable<CollectionItemType, SellableItemData>
{
    public const string Path = "Configs/CollectionItemConfig";

    public Dictionary<CollectionItemType, SellableItemData> SellableItemDict { get => Map; set => Map = value; }

    public static CollectionItemConfig Load() => Resources.Require<CollectionItemConfig>(Path);

    public SellableItemData? GetSellableData(CollectionItemType sellableItemType) => Map.GetValueOrDefault(sellableItemType);

    /// <summary>A find that a remote table left out goes by its type's name.</summary>
    public string GetNameCollectionItem(CollectionItemType type) => GetSellableData(type)?.Name ?? type.ToString();

    /// <summary>A find that a remote table left out is worth nothing.</summary>
    public float GetPrice(CollectionItemType type) => GetSellableData(type)?.Price ?? 0;
}

public sealed class SellableItemData
{
    public string Name { get; set; } = "";

    /// <summary>In toilet paper, a piece.</summary>
    public float Price { get; set; }

    /// <summary>Seconds.</summary>
    public float AuctionTime { get; set; }
}
