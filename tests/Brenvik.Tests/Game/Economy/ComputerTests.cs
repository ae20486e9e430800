/*
 * Plays the in-game computer through a bot: the order board with its star bar and history, quick
 * sales and auctions. A test prepares the save data, enters the game and then acts through keys,
 * clicks or direct calls to OrderManager, moving time with bot.Wait or the bot's calendar.
 * OpenBoard does the setup for the order tests. Board and Data are looked up at each use, so they
 * still give the current objects after a restart.
 */
using Brenvik.Playtests;
using static Brenvik.Game.State.CollectionItemType;

namespace Brenvik.Tests.Game.Economy;

public sealed class ComputerTests : IDisposable
{
    private readonly Bot bot = new(new());

    private static OrderManager Board => OrderManager.Instance;

    private static GameData Data => GameManager.Data;

    public void Dispose() => bot.Dispose();

    [Theory]
    [InlineData(0, false), InlineData(1, false), InlineData(2, false), InlineData(3, false)]
    [InlineData(0, true), InlineData(1, true), InlineData(2, true), InlineData(3, true)]
    public void An_order_and_the_star_reward_that_it_earns_are_paid_once_whenever_the_player_quits_or_the_game_crashes(int stepsBeforeQuitting, bool crash)
    {
        // With 19 stars, the order's 2 are enough to fill the bar of 20.
        OpenBoard(data => data.OrderStar.Value = 19);
        Board.Deliver(OldBottle);
        // The repeated delivery must do nothing: the backpack goes from 10 to 7, not to 4, and one
        // order is counted.
        Board.Deliver(OldBottle);
        Action[] steps = [() => bot.Press(Key.Enter), () => bot.Press(Key.Escape), () => bot.WaitForPopup<PopupRewardClaimed>()];
        // Taking 0 to 3 steps puts the quit or crash at a different point of the payout, and the
        // totals must come out the same from each.
        foreach (var step in steps.Take(stepsBeforeQuitting))
            step();

        if (crash)
            bot.RestartAfterCrash();
        else
            bot.Restart();
        bot.OpenComputer();
        bot.Wait(3);
        bot.Press(Key.Escape);
        bot.Wait(1);

        // The bar ends at 0 although 19 + 2 = 21, so the star above 20 is not carried over.
        Assert.Equal((1, 30, 10, 0), (Data.OrderCompleted, Data.ToiletPaper.Value, Data.Dollar.Value, Data.OrderStar.Value));
        Assert.Equal(7, OrderManager.InBackpack(OldBottle));
    }

    [Fact]
    public void A_bar_found_over_full_shows_its_top_pays_it_once_and_starts_anew()
    {
        OpenBoard(data => data.OrderStar.Value = 21);
        static string Bar() => Stage.Current.Find<OrderStarUI>()!.StarCountText.Text;
        // The bar holds 21 but shows no more than its top.
        Assert.Equal("20/20", Bar());

        bot.WaitForPopup<PopupRewardClaimed>();
        bot.Press(Key.Escape);
        bot.Wait(1);
        // A second visit would pay another 10 dollars if the emptied bar had not been kept.
        bot.Restart();
        bot.OpenComputer();
        bot.Wait(3);

        Assert.Equal((10, 0, "0/20"), (Data.Dollar.Value, Data.OrderStar.Value, Bar()));
        Assert.Null(bot.Popup<PopupRewardClaimed>());
    }

    [Fact]
    public void A_star_reward_that_is_waiting_for_its_turn_survives_a_crash()
    {
        OpenBoard(data => data.OrderStar.Value = 19);
        Board.Deliver(OldBottle);
        bot.Press(Key.Enter);
        // The star reward is still waiting here, so the dollars seen after the crash cannot have
        // been paid before it.
        Assert.Equal(0, Data.Dollar.Value);

        bot.RestartAfterCrash();

        Assert.Equal((30, 10), (Data.ToiletPaper.Value, Data.Dollar.Value));
    }

