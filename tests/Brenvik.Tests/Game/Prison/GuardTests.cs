/*
 * Plays the sale of finds to the guard, and his visits, chases and nights, through a Bot that is
 * new for each case. Three helpers build on one another: Start enters the game with no paper and 6
 * dollars, AskFor lays out one bottle of a given worth and asks the guard about it, and GetOffer
 * waits for his offer popup. A test picks the helper that stops at the moment it wants to disturb.
 * Expected balances are therefore counted from 0 paper and 6 dollars.
 */
using Brenvik.Playtests;

namespace Brenvik.Tests.Game.Prison;

public sealed class GuardTests : IDisposable
{
    private readonly Bot bot = new(new PlaytestOptions());

    private static GameModel Model => GameManager.Model;

    public void Dispose() => bot.Dispose();

    /// <summary>
    /// A null choice keeps the slider's own start, 65 of 100, which comes to 0 for a worth of 1. At
    /// a worth of 100 a price of 70 is still free, 71 costs the first gem and 100 costs all six. At
    /// a worth of 7 even the full price is free.
    /// </summary>
    [Theory]
    [InlineData(100, null, 65, 0), InlineData(100, 70, 70, 0), InlineData(100, 71, 71, 1), InlineData(100, 100, 100, 6), InlineData(7, 7, 7, 0), InlineData(1, null, 0, 0)]
    public void The_top_third_of_a_price_costs_gems(int worth, int? chosen, int paper, int gems)
    {
        var offer = GetOffer(worth);
        offer.Slider.Value = chosen ?? offer.Slider.Value;
        Assert.Equal($"Selling price: {paper}", offer.TextCurrentValue.Text);

        bot.Click(offer.ButtonClaim);
        // A claim alone does not credit the paper; it has to be picked up before the balance is
        // compared.
        bot.TakePaper();

        Assert.Equal((paper, 6 - gems), (Model.CurToiletPaper, Model.CurDollar));
    }

    [Fact]
    public void Only_a_claim_that_is_paid_for_closes_the_offer()
    {
        var offer = GetOffer(200);
        // The full price of 200 costs more gems than the 6 dollars that Start hands out.
        offer.Slider.Value = 200;

        // Neither the back button nor Enter may close or claim the offer. The missing toast proves
        // that Enter did not reach the claim button.
        PopupManager.Instance.OnBackBtnClick();
        bot.Press(Key.Enter);
        Assert.False(bot.Sees("Not enough dollar"));
        bot.Click(offer.ButtonClaim);

        Assert.True(bot.Sees("Not enough dollar"));
        Assert.Equal((false, 6), (offer.IsClosing, Model.CurDollar));
    }

