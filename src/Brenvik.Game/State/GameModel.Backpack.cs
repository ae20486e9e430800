/*
 * Fills the backpack one stack at a time and empties it when the player sells. A stack goes in
 * only if the summed item count is below the capacity of the current bag level, and the backpack's
 * observers then hear its size and name. A sale removes the stacks first, then counts itself
 * through CountSale, and notifies last, so observers see the emptied backpack and the new count
 * together.
 */
namespace Brenvik.Game.State;

// The backpack, and its sale through the computer.
public sealed partial class GameModel
{
    public InventoryData Inventory => GameData.Inventory;

    public static string GetNameCollectionItem(CollectionItemType type) => CollectionItemConfig.Load().GetNameCollectionItem(type);

    /// <summary>Capacity counts items, whatever their size.</summary>
    public bool IsInventoryFull() => InventoryItemCount() >= InventoryCurLevel().Value;

    /// <summary>
    /// Adds up stack quantities, not entries: stacks of 3 and 4 make 7.
    /// </summary>
    public int InventoryItemCount()
    {
        var count = 0;
        foreach (var item in Inventory.SellableItems)
            count += item.Value;
        return count;
    }

    /// <summary>A backpack with any room at all takes the whole stack.</summary>
    public bool IncreaseSellableItem(CollectionItemType collectionItemType, int value, float size = 1, bool auctionOnly = false, float priceGem = 0)
    {
        if (IsInventoryFull())
        {
            GUIManager.Current?.SetFeedback("Inventory full!", GUIManager.Orange);
            return false;
        }

        if (Inventory.GetItem(collectionItemType) is not { } entry)
        {
            entry = new CollectionItemData { ItemType = collectionItemType };
            Inventory.SellableItems.Add(entry);
        }

        entry.Value += value;
        // These three belong to the whole stack, so the latest call overwrites what earlier items
        // of the same kind brought.
        entry.AuctionOnly = auctionOnly;
        entry.Size = size;
        entry.PriceGem = priceGem;
        Inventory.SetChanged(size, increase: true, GetNameCollectionItem(collectionItemType));
        return true;
    }

    /// <summary>Hands the backpack over and counts a sale; the caller pays. Auction-only finds go only with <paramref name="isClearAll"/>.</summary>
    public void ClearAllSellableItem(bool isClearAll)
    {
        if (isClearAll)
        {
            Inventory.ClearInventory();
            CountSale();
        }
        else if (Inventory.SellableItems.Count > 0)
        {
            Inventory.SellableItems.RemoveAll(static item => !item.AuctionOnly);
            // Has to run before CountSale raises the count. With a threshold of 3 and 2 sales so
            // far, the difference is 1, so the event goes out with the sale that reaches the
            // threshold.
            if (GameManager.Current is { } hub && hub.SellCountToEnableOrder - GameData.SellItemCount == 1)
                FirebaseManager.UnlockOrderEvent(MathF.Abs(MaxDigDepth), hub.PlayedTime);
            CountSale();
        }

        Inventory.SetChanged();
    }

    private void CountSale()
    {
        if (TutorialModule.Current is { CurrentSubTUT: SUB_TUT_KEY.GUIDE_AUCTION } tutorial)
            tutorial.FinishSubTUT(SUB_TUT_KEY.GUIDE_AUCTION, false);

        GameData.SellItemCount++;
        GameManager.Current?.OnAddSellItemCount((int)GameData.SellItemCount);
    }
}
