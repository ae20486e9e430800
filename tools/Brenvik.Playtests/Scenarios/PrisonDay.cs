/*
 * Plays a day, a night and the next morning in the cell block, then a separate check of a full
 * table. After a short session as a newcomer, a prepared save is carried through the steps, and
 * each relies on the one before: digging uses the energy that the charger restores, the sale pays
 * for the trades, and the gems run out just when an ad has to take their place. The guard's rounds
 * set the pace, so most steps wait for his countdown, his state or his words before acting.
 */
namespace Brenvik.Playtests.Scenarios;

public sealed class PrisonDay() : Playtest("prison-day", "A day and a night in the block: the cell's furniture, a sale and each kind of trade.")
{
    private static GameModel Model => GameManager.Model;

    private static ClockManager Clock => ClockManager.Instance;

    protected override void Play(Bot bot)
    {
        // The sale and the night's sleep must both get past an ad that fails.
        bot.WriteFile("services.json", """{ "Ads": { "Interstitial": { "DisplayFailure": true } } }""");
        BeRefusedAsANewcomer(bot);
        // The eleven gems are spent to the last: five delay the guard and six buy the top price,
        // which leaves none for TradeWithEveryone. Starting without paper lets GetFreePaper
        // compare the whole amount with the daily gift.
        bot.Prepare(data =>
        {
            (data.ToiletPaper.Value, data.Dollar.Value, data.IsFinishedAllTut) = (0, 11, true);
            data.Inventory.SellableItems.Add(new() { ItemType = CollectionItemType.HotpotKettle, Value = 2, Size = 1 });
        });
        bot.EnterGame();

        WatchTheClock(bot);
        DigAndCoverUp(bot);
        DelayTheGuard(bot);
        GetFreePaper(bot);
        UseTheStations(bot);
        SellAtTheTopPrice(bot);
        TradeWithEveryone(bot);
        WatchTheNeighbours(bot);
        SleepAndEat(bot);
        FillTheTable(bot);
        bot.ExpectReported("fullads_show_failed", "framerate");
    }

    private static void BeRefusedAsANewcomer(Bot bot)
    {
        // Set before the game is entered, and cleared after quitting so that the later sessions
        // skip the tutorial.
        bot.PlaysTutorial = true;
        bot.EnterGame();
        bot.WaitForPopup<PopupIntroduce>();
        bot.Press(Key.Enter);
        bot.Use(bot.Map.BedController.Node);
        bot.WaitForText("Need to follow tutorials!");
        bot.Expect(bot.Sees("Interact to take/hide tool") && bot.Map.BedController.Node.Require<Outline>().Enabled, "the bed to be marked");
        bot.Expect(bot.Sees("08:00") && !bot.Sees("Guard return in"), "time to stand still");
        bot.Wait(0.3f);
        bot.Shot("too-early");
        bot.Quit();
        bot.PlaysTutorial = false;
    }

    private static void WatchTheClock(Bot bot)
    {
        // A game minute lasts a second, so 08:01 must show within 1.1 s. Another 10.5 s bring the
        // clock to 08:11.
        bot.WaitForText("08:01", limit: 1.1f);
        bot.Wait(10.5f);
        bot.Expect(bot.Sees("08:11") && bot.Sees("Day: 1") && bot.Sees("Guard return in") && bot.Sees("02:18"));
    }

    private static void DigAndCoverUp(Bot bot)
    {
        bot.Use(bot.Map.CarpetController.Node);
        bot.Use(bot.Map.BedController.Node);
        bot.Restart();
        // Both were changed just before the restart, so this checks the save: the carpet stays
        // open and the shovel stays out of the bed.
        bot.Expect(bot.Map.CarpetController.IsOpened && !bot.Map.BedController.IsHidingShovel);

        bot.DigFromTheRim();
        bot.Approach(bot.Map.PileDirtModule.Node);
        bot.Shot("dirt");
        // The first E picks the dirt up from the pile, the second, at the toilet, gets rid of it.
        bot.Press(Key.E);
        bot.Approach(LevelView.Instance.Toilet);
        bot.Shot("carrying-dirt");
        bot.Press(Key.E);
        bot.TidyUp();
        bot.Restart();
        // None means that nothing in the cell would end the game at an inspection, and after the
        // restart this is judged from the saved state.
        bot.ExpectEqual(GameOverReason.None, bot.Map.CheckItemInCellPlayer());
    }