    /// <summary>
    /// Without a claim the slider's 80 does not count and the opening price of 65 is owed. Once
    /// claimed, 80 is owed, even if the game ends in a crash.
    /// </summary>
    [Theory]
    [InlineData(false, false, 65), InlineData(true, false, 80), InlineData(true, true, 80)]
    public void Quitting_or_crashing_before_the_paper_is_taken_credits_what_is_owed(bool claims, bool crashes, int owed)
    {
        var offer = GetOffer(100);
        offer.Slider.Value = 80;
        if (claims)
            bot.Click(offer.ButtonClaim);

        if (crashes)
            bot.RestartAfterCrash();
        else
            bot.Restart();

        Assert.Equal(owed, Model.CurToiletPaper);
        // The goods must be gone in each case, or the player would be paid and could sell them
        // again.
        Assert.Empty(bot.Map.SellTableController.ItemsToSell);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_paper_comes_whether_or_not_the_ad_after_the_claim_does(bool isAdShown)
    {
        if (!isAdShown)
            bot.WriteFile("services.json", """{ "Ads": { "Interstitial": { "DisplayFailure": true } } }""");
        bot.Prepare(data => data.PlayedTime = 10_000);
        var offer = GetOffer(100);
        // The ad has to be due before the claim, otherwise both cases would run without one.
        bot.WaitUntil(MAXManager.Instance.IsInterstitialSellItem, 60);

        bot.Click(offer.ButtonClaim);
        bot.Wait(2.5f);
        // A shown ad suspends the game and keeps the guard out of reach, whereas a failed one must
        // leave him ready to hand over the paper.
        Assert.Equal((isAdShown, !isAdShown), (bot.Runtime.IsSuspended, bot.Guard.CanInterac));
        bot.TakePaper();

        Assert.Equal(65, Model.CurToiletPaper);
    }

    [Fact]
    public void A_chase_withdraws_the_offer_and_forfeits_the_paper()
    {
        GetOffer(100);

        // Digging while the guard is at hand starts the chase.
        bot.Map.PileDirtModule.OnDigAHole();
        bot.Wait(0.1f);
        Assert.Null(bot.Popup<PopupGuardBuyItem>());

        // Restarting with an open offer would credit 65, so a balance of 0 here shows that the
        // chase cancelled the debt as well as the popup.
        bot.Restart();
        Assert.Equal(0, Model.CurToiletPaper);
    }

    [Fact]
    public void A_chase_before_the_offer_puts_the_goods_back_on_the_table()
    {
        // Stops short of the popup, so the chase begins while the sale is still pending.
        AskFor(100);

        bot.Map.PileDirtModule.OnDigAHole();
        bot.Wait(1.5f);

        var table = bot.Map.SellTableController;
        var item = Assert.Single(table.ItemsToSell);
        Assert.True(item.Obj.IsActiveInHierarchy && item.Obj.Parent == table.Slots[item.SlotIndex] && !table.IsSalePending);
    }

    [Fact]
    public void A_find_laid_while_the_goods_are_in_the_air_stays_in_the_backpack_and_leaves_no_ghost_on_the_table()
    {
        AskFor(100);
        Model.IncreaseSellableItem(CollectionItemType.Swatter, 1);
        // The goods are on their way to the guard, so this attempt must lay nothing.
        bot.Map.SellTableController.OnInteract();
        bot.WaitForPopup<PopupGuardBuyItem>();
        bot.Wait(0.5f);

        var table = bot.Map.SellTableController;
        // The slots are checked apart from the list of goods, because a node left behind in a slot
        // would not show up in that list.
        Assert.All(table.Slots, static slot => Assert.Empty(slot.Children));
        Assert.Empty(table.ItemsToSell);
        Assert.Equal(1, Model.Inventory.GetItem(CollectionItemType.Swatter)?.Value);
    }

    /// <summary>
    /// With no paper in hand the day's gift of 10 is used up and its flag turns false. With one in
    /// hand nothing is given and the gift remains available.
    /// </summary>
    [Theory]
    [InlineData(0, "You have free paper today", 10), InlineData(1, "No Item In Table", 1)]
    public void An_empty_table_earns_the_days_free_paper_only_with_none_in_hand(int held, string toast, int after)
    {
        Start(8, 0);
        Model.IncreasePaperToilet(held);
        bot.CallGuard();
        bot.AskGuard();

        bot.WaitUntil(() => bot.Sees(toast), 3);
        if (held == 0)
            bot.TakePaper();
        else
            bot.WaitUntil(() => bot.GuardIs<GuardState_GoOutAfterBuy>(), 0.1f);

        Assert.Equal((after, held > 0), (Model.CurToiletPaper, GameManager.Data.GetFreePaper));
    }

    [Fact]
    public void Time_cannot_be_bought_once_he_has_set_off()
    {
        Start(8, 0);
        bot.Guard.TriggerAction();
        // One frame lets the guard change state before the key is pressed.
        bot.Frame();

        bot.Press(Key.T);

        Assert.True(bot.Sees("00:00"));
        Assert.Equal(6, Model.CurDollar);
    }

    [Theory]
    [InlineData(0, 30, false, 0), InlineData(21, 59, false, 0), InlineData(21, 59, true, 10)]
    public void At_night_he_rests_but_first_locks_an_open_cell(int hour, int minute, bool isCellOpen, int secondsLeft)
    {
        Start(hour, minute);
        // Puts him in the wait that follows a sale, with the cell still open.
        if (isCellOpen)
            bot.Guard.TriggerWaitAfterBuy();

        // 1.2 seconds take 21:59 past 22:00. With an open cell he must still be waiting 10 seconds
        // later and come to rest within 10 more; otherwise he rests almost at once.
        bot.Wait(1.2f + secondsLeft);
        Assert.Equal(isCellOpen, bot.GuardIs<GuardState_WaitAction>());
        bot.WaitUntil(() => bot.GuardIs<GuardState_Rest>(), isCellOpen ? 10 : 0.1f);
    }

    [Fact]
    public void A_tunnel_under_ground_that_he_cannot_walk_on_is_no_refuge()
    {
        Start(8, 0);
        bot.Map.PileDirtModule.OnDigAHole();
        bot.Guard.TriggerAction();
        var body = GameManager.Instance.FirstPersonController;

        // The teleport is repeated during the wait to hold the player at that depth, and the chase
        // must still end in a catch.
        bot.WaitUntil(() => GameManager.Instance.IsGameOver, 15, () => body.Teleport(new Vector3(-6, -20, -6)));
    }

    [Fact]
    public void He_sets_off_through_the_outer_door_as_it_swings_open_and_never_touches_its_wings()
    {
        Start(8, 0);
        var (guard, wing) = (bot.Guard, bot.Map.DoorGuard.HandleDoor1);
        // Handed to both waits, so the wings are checked all along his way and not only at the
        // end.
        void NotInTheWings() => Assert.False(bot.IsGuardInTheOuterDoor());

        guard.TriggerAction();
        bot.WaitUntil(() => bot.GuardIs<GuardState_GotoCheckCell>(), 10, NotInTheWings);
        // He must already be walking while the wing is at most half open.
        Assert.InRange(MathF.Abs(wing.LocalEuler.Y), 0, DoorGuard.OpenYaw / 2);

        bot.WaitUntil(() => Vector3.Distance(guard.Node.Position, guard.GatePoint.Position) > 3, 5, NotInTheWings);
    }

    [Fact]
    public void Evidence_seen_as_he_opens_the_cell_is_chased_once_the_door_stands_open()
    {
        Start(8, 0);
        GameManager.Instance.FirstPersonController.Teleport(new Vector3(-2, 0.1f, -2.6f));
        bot.Map.PileDirtModule.OnDigAHole();
        bot.Guard.TriggerAction();
        var door = bot.Map.CellDoorController.Node;

        // A smaller Z than the door's means that he has passed it into the cell.
        bot.WaitUntil(() => bot.Guard.Node.Position.Z < door.Position.Z, 20, step: "him to come in");
        Assert.True(bot.GuardIs<GuardState_ChasePlayer>());
        // OpenYaw is negated to compare sizes: for an opening of -90 degrees the lower bound is
        // 89, which leaves one degree of slack.
        Assert.InRange(MathF.Abs(door.LocalEuler.Y), -CellDoorController.OpenYaw - 1, 180);
    }

    private void Start(int hour, int minute)
    {
        // These values go into the saved data before the game is entered, so the run begins with
        // them.
        bot.Prepare(data => (data.ClockData.CurrentHourInDay, data.ClockData.CurrentMinuteInHour, data.ToiletPaper.Value, data.Dollar.Value) = (hour, minute, 0, 6));
        bot.EnterGame();
    }

    private void AskFor(int worth)
    {
        Start(8, 0);
        // The price can be set only once the game and its tables are loaded, and before the guard
        // is asked. A single bottle makes the offer's worth equal to this number.
        CollectionItemConfig.Load().GetSellableData(CollectionItemType.OldBottle)!.Price = worth;
        Model.IncreaseSellableItem(CollectionItemType.OldBottle, 1);
        bot.LayOutFinds();
        bot.CallGuard();
        bot.AskGuard();
    }

    private PopupGuardBuyItem GetOffer(int worth)
    {
        AskFor(worth);
        var offer = bot.WaitForPopup<PopupGuardBuyItem>();
        // Gives the popup half a second to open before a test moves its slider or clicks.
        bot.Wait(0.5f);
        return offer;
    }
}
