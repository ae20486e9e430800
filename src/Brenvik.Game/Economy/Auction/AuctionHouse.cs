namespace Brenvik.Game.Economy.Auction;

/// <summary>Starts auctions and hurries them along. They end by the local clock, and <see cref="GameManager.ProcessAuctionData"/> pays them.</summary>
public static class AuctionHouse
{
    public static List<AuctionData> Running => GameManager.Data.Auctions;

    private static float SkipSeconds => GameConfig.Load().WatchAdsSkipAuctionTime;

    /// <summary>One auction for each stack; the caller takes the stacks away.</summary>
    public static void PutUp(IReadOnlyList<CollectionItemData> entries)
    {
        var items = CollectionItemConfig.Load();
        Running.AddRange(entries.Select(entry => new AuctionData
        {
            ItemType = entry.ItemType,
            AuctionOnly = entry.AuctionOnly,
            Amount = entry.Value,
            PriceGem = entry.PriceGem,
            AuctionEndTime = Time.LocalNow.AddSeconds(items.GetSellableData(entry.ItemType)?.AuctionTime ?? 0),
        }));
        FirebaseManager.AuctionAddEvent(GameManager.Instance.ReportedPlayTime, entries.Sum(static entry => Lot.Of(entry).AuctionValue));
    }

    /// <summary>Brings the end of every auction nearer.</summary>
    public static void Skip()
    {
        foreach (var auction in Running)
            auction.AuctionEndTime = auction.AuctionEndTime.AddSeconds(-SkipSeconds);
        FirebaseManager.AuctionTimeSkipEvent(GameManager.Instance.ReportedPlayTime, EndingWithin(0).Sum(static lot => lot.AuctionValue));
    }

    /// <summary>How much time one skip saves, and what the auctions that it would end pay.</summary>
    public static string GetStrTimeAndEarn()
    {
        var time = SkipSeconds switch
        {
            > 3600 => $"{SkipSeconds / 3600}h",
            > 60 => $"{SkipSeconds / 60}m",
            _ => $"{SkipSeconds}s",
        };

        // The hub announces an auction in the frame before it comes within a skip of its end.
        var earnings = Lot.AuctionTotalText(EndingWithin(SkipSeconds + Time.Delta));
        return earnings.Length > 0 ? $"Skip {time} and earn {earnings}" : $"Skip {time}";
    }

    private static List<Lot> EndingWithin(float seconds) =>
        [.. Running.Where(auction => (auction.AuctionEndTime - Time.LocalNow).TotalSeconds <= seconds).Select(Lot.Of)];
}