    private static void DelayTheGuard(Bot bot)
    {
        // The count was already down to 02:18 in WatchTheClock, so it has started again since. The
        // purchase adds 30 s, 02:25 to 02:55, and takes the gems from 11 to 6.
        bot.WaitForText("02:25");
        bot.Shot("wait");
        bot.Press(Key.T);
        bot.Expect(bot.Sees("02:55") && Model.CurDollar == 6, "five gems to buy half a minute");
    }

    private static void GetFreePaper(Bot bot)
    {
        bot.CallGuard();
        bot.AimAt(bot.Guard.Node.Position + 1.3f * Vector3.Up);
        bot.Wait(0.6f);
        bot.Expect(bot.IsCellOpen && NpcTalkConfig.Load().CheckSell.Any(bot.Sees) && bot.Sees("Interact to sell items"));
        bot.Shot("inspection");
        bot.AskGuard();
        bot.WaitForText("You have free paper today");
        bot.TakePaper();
        bot.ExpectEqual(GameConfig.Load().PaperToiletFreePerDay, Model.CurToiletPaper);

        // The hall is open until he comes back.
        var spot = Stage.Current.FindAll<ItemRewardController>().Single(spot => spot.Type == ResourceType.ToiletPaper);
        // Read again after the free paper, so that the difference is the spot's own reward.
        var paper = Model.CurToiletPaper;
        bot.Approach(spot.Node);
        bot.Shot("reward-spot");
        bot.Press(Key.E);
        bot.WatchAd();
        bot.Expect(Model.CurToiletPaper == paper + spot.ValueReward && !spot.Model.Active, "the spot to pay and hide");
        bot.ReturnToCell();
    }

    private static void UseTheStations(Bot bot)
    {
        // Without this, a charger that does nothing would pass the next check on a full battery.
        bot.Expect(Model.BatteryCount < GameManager.Data.MaxBattery, "digging to have cost energy");
        bot.Use(Stage.Current.Find<ChargingStationController>()!.Node);
        bot.ExpectEqual(GameManager.Data.MaxBattery, Model.BatteryCount);

        var (computer, workbench) = (GameManager.Instance.Computer, GameManager.Instance.Workbench);
        // Each station is visited twice, in turn, so one that fails to open again after the other
        // is caught. The index limits the screenshots to the first round.
        foreach (var (station, visit) in ((Station[])[computer, workbench, computer, workbench]).Select((station, i) => (station, i)))
        {
            bot.Use(station.Node);
            // Use has already opened the station; this second press must not stack another popup
            // on it, hence the count of exactly one.
            bot.Press(Key.E);
            bot.Wait(0.5f);
            bot.ExpectEqual(1, PopupManager.Instance.ActivePopups.Count(popup => popup.TakesInput));
            if (visit < 2)
                bot.Shot(station == computer ? "computer" : "workbench");
            bot.Press(Key.Escape);
            bot.WaitUntil(() => GameManager.Instance.FirstPersonController.IsFree);
        }
    }

    private static void SellAtTheTopPrice(Bot bot)
    {
        bot.LayOutFinds();
        bot.Wait(0.6f);
        bot.Shot("table");
        // Noted before the guard comes, as the sale takes the goods off the table and changes the
        // paper.
        var (worth, paper) = (bot.Map.SellTableController.GetPriceSellItem(), Model.CurToiletPaper);
        bot.CallGuard();
        bot.AskGuard();
        bot.Wait(0.25f);
        bot.Shot("goods-flying");

        var offer = bot.WaitForPopup<PopupGuardBuyItem>();
        // Escape must not dismiss the offer: the slider and the claim button are still used
        // afterwards.
        bot.Press(Key.Escape);
        bot.Wait(0.5f);
        bot.Shot("offer");
        // A drag far to the right ends at the top price, where the offer equals the table's full
        // worth and costs 6 gems, all that are left.
        bot.Drag(offer.Slider, new Vector2(500, 0));
        bot.Expect(bot.Sees($"Selling price: {worth}") && offer.PriceDollar == 6);
        bot.Shot("offer-top-price");
        bot.Click(offer.ButtonClaim);
        bot.WaitUntil(() => bot.Guard.CanInterac, step: "the guard to hold out the paper");
        bot.Wait(0.3f);
        bot.Shot("paper-held-out");
        bot.TakePaper();
        bot.ExpectEqual((paper + worth, 0f), (Model.CurToiletPaper, Model.CurDollar));
    }

