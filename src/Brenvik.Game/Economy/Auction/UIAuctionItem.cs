/*
 * Fills a cell of the auction list from one auction, then counts down to its end. Setup binds the
 * data and writes the fixed texts; from then on OnUpdate calls ShowTime, which rewrites the label
 * only when the shown second changes.
 */
namespace Brenvik.Game.Economy.Auction;

/// <summary>One running auction and its countdown.</summary>
public sealed class UIAuctionItem : Component
{
    private AuctionData? data;
    private long? shownSeconds;

    public required LotHeading Heading { get; init; }

    public required Label UnitPriceText { get; init; }

    public required Label RateText { get; init; }

    public required Label TotalText { get; init; }

    public required Label RemainingTimeText { get; init; }

    public void Setup(AuctionData auction)
    {
        data = auction;
        var lot = Lot.Of(auction);
        Heading.Show(lot);
        UnitPriceText.Text = $"{(lot.AuctionOnly ? PriceText.Gems(lot.PriceGem) : PriceText.Cash(lot.Price))}/unit";
        RateText.Text = $"x{GameConfig.Load().AuctionRate}";
        TotalText.Text = lot.AuctionPayText;
        ShowTime(auction);
    }

    protected override void OnUpdate()
    {
        if (data is not null)
            ShowTime(data);
    }

    private void ShowTime(AuctionData auction)
    {
        var left = auction.AuctionEndTime - Time.LocalNow;
        // Truncated, so 0.4 s left gives 0 and still shows 00:00:00; -1 is kept for an end that
        // has been reached.
        var seconds = left > TimeSpan.Zero ? (long)left.TotalSeconds : -1;
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        RemainingTimeText.Text = seconds < 0 ? "Auction ended" : $"<sprite name=icon_time>{left:hh\\:mm\\:ss}";
    }
}
