namespace Brenvik.Game.Economy.Auction;

/// <summary>Starts auctions and hurries them along. They end by the local clock, and <see cref="GameManager.ProcessAuctionData"/> pays them.</summary>
public static class AuctionHouse
{
    public static List<AuctionData> Running => GameManager.Data.Auctions;

    private static float SkipSeconds => GameConfig.Load().WatchAdsSkipAuctionTime;

    /// <summary>One auction for each stack, or none at all if one cannot end; the caller takes the stacks away only on success.</summary>
    public static bool PutUp(IReadOnlyList<CollectionItemData> entries)
    {
        var items = CollectionItemConfig.Load();
        var now = Time.LocalNow;
        var auctions = new List<AuctionData>(entries.Count);
        foreach (var entry in entries)
        {
            var seconds = items.GetSellableData(entry.ItemType)?.AuctionTime ?? 0;
            if (!TryEndTime(now, seconds, out var end))
            {
                Log.Warning($"No auction started: {entry.ItemType} takes {seconds} s, which no clock can count");
                return false;
            }

            auctions.Add(new AuctionData { ItemType = entry.ItemType, AuctionOnly = entry.AuctionOnly, Amount = entry.Value, PriceGem = entry.PriceGem, AuctionEndTime = end });
        }

        Running.AddRange(auctions);
        FirebaseManager.AuctionAddEvent(GameManager.Instance.ReportedPlayTime, entries.Sum(static entry => Lot.Of(entry).AuctionValue));
        return true;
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

    private static bool TryEndTime(DateTime now, float seconds, out DateTime end)
    {
        var ok = float.IsFinite(seconds) && seconds <= (DateTime.MaxValue - now).TotalSeconds && seconds >= -(now - DateTime.MinValue).TotalSeconds;
        end = ok ? now.AddSeconds(seconds) : now;
        return ok;
    }

    private static List<Lot> EndingWithin(float seconds) =>
        [.. Running.Where(auction => (auction.AuctionEndTime - Time.LocalNow).TotalSeconds <= seconds).Select(Lot.Of)];
}
