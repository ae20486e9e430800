/*
 * Follows the computer's shop from the first quick sale through the unlocking of tools and fuel,
 * auctions and orders, then auctions that are skipped or run out while the game is closed. The
 * stages share one save and their order matters, because each unlock hangs on the quick sales made
 * so far. ComeBackWith refills the backpack between stages by quitting, editing the save and
 * entering again. ReadNotice deals with the popup that announces an unlock. Money and gems are
 * checked as exact totals.
 */
using static Brenvik.Game.State.CollectionItemType;
using static Brenvik.Playtests.Bot;

namespace Brenvik.Playtests.Scenarios;

public sealed class Computer() : Playtest("computer", "Quick sell, the three unlocks, and auctions that are skipped or end while the game is closed.")
{
    private static GameModel Model => GameManager.Model;

    protected override void Play(Bot bot)
    {
        SellForTheFirstTime(bot);
        UnlockToolsAndFuel(bot);
        UnlockTheAuction(bot);
        SkipAuctions(bot);
        LetAnAuctionEndOvernight(bot);
        UnlockOrders(bot);
        // Checked once at the end, since the events come from different stages.
        bot.ExpectReported("money_income", "auction_add", "auction_time_skip", "hard_cur_in", "hard_cur_out", "order_unlock");
    }

    private static void SellForTheFirstTime(Bot bot)
    {
        // The compass is the one stack that carries gems, which keeps it out of the quick sale
        // below.
        bot.Prepare(data => (data.ToiletPaper.Value, data.Inventory.SellableItems) = (0, [Stack(OldBottle, 3), Stack(Swatter, 2), Stack(Compass, 1, gems: 2)]));
        bot.EnterGame();
        bot.OpenComputer();
        bot.Expect(bot.Sees("Old Bottle x3") && bot.Sees("Auction - only") && !bot.Sees("Start auction") && !bot.Sees("Order"));
        bot.ShotInBothShapes("inventory-first");

        bot.Click("Quick sell");
        bot.Wait(0.3f);
        bot.Shot("cash-flies");
        // Three bottles and two swatters bring 26 together, starting from 0.
        bot.ExpectEqual(26, Model.CurToiletPaper);
        bot.Expect(Model.Inventory.SellableItems is [{ ItemType: Compass }]);

        bot.Click("Close");
        bot.Expect(!bot.Runtime.IsSuspended, "no ad so early in the game");
        // With just the compass left a quick sale earns nothing, and the count of 1 below shows
        // that it isn't counted as a sale either.
        bot.ExpectEqual(0, bot.QuickSell());
        bot.ExpectEqual(1, GameManager.Data.SellItemCount);
    }

    private static void UnlockToolsAndFuel(Bot bot)
    {
        ComeBackWith(bot, Stack(OldFoodCan, 4));
        bot.OpenComputer();
        bot.Click("Quick sell");
        ReadNotice(bot, "unlock-tools");
        bot.Expect(bot.Popup<PopupSellable>() is null, "the notice to have closed the computer");
        // The two flags are read from the preferences, because the notice has closed the computer.
        bot.Expect(Preferences.Current.GetBool(PopupNewFeatureUnlock.ToolBadgeKey) && Preferences.Current.GetBool(PopupNewFeatureUnlock.FuelBadgeKey));

        // Has to be opened again after the notice; the four cans are sold, so the list is empty.
        bot.OpenComputer();
        bot.WaitForText("Your backpack is empty");
        bot.ShotInBothShapes("inventory-empty");
    }

    private static void UnlockTheAuction(Bot bot)
    {
        ComeBackWith(bot, Stack(SprayCan, 1), Stack(Compass, 1, gems: 2));
        var computer = bot.OpenComputer();
        bot.Click("Quick sell");
        ReadNotice(bot, "unlock-auction");
        bot.Expect(computer.AuctionNotice.Badge.IsActiveInHierarchy);
        bot.Shot("auction-badge");

        bot.Click("Auction");
        // Opening the tab clears its badge, and with no auction running there is nothing to skip.
        bot.Expect(!computer.AuctionNotice.Badge.Active && !computer.PopupAuction.Skip.Ad.Interactable);
        bot.ShotInBothShapes("auction-empty");

        // From the third sale on, closing shows an ad whenever the last one was long enough ago.
        bot.Wait(MAXManager.Instance.MAXConfigs.AdsIntervalSellItem);
        bot.Click("Close");
        bot.WaitForAd();
        bot.Shot("interstitial");
        bot.CloseAd();
    }