    [Fact]
    public void A_skipped_wait_does_not_come_back_for_the_new_order_but_an_unskipped_one_ends()
    {
        OpenBoard(data => data.SkipAdsTicket.Value = 2);
        Board.ChangeCurrentOrder(1);
        Board.DeleteCurrentOrder();
        Board.ChangeCurrentOrder(0);
        Board.DeleteCurrentOrder();
        // This delete meets a slot that is already waiting, and the second skip below one that no
        // longer waits. Of the two tickets, one is spent.
        Board.DeleteCurrentOrder();
        Board.SkipCurrentWait();
        Board.SkipCurrentWait();
        var skippedTo = Board.CurrentOrder;

        // An hour outlasts both waits. Slot 1 opens again, while slot 0 must keep the order that
        // the skip brought; a wait left behind would replace it.
        bot.Calendar.Advance(TimeSpan.FromHours(1));
        bot.Wait(1);

        Assert.Same(skippedTo, Board.CurrentOrder);
        Assert.Equal((2, 1, 1), (Board.OpenOrders.Count(), Data.RefreshUsed, Data.SkipAdsTicket.Value));
    }

    [Fact]
    public void Orders_from_a_giver_who_is_gone_are_replaced_by_open_orders()
    {
        OpenBoard(data => data.Orders![1].Name = data.Orders[4].Name = "Paroled");

        Assert.All(Board.ActiveOrders, order => Assert.True(order.AvatarIcon is not null && !order.IsCompleted()));
        // Slots 1 and 4 lost their giver. Their replacements come unlocked, which is why slot 4 is
        // open between the locked slots 3 and 5.
        Assert.Equal([false, false, true, true, false, true], Board.ActiveOrders.Select(order => order.IsLocked));
    }

    [Fact]
    public void A_card_that_the_backpack_can_complete_changes_its_colour_but_keeps_its_outline()
    {
        OpenBoard(static _ => { });
        static OrderItem Card(int slot) => Stage.Current.FindAll<OrderItem>().Single(card => card.Index == slot);
        Assert.Equal((5, 2), (Card(0).Bg.Margin.Left, Card(1).Bg.Margin.Left));

        // Selecting card 1 widens its margin from 2 to 5. Its order needs 3 bottles and the
        // backpack has 10, so on losing the selection it takes the colour for completable orders
        // and keeps the 5.
        Board.ChangeCurrentOrder(1);
        Board.ChangeCurrentOrder(0);

        Assert.Equal((5, 5), (Card(0).Bg.Margin.Left, Card(1).Bg.Margin.Left));
        Assert.Equal(Card(1).Colors.CanComplete, Card(1).Button.Color);
    }

    [Fact]
    public void The_history_keeps_a_week_and_suggests_the_engagement()
    {
        var today = bot.Calendar.Now.Date;
        // The entry from eight days ago drops out and the one from exactly seven stays. The
        // delivery below adds today, which gives 7, 3, 2 and 0.
        OpenBoard(data => data.OrderHistory = new() { [today.AddDays(-8)] = 1, [today.AddDays(-7)] = 1, [today.AddDays(-3)] = 20, [today.AddDays(-2)] = 6 });

        Board.Deliver(OldBottle);
        Board.DecidePlayerEngage();

        Assert.Equal([7, 3, 2, 0], Data.OrderHistory.Keys.Order().Select(day => (today - day).Days));
        Assert.Equal(PlayerEngage.MID, Board.Engage);
    }

