namespace Brenvik.Game.Prison;

/// <summary>The cell's computer, which opens on whichever of its tabs the player most likely came for.</summary>
public sealed class ComputerController : Station
{
    private static OrderManager Orders => OrderManager.Instance;

    /// <summary>Whether the backpack holds something that an open order asks for.</summary>
    public static bool HasOres() =>
        Orders.OpenOrders.SelectMany(static order => order.Requirements).Any(static wanted => OrderManager.InBackpack(wanted.Type) > 0);

    protected override void Open()
    {
        Orders.IsClickButtonUI = false;
        if (HasOres())
            Orders.OpenPopup(canInteract: true, hidenTabShellAuction: false);
        else
            PopupSellable.Open(Orders.OpenOrders.Any() ? SellTab.Order : HasOnlyAuctions() ? SellTab.Auction : SellTab.Inventory);
    }

    private static bool HasOnlyAuctions() => GameManager.Model.Inventory.SellableItems.Count == 0 && AuctionHouse.Running.Count > 0;
}
