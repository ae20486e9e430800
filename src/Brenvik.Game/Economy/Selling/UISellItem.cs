namespace Brenvik.Game.Economy.Selling;

/// <summary>One stack of the backpack, with what each way of selling pays for it.</summary>
public sealed class UISellItem : Component
{
    public required LotHeading Heading { get; init; }

    public required Label TotalPriceText { get; init; }

    /// <summary>The auction's column, which is in gems only for an auction-only find.</summary>
    public required Label TotalGemText { get; init; }

    public void Setup(CollectionItemData data)
    {
        var lot = Lot.Of(data);
        Heading.Show(lot);
        TotalPriceText.Text = lot.QuickSellCash > 0 ? PriceText.Cash(lot.QuickSellCash) : "Auction - only";
        (TotalGemText.Text, TotalGemText.Active) = (lot.AuctionPayText, GameManager.Instance.IsAuctionEnable());
    }
}