    [Theory]
    [InlineData("Quick sell"), InlineData("Start auction")]
    public void A_double_click_is_one_sale_and_a_find_without_a_price_fetches_nothing(string button)
    {
        bot.Prepare(data => (data.SellItemCount, data.ToiletPaper.Value, data.Inventory.SellableItems) = (3, 0, [Bot.Stack(OldBottle, 2), Bot.Stack(Swatter, 1)]));
        bot.EnterGame();
        CollectionItemConfig.Load().SellableItemDict.Remove(Swatter);
        bot.OpenComputer();
        bot.Wait(1);

        // The pointer is placed once, so the second click goes to the same spot even if the first
        // has changed what is there.
        bot.Runtime.Input.PostPointer(UiSystem.Current.FindButton(button)!.ScreenRect.Centre);
        for (var click = 0; click < 2; click++)
        {
            bot.Hold(Key.MouseLeft);
            bot.Release(Key.MouseLeft);
        }

        bot.Frame();
        bot.Calendar.Advance(TimeSpan.FromMinutes(2));
        bot.Frame();

        // One sale takes the count from 3 to 4, where two would make it 5. The bottles bring 8 at
        // once or 12 by auction, and the Swatter adds nothing.
        Assert.Equal((4, button == "Quick sell" ? 8 : 12), (Data.SellItemCount, Data.ToiletPaper.Value));
    }

    [Fact]
    public void An_auction_that_fetches_nothing_is_handed_over_without_a_toast_or_the_till()
    {
        bot.Prepare(data => data.Auctions = [new() { ItemType = Swatter, Amount = 1, AuctionEndTime = Time.LocalNow.AddMinutes(1) }]);
        bot.EnterGame();
        CollectionItemConfig.Load().SellableItemDict.Remove(Swatter);

        bot.Calendar.Advance(TimeSpan.FromMinutes(2));
        bot.Frame();

        Assert.Empty(Data.Auctions);
        Assert.Equal((false, false), (bot.Hears(SoundFXID.SOUND_FX_GetCoin), bot.Sees("Auction completed")));
    }

    [Fact]
    public void A_backpack_goes_to_auction_whole_or_not_at_all()
    {
        bot.Prepare(data => (data.SellItemCount, data.Inventory.SellableItems) = (3, [Bot.Stack(OldBottle, 2), Bot.Stack(Swatter, 1)]));
        bot.EnterGame();
        // No date can lie that far ahead, so the Swatter's auction cannot be set up. The bottles
        // come first in the backpack and could be auctioned, but must stay as well.
        CollectionItemConfig.Load().GetSellableData(Swatter)!.AuctionTime = 1e30f;
        bot.OpenComputer();
        bot.Wait(1);

        // The second press shows that a failed attempt leaves nothing half done for the next one
        // to build on.
        for (var press = 0; press < 2; press++)
        {
            bot.Click("Start auction");
            bot.Wait(0.5f);
        }

        Assert.Empty(Data.Auctions);
        Assert.Equal((3, 2, 1), (Data.SellItemCount, OrderManager.InBackpack(OldBottle), OrderManager.InBackpack(Swatter)));
    }

    /// <summary>Every slot asks for three bottles and pays two stars and 30 paper. The backpack holds ten.</summary>
    private void OpenBoard(Action<GameData> edit)
    {
        bot.TurnOffAds(AdFormat.Interstitial);
        bot.Prepare(data =>
        {
            (data.SellItemCount, data.ToiletPaper.Value, data.LastTimeOrderReset) = (6, 0, Time.LocalNow);
            data.Inventory.SellableItems = [Bot.Stack(OldBottle, 10)];
            // The names come from configured givers, because an order whose giver is unknown would
            // be replaced.
            data.Orders = [.. OrderSystemConfig.Load().OrderConfigs.Take(OrderManager.SlotCount).Select(static giver => new OrderData
            {
                Name = giver.Name,
                Requirements = [new() { Type = OldBottle, Quantity = 3 }],
                Rewards = [new() { Type = ResourceType.OrderStar, Quantity = 2 }, new() { Type = ResourceType.ToiletPaper, Quantity = 30 }],
            })];
            // The test's own edit runs last, so it can override the defaults set above.
            edit(data);
        });
        bot.EnterGame();
        bot.OpenComputer();
    }
}
