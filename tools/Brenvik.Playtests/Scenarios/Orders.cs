/*
 * Follows the order board from a first look to its largest order, on one save. ComeBack joins the
 * steps: it closes the game, lets time pass, edits the save and opens the board at the computer.
 * The steps must keep their order, since SkipAndDelete works on the order that DeliverInTwoTrips
 * completed, and the reset comes after both. The reported events are checked last, when every step
 * has had its chance to cause them.
 */
namespace Brenvik.Playtests.Scenarios;

public sealed class Orders() : Playtest("orders", "Deliver orders, earn stars and slots, delete and skip, and see the board reset.")
{
    private static OrderManager Board => OrderManager.Instance;

    private static GameData Data => GameManager.Data;

    protected override void Play(Bot bot)
    {
        LookFromAfar(bot);
        DeliverInTwoTrips(bot);
        SkipAndDelete(bot);
        FillTheStarBar(bot);
        SeeTheBoardReset(bot);
        LookAtTheLargestOrder(bot);
        bot.ExpectReported("order_complete", "order_delete", "reward_collect");
    }

    private static void LookFromAfar(Bot bot)
    {
        bot.TurnOffAds(AdFormat.Interstitial);
        bot.Prepare(data => data.SellItemCount = 6);
        bot.EnterGame();
        bot.Wait(1);
        bot.Press(Key.O);
        var view = bot.WaitForPopup<PopupSellable>().PopupOrder;
        bot.Expect(Board.ActiveOrders.All(order => !order.IsCompleted()), "the ground to hold enough for six orders");
        bot.Expect(bot.Sees("Return home to give Biscuit the items.") && !bot.Sees("Give") && !bot.Sees("Inventory"));
        // Three cards show, and the third is locked. Clicking card 1 selects it; clicking the lock
        // on card 2 must leave CurrentIndex at 1.
        bot.ExpectEqual(3, view.OrderItems.Count(card => card.Node.Active));

        bot.Click(view.OrderItems[1].Button);
        bot.Click(view.OrderItems[2].ObjLock);
        bot.ExpectEqual(1, Board.CurrentIndex);
        bot.ShotInBothShapes("view-only");
    }

    private static void DeliverInTwoTrips(Bot bot)
    {
        // One piece of the first requirement, so that a single Give empties the bag and records 1
        // as received.
        var view = ComeBack(bot, data => data.Inventory.SellableItems = [Bot.Stack(data.Orders![0].Requirements[0].Type, 1)]);
        bot.ShotInBothShapes("board");
        Give(bot);
        bot.Expect(Board.CurrentOrder.Requirements[0].Received == 1 && Data.Inventory.SellableItems.Count == 0);
        bot.Shot("part-delivered");

        // The save now holds the first delivery, so Pack adds just what is still missing.
        view = ComeBack(bot, data => Pack(data, slot: 0));
        bot.Click(view.OrderItems[1].Button);
        bot.Shot("can-complete");
        // Read before the delivery. The paper must stay the same until the reward popup is
        // claimed, which the two comparisons below check on either side of Claim.
        var (paper, pay) = (Data.ToiletPaper.Value, Board.ActiveOrders[0].Rewards);
        Deliver(bot, view, slot: 0);
        bot.ExpectEqual(paper, Data.ToiletPaper.Value);
        Claim(bot, "rewards");
        // The first reward is stars and the last is paper. The stars must equal the reward itself,
        // so the bar has to start at 0.
        bot.ExpectEqual((paper + pay[^1].Quantity, pay[0].Quantity), (Data.ToiletPaper.Value, Data.OrderStar.Value));

        bot.Wait(1.5f);
        bot.Expect(bot.Sees("New order in: 00h59m") && bot.Sees($"{pay[0].Quantity}/20"));
        bot.Expect(!view.OrderItems[2].IsLock && view.OrderItems[3] is { IsLock: true, Node.Active: true }, "the next slot to unlock");
        // The card at index 2 is the third slot, and its unlocking must be reported once.
        bot.ExpectEqual(1, bot.TimesReported("slot_3th_unlock"));
        bot.ShotInBothShapes("completed");
    }

    private static void SkipAndDelete(Bot bot)
    {
        // The wait read 59 minutes when the game closed, so ten minutes away must leave 49: the
        // countdown runs on while the game is shut.
        var view = ComeBack(bot, data => data.SkipAdsTicket.Value = 1, away: TimeSpan.FromMinutes(10));
        bot.WaitForText("New order in: 00h49m");
        bot.Shot("skip-by-ticket");
        bot.Click(view.OrderDetail.CompleteRefresh.Ticket);
        bot.Expect(!Board.CurrentOrder.IsCompleted() && Data.SkipAdsTicket.Value == 0);

        var paper = Data.ToiletPaper.Value;
        bot.Click("Delete");
        // Despite its name, RefreshUsed counts what is left: one deletion leaves 2 of 3, and at 0
        // the button goes, as LookAtTheLargestOrder checks. Deleting closes the order like a
        // completion, but pays no paper and leaves OrderCompleted at 1. Skipping the wait by ad
        // leaves the label at 2/3.
        bot.Expect(Board.CurrentOrder.IsCompleted() && Data is { RefreshUsed: 2, OrderCompleted: 1 } && Data.ToiletPaper.Value == paper);
        bot.Click("Skip");
        bot.WatchAd();
        bot.Expect(!Board.CurrentOrder.IsCompleted() && view.OrderDetail.Refresh is { Active: true, Label.Text: "2/3" });
    }

