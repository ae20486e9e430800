namespace Brenvik.Game.State.Records;

/// <summary>One stack in the backpack.</summary>
public sealed class CollectionItemData
{
    public CollectionItemType ItemType { get; set; }

    public bool AuctionOnly { get; set; }

    /// <summary>How many are held.</summary>
    public int Value { get; set; }

    public float Size { get; set; }

    public float PriceGem { get; set; }
}

public sealed class InventoryData : Observable
{
    /// <summary>At most one stack per type, in the order in which the types were first picked up.</summary>
    public List<CollectionItemData> SellableItems { get; set; } = [];

    public CollectionItemData? GetItem(CollectionItemType type) => SellableItems.Find(item => item.ItemType == type);

    /// <summary>Adds a signed quantity to a stack that exists. False, and nothing changes, if it holds too few.</summary>
    public bool TryModifyItem(CollectionItemType type, int quantity)
    {
        if (quantity == 0 || GetItem(type) is not { } item || item.Value + quantity < 0)
            return false;

        item.Value += quantity;
        if (item.Value == 0)
            SellableItems.Remove(item);
        SetChanged();
        return true;
    }

    public void ClearInventory()
    {
        SellableItems.Clear();
        SetChanged();
    }
}