    private static void SkipAuctions(Bot bot)
    {
        bot.Quit();
        // Zero paper and gems let the sums below be read as totals. The single ticket makes the
        // first skip free of ads and the later ones not.
        bot.Prepare(data => (data.ToiletPaper.Value, data.Dollar.Value, data.SkipAdsTicket.Value) = (0, 0, 1));
        ComeBackWith(bot, Stack(ForgottenSardine, 3), Stack(Compass, 2, gems: 2), Stack(Swatter, 1), Stack(BrokenRadio, 2), Stack(Lantern, 1, gems: 10));
        var computer = bot.OpenComputer();
        bot.Expect(!computer.AuctionNotice.Badge.Active, "the badge to stay cleared");
        bot.ShotInBothShapes("inventory");

        bot.Click("Start auction");
        bot.WaitForText("00:01:57");
        // While a ticket is held, it takes the place of the ad button.
        bot.Expect(bot.Sees("Skip 5m and earn") && !computer.PopupAuction.Skip.Ad.Active);
        bot.ShotInBothShapes("auction");

        bot.Click(computer.PopupAuction.Skip.Ticket);
        bot.WaitForText("Auction completed. Sold Swatterx1, Compassx2, Forgotten Sardinex3 for $55.5");
        bot.Expect(bot.Hears(SoundFXID.SOUND_FX_GetCoin));
        bot.Wait(0.4f);
        bot.ShotInBothShapes("auction-paid");
        // The ticket ends three of the five auctions. The gems come from two compasses at 2 each,
        // so 4, and the ticket is used up.
        bot.ExpectEqual((55.5f, 4, 0), (Model.CurToiletPaper, Model.CurDollar, Model.SkipAdsTicket));

        bot.Click("Skip");
        bot.CloseAd();
        // An ad closed early skips nothing, so radio and lantern are still running.
        bot.ExpectEqual(2, AuctionHouse.Running.Count);
        // The closed ad has been spent, and another must be ready before the next click.
        bot.WaitUntil(MAXManager.Instance.IsRewardedReady);
        bot.Click("Skip");
        bot.WatchAd();
        // The watched ad ends both remaining auctions: 400.5 - 55.5 = 345 for two radios and the
        // lantern, and 4 + 10 = 14 gems.
        bot.ExpectEqual((400.5f, 14, 0), (Model.CurToiletPaper, Model.CurDollar, AuctionHouse.Running.Count));
    }

    private static void LetAnAuctionEndOvernight(Bot bot)
    {
        ComeBackWith(bot, Stack(Flashlight, 2));
        var before = Model.CurToiletPaper;
        bot.OpenComputer();
        bot.Click("Start auction");

        bot.Restart(away: TimeSpan.FromMinutes(5));
        bot.ExpectEqual(SellTab.Auction, bot.OpenComputer().CurrentTab);
        // After five minutes away more than a minute is still to run, so nothing may have been
        // paid.
        bot.Expect(bot.Sees("00:01:") && Model.CurToiletPaper == before);

        bot.Restart(away: TimeSpan.FromHours(8));
        bot.WaitForText("Sold Flashlightx2 for $255");
        // The restart after the payment shows that the 255 is paid once and not again on the next
        // start.
        bot.Restart();
        bot.Wait(1);
        bot.ExpectEqual(before + 255, Model.CurToiletPaper);
    }

    private static void UnlockOrders(Bot bot)
    {
        ComeBackWith(bot, Stack(OldBottle, 1));
        // Read before the sale, so that the button seen below is known to come from the unlock.
        bot.Expect(!MainHUD.Instance.OrderButton.Active);
        var computer = bot.OpenComputer();
        bot.Click("Quick sell");
        ReadNotice(bot, "unlock-orders");
        bot.Expect(computer.OrderNotice.Badge.IsActiveInHierarchy && MainHUD.Instance.OrderButton.Active);
        bot.Shot("order-badge");

        bot.Click("Order");
        bot.Expect(!computer.OrderNotice.Badge.Active && OrderManager.Instance.OpenOrders.Count() == 2);
        bot.LeaveComputer();
        // The computer reopens on the tab it was left on.
        bot.ExpectEqual(SellTab.Order, bot.OpenComputer().CurrentTab);
    }

    /// <summary>
    /// Replaces the whole backpack and leaves the rest of the save alone. The save is edited
    /// between quitting and entering, so the game can't overwrite the change. SkipAuctions has
    /// already quit when it calls this, so Quit must bear being called twice.
    /// </summary>
    private static void ComeBackWith(Bot bot, params CollectionItemData[] backpack)
    {
        bot.Quit();
        bot.Prepare(data => data.Inventory.SellableItems = [.. backpack]);
        bot.EnterGame();
    }

    private static void ReadNotice(Bot bot, string shot)
    {
        var notice = bot.WaitForPopup<PopupNewFeatureUnlock>();
        bot.Wait(1.5f);
        bot.Shot(shot);
        bot.Click(notice.BtnCool);
    }
}
