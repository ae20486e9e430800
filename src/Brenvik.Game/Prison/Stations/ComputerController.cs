namespace Brenvik.Game.Prison;

/// <summary>The cell's computer, which opens on whichever of its tabs the player most likely came for.</summary>
public sealed class ComputerController : Station
{
    protected override string HoverText => "Interact to use the computer";

    protected override void Open()
    {
        OrderManager.Instance.IsClickButtonUI = false;
        var hasOnlyAuctions = GameManager.Model.Inventory.SellableItems.Count == 0 && AuctionHouse.Running.Count > 0;
        PopupSellable.Open(OrderManager.Instance.OpenOrders.Any() ? SellTab.Order : hasOnlyAuctions ? SellTab.Auction : SellTab.Inventory);
    }
}