    private static void TradeWithEveryone(Bot bot)
    {
        // With no gems left, an ad buys the time.
        bot.WaitUntil(() => bot.Guard.IsWaiting);
        bot.Press(Key.T);
        bot.WatchAd();
        bot.WaitForText("01:14", limit: 1);

        // MaxEnergy comes before HealEnergy, so the refill is measured against the larger battery.
        // The first four trades show as levels, the fifth as energy equal to the battery level's
        // value.
        foreach (var goods in (UpgradeType[])[UpgradeType.Bag, UpgradeType.Rope, UpgradeType.Shovel, UpgradeType.MaxEnergy, UpgradeType.HealEnergy])
        {
            var offer = bot.VisitTrader(goods);
            bot.Wait(0.5f);
            bot.Expect(bot.Sees(goods.GetUpgradeName()) && bot.Sees(offer.GetValueUpgrade().Trim()), "a price tag");
            bot.Shot($"trader-{goods}");
            bot.TradeWith(goods);
        }

        bot.Wait(0.55f);
        bot.Shot("paying");
        bot.Expect(Model.Workbench is { ShovelLevel: 1, InventoryLevel: 1, JetpackLevel: 1, BatteryLevel: 1 });
        bot.ExpectEqual(Model.BatteryCurLevel().Value, Model.BatteryCount);

        // The trades have used up the paper, so a second shovel must be refused and its level stay
        // at 1.
        bot.VisitTrader(UpgradeType.Shovel);
        bot.Press(Key.E);
        bot.Expect(bot.Sees("You not enough paper!") && Model.Workbench.ShovelLevel == 1);

        bot.ReturnToCell();
        bot.AimAt(bot.Guard.GateCell.Position + 1.3f * Vector3.Up);
        bot.WaitUntil(() => NpcTalkConfig.Load().CombackLockCell.Any(bot.Sees), 90);
        bot.Wait(0.6f);
        bot.Expect(!bot.IsCellOpen);
        bot.Shot("lock-up");
    }