    private static void FillTheStarBar(Bot bot)
    {
        // With 19 of 20 stars, the next order's reward fills the bar; ten completed orders let the
        // sixth slot, index 5, be played.
        var view = ComeBack(bot, data =>
        {
            (data.OrderStar.Value, data.OrderCompleted) = (19, 10);
            Pack(data, slot: 5);
        });
        bot.Click(view.OrderItems[5].Button);
        bot.ShotInBothShapes("all-slots");
        Deliver(bot, view, slot: 5);
        Claim(bot, "rewards-large");

        // Read after the order's own rewards are claimed, so that the difference of 10 comes from
        // the star reward alone.
        var gems = Data.Dollar.Value;
        bot.Wait(0.6f);
        bot.Shot("bar-full");
        Claim(bot, "star-reward");
        bot.WaitForText("0/20");
        bot.ExpectEqual(gems + 10, Data.Dollar.Value);
    }

    private static void SeeTheBoardReset(Bot bot)
    {
        var old = Board.ActiveOrders;
        // Stops three seconds short, so the bot sees the count run out and a new one of twelve
        // hours begin.
        bot.Calendar.Advance(TimeSpan.FromSeconds(Board.SecondsToReset - 3));
        bot.WaitForText("00h00m01s");
        bot.WaitForText("11h59m58s");
        bot.Expect(Board.ActiveOrders != old && Board.OpenOrders.Count() == OrderManager.SlotCount && bot.Sees("Biscuit"));
        bot.Shot("reset");

        // Leaves one order closed, so a full set of open orders after the absence proves a reset.
        // Thirteen hours overshoot the twelve by about one, yet the count must read 11h59m: it
        // starts at the return, not at the moment the reset fell due.
        bot.Click("Delete");
        ComeBack(bot, _ => { }, away: TimeSpan.FromHours(13));
        bot.Expect(Board.OpenOrders.Count() == OrderManager.SlotCount && bot.Sees("11h59m"), "a reset that fell due while the game was closed");
    }

    private static void LookAtTheLargestOrder(Bot bot)
    {
        var view = ComeBack(bot, data =>
        {
            var order = data.Orders![0];
            // Of 12 each, 3, 0 and 12 are received, so the rows show a part delivery, none and a
            // finished one. The ten sardines in the bag below are one more than the nine still
            // wanted.
            order.Requirements = [Wanted(CollectionItemType.ForgottenSardine, 3), Wanted(CollectionItemType.ElectricLamp, 0), Wanted(CollectionItemType.MattressRoll, 12)];
            order.Rewards = [Pay(ResourceType.OrderStar, 6), Pay(ResourceType.Dollar, 7), Pay(ResourceType.ToiletPaper, 5250)];
            (order.Name, data.RefreshUsed) = ("Doctor", 0);
            data.Inventory.SellableItems = [Bot.Stack(CollectionItemType.ForgottenSardine, 10)];
        });
        bot.Expect(!view.OrderDetail.Refresh.Active, "no delete button once the deletions are used up");
        bot.ShotInBothShapes("largest");
        bot.LeaveComputer();
        bot.Press(Key.O);
        bot.ShotInBothShapes("largest-view-only");

        static OrderRequirement Wanted(CollectionItemType type, int received) => new() { Type = type, Quantity = 12, Received = received };

        static OrderReward Pay(ResourceType type, int quantity) => new() { Type = type, Quantity = quantity };
    }

    /// <summary>
    /// The game is closed before the save and the calendar change, and reads both on entering.
    /// Without a value for away, no time is added.
    /// </summary>
    private static OrderPopup ComeBack(Bot bot, Action<GameData> meanwhile, TimeSpan away = default)
    {
        bot.Quit();
        bot.Calendar.Advance(away);
        bot.Prepare(meanwhile);
        bot.EnterGame();
        var view = bot.OpenComputer().PopupOrder;
        bot.Wait(0.3f);
        return view;
    }

    /// <summary>
    /// Makes one stack for each requirement that still lacks something, and replaces whatever the
    /// bag held. Deliver counts on this when it takes stacks for clicks.
    /// </summary>
    private static void Pack(GameData data, int slot) =>
        data.Inventory.SellableItems = [.. data.Orders![slot].Requirements.Where(wanted => wanted.Missing > 0).Select(wanted => Bot.Stack(wanted.Type, wanted.Missing))];

    private static void Deliver(Bot bot, OrderPopup view, int slot)
    {
        bot.Click(view.OrderItems[slot].Button);
        // The count is read once, before the first click, because giving empties the very list it
        // comes from.
        for (var stacks = Data.Inventory.SellableItems.Count; stacks > 0; stacks--)
            Give(bot);
    }

    /// <summary>
    /// Takes the first row whose button can be pressed, so repeated calls work down the rows as
    /// they are filled. With no such row, First throws and the scenario fails.
    /// </summary>
    private static void Give(Bot bot) => bot.Click(Stage.Current.FindAll<OrderRequiredItem>().First(row => row.GiveButton.IsInteractableInHierarchy).GiveButton);

    private static void Claim(Bot bot, string shot)
    {
        bot.WaitForPopup<PopupRewardClaimed>();
        bot.Wait(0.4f);
        bot.Shot(shot);
        bot.Press(Key.Enter);
    }
}
