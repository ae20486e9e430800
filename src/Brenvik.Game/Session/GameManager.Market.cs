/*
 * Pays out auctions whose end time has passed, and renews the order board once its countdown has
 * run out. OnUpdate calls ProcessAuctionData each frame after the session is initialized; it moves
 * finished lots out of GameData.Auctions and hands them to PayAuctions, which credits the player
 * and shows one message for the whole batch. Auctions end by the local clock, so lots that ran out
 * while the game was closed are paid on the first such frame.
 */
namespace Brenvik.Game.Session;

// Auctions and the order board, which run on local time whether or not anyone is looking.
public sealed partial class GameManager
{
    /// <summary>Raised after finished auctions have been paid.</summary>
    public event Action? OnAuctionDataChanged;

    /// <summary>Raised when one skip would now finish an auction.</summary>
    public event Action? OnAuctionTotalCacularDataChanged;

    public void ProcessAuctionData()
    {
        var auctions = GameModel.GameData.Auctions;
        if (auctions.Count == 0)
            return;

        var (now, window) = (Time.LocalNow, GameConfig.WatchAdsSkipAuctionTime);
        List<AuctionData>? finished = null;
        var entersSkipWindow = false;
        // Runs backwards so that RemoveAt shifts only entries that have already been visited.
        for (var i = auctions.Count - 1; i >= 0; i--)
        {
            var remaining = (auctions[i].AuctionEndTime - now).TotalSeconds;
            // True only while this frame's step carries a lot into the window: with a window of
            // 600, 600.01 seconds left and a delta of 0.016 give 599.994. A lot that already
            // stands at 600 or less no longer counts, which keeps the event from repeating every
            // frame.
            entersSkipWindow |= remaining > window && remaining - Time.Delta <= window;
            if (remaining >= 0)
                continue;

            (finished ??= []).Add(auctions[i]);
            auctions.RemoveAt(i);
        }

        if (entersSkipWindow)
            OnAuctionTotalCacularDataChanged?.Invoke();
        if (finished is not null)
            PayAuctions(finished);
    }

    public void ProcessOrderDaily()
    {
        // IsUnlocked is tested first, so a locked board is not asked for its countdown.
        if (OrderManager.IsUnlocked && OrderManager.Instance.SecondsToReset <= 0)
            OrderManager.Instance.CreateNewOrderDatas();
    }

    private void PayAuctions(List<AuctionData> finished)
    {
        var items = CollectionItemConfig.Load();
        float cash = 0, gems = 0;
        foreach (var lot in finished.Select(Lot.Of))
        {
            FirebaseManager.GetMoneyEvent(lot.AuctionValue, "auction", ReportedPlayTime);
            (cash, gems) = (cash + lot.AuctionCash, gems + lot.AuctionGems);
            if (lot.AuctionOnly)
                GameModel.IncreaseDollar(lot.AuctionGems, ignoreIncreaseDecreaseObserverChanged: true);
            else
                GameModel.IncreasePaperToilet(lot.AuctionCash, ignoreIncreaseDecreaseObserverChanged: true);
        }

        OnAuctionDataChanged?.Invoke();
        // Without a GUIManager the lots are still paid, but with no message or sound.
        if ((cash > 0 || gems > 0) && GUIManager.Current is { } gui)
        {
            var sold = string.Join(", ", finished.Select(auction => $"{items.GetNameCollectionItem(auction.ItemType)}x{auction.Amount}"));
            var inGems = $"<sprite name=icon_gem><color=#FF8EFC>{gems}</color>";
            // Cash of 50 alone reads "$50", gems alone show just the icon and number, and both are
            // joined by a dash.
            var amount = gems <= 0 ? $"${cash}" : cash <= 0 ? inGems : $"${cash} - {inGems}";
            gui.SetMessage($"Auction completed. Sold {sold} for {amount} ");
            SoundFXID.SOUND_FX_GetCoin.Play();
        }
    }
}