    private static void WatchTheNeighbours(Bot bot)
    {
        var cook = bot.Map.InmateFor(UpgradeType.HealEnergy);
        bot.WalkTo(new Vector3(0.3f, 0, 2.6f));
        bot.AimAt(cook.RoomCell.TradePoint.Position + Vector3.Up);

        HashSet<Type> seen = [];
        // Handed to PassTimeUntil to be called while time passes, it gathers the state types of
        // all the inmates, not just the cook's. The check at nightfall needs them, as a state may
        // begin and end between two screenshots.
        void Note() => seen.UnionWith(bot.Map.Inmates.Select(inmate => inmate.StateMachine.CurrentState!.GetType()));

        // The cook across the hall, as he strolls, keeps watch and exercises: he does his push-ups side on behind his counter.
        var (ahead, aside) = (new Vector3(0.3f, 0, 2.6f), new Vector3(-2.2f, 0, 2.7f));
        // Head and Counter are functions because the cook moves: his position is read when the bot
        // aims, after the wait, not when the table of shots is built.
        Vector3 Head() => cook.Node.Position + 1.3f * Vector3.Up;
        Vector3 Counter() => cook.Node.Position + 0.9f * Vector3.Up;
        foreach (var (isDoing, place, aim, shot) in new (Func<bool>, Vector3, Func<Vector3>, string)[]
        {
            (() => cook.StateMachine.CurrentState is InmateState_Wander && cook.Agent.Velocity.Length() > 0.5f
                && Vector3.Distance(cook.Node.Position, cook.RoomCell.TradePoint.Position) < 1.5f, ahead, Head, "neighbour-strolling"),
            (() => cook.CurrentAnimState == AnimState.InmateLookout, ahead, Head, "neighbour-on-watch"),
            (() => cook.CurrentAnimState == AnimState.InmatePushUp, ahead, Counter, "neighbour-exercising"),
        })
        {
            bot.WalkTo(place);
            bot.PassTimeUntil(isDoing, 6 * 60, Note, step: shot);
            bot.AimAt(aim);
            // A stroll is photographed after 0.2 s, before he walks out of view; the other poses
            // hold still for a second.
            bot.Wait(shot == "neighbour-strolling" ? 0.2f : 1);
            bot.Shot(shot);
        }

        bot.PassTimeUntil(() => Clock.IsNight, 14 * 60, Note);
        bot.Expect(seen.IsSupersetOf([typeof(InmateState_Wander), typeof(InmateState_PushUp), typeof(InmateState_UseToilet), typeof(InmateState_Lookout)]));

        bot.PassTimeUntil(() => bot.GuardIs<GuardState_Rest>() && cook.CurrentAnimState == AnimState.InmateSleep, 60);
        bot.Wait(5);
        bot.Expect(!bot.IsCellOpen && !bot.Sees("Guard return in"));

        bot.WalkTo(aside);
        bot.AimAt(cook.Node.Position + 0.5f * Vector3.Up);
        bot.Shot("night");
    }

    private static void SleepAndEat(Bot bot)
    {
        // The guard is off duty.
        bot.Use(bot.Map.CarpetController.Node);
        bot.Use(bot.Map.BedController.Node);
        // Another bearing than the first dig, which used the default.
        bot.DigFromTheRim(bearing: -90);
        bot.TidyUp();

        // Taken before sleeping: the night must add more than 1 energy, and he must wake within
        // 1.5 units of this door.
        var (energy, door) = (Model.BatteryCount, bot.Map.CellDoorController.Node.Position);
        bot.Approach(bot.Map.BedController.Node);
        bot.Wait(0.5f);
        bot.Shot("bedtime");
        bot.Press(Key.Z);
        bot.WaitForText("04:59", limit: 2);
        bot.Expect(GUIManager.Instance.SleepFilter is { Active: true, Alpha: > 0.9f });
        bot.Shot("asleep");
        bot.Expect(Clock.GetCurrentDay() == 2 && Model.BatteryCount > energy + 1, "a night's rest");
        bot.Expect(Vector3.Distance(bot.Feet, door) < 1.5f, "to wake by the door");
        bot.WaitUntil(() => !GUIManager.Instance.SleepFilter.Active && bot.Sees("Guard return in"));

        bot.Approach(bot.Map.BowlController.Node);
        bot.Shot("breakfast");
        bot.Press(Key.E);
        // The bot has not moved, so the bowl no longer being its target shows that it cannot be
        // eaten from twice.
        bot.Expect(!GameManager.Data.IsShowingBowl && bot.Target != bot.Map.BowlController, "one breakfast");
        bot.WaitUntil(() => bot.Map.Inmates.All(inmate => inmate.CurrentAnimState != AnimState.InmateSleep));
    }

    private static void FillTheTable(Bot bot)
    {
        bot.Quit();
        // Gives a stack of every type that the table can show: single pieces for the first 15, six
        // for the rest. That is more than the table holds, so laying them out must end in a
        // refusal, with one item left in the bag.
        bot.Prepare(data => data.Inventory.SellableItems =
            [.. PreviewObjectSellConfig.Load().PreviewObjectSellDict.Keys.Select((type, i) => Bot.Stack(type, i < 15 ? 1 : 6))]);
        bot.EnterGame();

        bot.LayOutFinds();
        bot.Press(Key.E);
        bot.WaitForText("Table is full");
        bot.ExpectEqual(1, Model.InventoryItemCount());
        bot.Wait(0.6f);
        bot.Shot("full-table");
    }
}
