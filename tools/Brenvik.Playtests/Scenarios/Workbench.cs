/*
 * Tests what the player can buy and refill, at the bench and from the screen. Play runs the scenes
 * one after another on a single save. Each scene calls Resume to quit, edit that save and start
 * again, so whatever an edit leaves alone carries over from the scenes before. The checks compare
 * the live model with amounts worked out from the edited values and the game's own price tables.
 */
namespace Brenvik.Playtests.Scenarios;

public sealed partial class Workbench() : Playtest("workbench", "Upgrades, drills, fuel, refills, the shop, a level-up, the daily gift and a fatal fall.")
{
    /// <summary>
    /// Fetched on each use, since every Resume starts another game.
    /// </summary>
    private static GameModel Model => GameManager.Model;

    protected override void Play(Bot bot)
    {
        BuyUpgradesAndSupplies(bot);
        BuyDrills(bot);
        TakeFuel(bot);
        RefillBattery(bot);
        RefillFuel(bot);
        GoShopping(bot);
        ClaimDailyGifts(bot);
        LevelUp(bot);
        Fall(bot);
        BuyTheHudsDrill(bot);
        // Checked at the end because the events come from different scenes and sessions; the
        // purchase from the screen just above has to come first.
        bot.ExpectReported("money_outcome", "recharge_energy", "unlock_drill", "rating_popup", "get_fuel", "use_fuel", "mechanic_drill");
        bot.ExpectReported("dig_shovel", "mineral", "spawned_object");
    }

    /// <summary>Starts a new session from the last one's save, changed, at night while the guard rests.</summary>
    private static void Resume(Bot bot, Action<GameData> edit)
    {
        bot.Quit();
        // The hour is set before the edit runs, so a caller may still choose another one.
        bot.PrepareDigger(data =>
        {
            data.ClockData.CurrentHourInDay = 22;
            edit(data);
        });
        bot.EnterGame();
    }

    private static void BuyUpgradesAndSupplies(Bot bot)
    {
        // Health and battery start below full, so that there is something to sell when they are
        // topped up further down.
        Resume(bot, static data => (data.ToiletPaper.Value, data.HealthCount.Value, data.BatteryCount.Value) = (70000, 40, 15));
        var bench = bot.OpenWorkbench("Tools");
        bot.Expect(bot.Sees("Feature locked") && bench.Tabs[0].Content.Active && bench.Tabs[0].Button.IsOn);
        bot.ShotInBothShapes("locked");
        bot.Wait(2);

        var (paper, lamps, dynamite) = (Model.CurToiletPaper, Model.LampCount, Model.DynamiteCount);
        bot.Expect(bot.BuySupply(ResourceType.Lamp) && bot.BuySupply(ResourceType.Dynamite));
        var prices = GameConfig.Load().ItemPrices;
        bot.ExpectEqual((paper - prices[ResourceType.Lamp] - prices[ResourceType.Dynamite], lamps + 1, dynamite + 1), (Model.CurToiletPaper, Model.LampCount, Model.DynamiteCount));

        bot.Expect(bot.BuyUpgrade(WorkbenchType.Battery) && bot.BuyUpgrade(WorkbenchType.Inventory) && bot.BuyUpgrade(WorkbenchType.Jetpack));
        // The battery's new level must have raised the limit that the rest of the game reads, not
        // just the level itself.
        bot.ExpectEqual(Model.BatteryCurLevel().Value, GameManager.Data.MaxBattery);
        paper = Model.CurToiletPaper;
        // Each poll buys one level, so this ends with the first purchase that is refused.
        bot.WaitUntil(() => !bot.BuyUpgrade(WorkbenchType.Shovel));
        var shovels = WorkBenchConfig.Load().GetItem(WorkbenchType.Shovel)!.Levels;
        // Levels count from 0, so five entries end at level 4. The sum includes the entry for the
        // starting level, so the check expects that one to cost nothing.
        bot.ExpectEqual((shovels.Count - 1, paper - shovels.Sum(static level => level.Price)), (Model.Workbench.ShovelLevel, Model.CurToiletPaper));
        bot.WaitForText("MAX");
        bot.Wait(1);
        bot.ShotInBothShapes("upgrades");

        bot.Click("Top up");
        bot.ShotInBothShapes("top-up");
        bot.Press(Key.Escape);
        bot.Expect(bot.BuySupply(ResourceType.Battery) && bot.BuySupply(ResourceType.Health));
        // One purchase of each must fill it up completely, which is why the second is refused.
        bot.Expect(!bot.BuySupply(ResourceType.Battery) && !bot.BuySupply(ResourceType.Health), "nothing more to be sold once they are full");
        bot.ExpectEqual((GameManager.Data.MaxBattery, 100), (Model.BatteryCount, Model.HealthCount));

        bot.CloseWorkbench();
        bot.OpenWorkbench();
    }

    private static void BuyDrills(Bot bot)
    {
        // Enough paper for two drills, but too few gems for the third, which has to send the
        // player to the shop.
        Resume(bot, static data =>
        {
            (data.SellItemCount, data.ToiletPaper.Value, data.Dollar.Value) = (2, 30000, 5);
            // Set before the game starts, so that the fuel tab shows its badge and the visit below
            // can clear it.
            Preferences.Current.SetBool(PopupNewFeatureUnlock.FuelBadgeKey, true);
        });
        var drills = PremiumToolConfig.Load().DigToolDict[ToolType.Drill];
        bot.Expect(UiSystem.Current.FindButton("Buy a drill") is not null);
        bot.ShotInBothShapes("drill-offer");
        bot.Click(bot.DrillCard(0).BtnBuy);
        var preview = bot.WaitForPopup<PopupView3D>();
        bot.Wait(1.2f);
        bot.ShotInBothShapes("preview");
        var turntable = View3DController.Instance.ModelHolder;
        // Kept to measure the turn: the drag has to change the direction by more than 10 degrees.
        var facing = turntable.Forward;
        bot.Drag(preview.Viewport, new Vector2(300, 0));
        bot.Expect(Vector3.Angle(facing, turntable.Forward) > 10, "the drill to turn");
        // The buy button only opened the preview; the purchase is made from here.
        bot.Press(Key.Enter);
        bot.WaitForPopup<PopupRating>();
        bot.Press(Key.Escape);
        bot.ExpectEqual(30000 - drills[0].Price, Model.CurToiletPaper);
        bot.Expect(bot.DrillCard(0) is { InUse.Active: true, BtnBuy.Active: false } && UiSystem.Current.FindButton("Buy a drill") is null);
        bot.ShotInBothShapes("tools");

        bot.Click(bot.DrillCard(1).BtnBuy);
        bot.Press(Key.Escape);
        bot.Click(bot.DrillCard(1).BtnEquip);
        bot.ExpectEqual(1, Model.CurDrill);

        // Held on to before changing tabs, so that the same badge can be checked on both sides of
        // the visit.
        var badge = bot.Popup<PopupUpgrade>()!.Tabs[2].Notice!.Badge;
        bot.Expect(badge.Active);
        bot.OpenWorkbench("Fuel");
        bot.Expect(!badge.Active && !Preferences.Current.GetBool(PopupNewFeatureUnlock.FuelBadgeKey), "the badge to go for good");

        bot.Click(bot.DrillCard(2).BtnBuyByGem);
        bot.WaitForPopup<PopupGoToShop>();
        bot.ShotInBothShapes("go-to-shop");
        bot.Click("Go to shop");
        bot.WaitForPopup<PopupShop>();
        bot.Restart();
        // After the restart both drills are still owned and the second is in use, while the failed
        // purchase has cost no gems.
        bot.Expect(Model is { UnlockDrills: [0, 1], CurDrill: 1, CurDollar: 5 });
    }

    private static void BuyTheHudsDrill(Bot bot)
    {
        // Covers the drill's price with 2000 to spare: a price of 3000 would give 5000.
        var paper = WorkBenchConfig.Load().GetItem(WorkbenchType.Drill)!.Levels[1].Price + 2000;
        Resume(bot, data =>
        {
            (data.DrillUnlock, data.ToiletPaper.Value) = (false, paper);
            (data.Drill.UnlockTools, data.Drill.CurTool) = ([], 0);
        });
        bot.Click("Buy a drill");
        // Paid for but not yet owned: the list of drills stays empty until the parcel is picked
        // up.
        bot.Expect(Model.UnlockDrills is [] && Model.CurToiletPaper < paper && UiSystem.Current.FindButton("Buy a drill") is null);

        // It is delivered to the cell, and is the player's once taken from there.
        bot.Use(Stage.Current.Find<PurchasedItem>()!.Node);
        bot.WaitUntil(() => Model.UnlockDrills is [0], 5, step: "the delivered drill to be taken");
        bot.ExpectEqual(1, bot.TimesReported("mechanic_drill"));
    }

    private static void TakeFuel(Bot bot)
    {
        // Each tank fills the drill's, after which no more is sold; so each takes a session of its own.
        FuelStorageItem Thirsty(int tickets)
        {
            // The tickets decide which free offer the card shows: an ad with none, a ticket with
            // one. Fuel at 20 leaves room for a tank, and the gems are set to 50 anew each time.
            Resume(bot, data => (data.Fuel.Value, data.SkipAdsTicket.Value, data.Dollar.Value, data.DieselTankAmount.Value) = (20, tickets, 50, 2));
            return bot.FuelCard(FuelType.FuelTank);
        }

        var tank = Thirsty(tickets: 0);
        bot.ShotInBothShapes("fuel");
        bot.Click(tank.Free.Ad);
        bot.WatchAd();
        // The ad must fill the tank and bring the infinite fuel effect without costing gems.
        bot.Expect(Model is { IsFullFuel: true, WatchAdsCount: 1, CurDollar: 50 } && bot.Digger.CheckHaveEffectByName(FuelEffectConfig.InfiniteFuel));
        bot.Click(bot.FuelCard(FuelType.DieselTank).BtnUse);
        // With the drill already full, the diesel tank must be refused and not used up.
        bot.Expect(bot.Sees("Fuel Full!") && Model.DieselTankAmount == 2);

        bot.Click(Thirsty(tickets: 1).Free.Ticket);
        bot.Expect(Model is { IsFullFuel: true, SkipAdsTicket: 0, CurDollar: 50 });

        // Buys once at each listed price. Resume does not reset the day's purchases, so they add
        // up over the sessions until the tank is sold out. As the gems start at 50 every time, a
        // price of 5 must leave 45.
        foreach (var price in tank.Data.Prices)
        {
            bot.Click(Thirsty(tickets: 0).BtnBuyByGem);
            bot.Expect(Model.IsFullFuel);
            bot.ExpectEqual(50 - price, Model.CurDollar);
        }
        bot.WaitForText("Sold out today");
        bot.ShotInBothShapes("fuel-sold-out");
    }

    private static void RefillBattery(Bot bot)
    {
        // Empties the battery and opens the refill offer, so each way of paying starts from the
        // same state.
        void Flat(int tickets)
        {
            Resume(bot, data => (data.BatteryCount.Value, data.SkipAdsTicket.Value, data.Dollar.Value) = (0, tickets, 10));
            bot.Press(Key.C);
        }

        bool IsCharged() => Model.BatteryCount == GameManager.Data.MaxBattery;

        Flat(tickets: 0);
        bot.ShotInBothShapes("battery-offer");
        bot.Click("Free");
        bot.WatchAd();
        bot.Expect(IsCharged() && Model.CurDollar == 10);

        Flat(tickets: 2);
        // A player with tickets is offered the ticket in place of the ad.
        bot.Expect(bot.WaitForPopup<PopupRewardAds>().Free is { Ad.Active: false, Ticket.Active: true });
        bot.Click("Ticket");
        bot.Expect(IsCharged() && Model.SkipAdsTicket == 1);

        Flat(tickets: 0);
        // Read from the popup before paying, while it is still open.
        var price = bot.WaitForPopup<PopupRewardAds>().Price;
        bot.Click("Pay");
        // Besides the price, this checks that the button for C goes away once the battery is full.
        bot.Expect(IsCharged() && Model.CurDollar == 10 - price && UiSystem.Current.ButtonFor(Key.C) is null);
    }

    private static void RefillFuel(Bot bot)
    {
        var config = AdsRefillConfig.Instance;
        // Battery and fuel are both emptied, so that a refill of the one can be told from a refill
        // of the other. The last argument sets how many free refills count as already taken.
        void Dry(int tickets, int gems, int freeTaken) => Resume(bot, data =>
            (data.Fuel.Value, data.BatteryCount.Value, data.SkipAdsTicket.Value, data.Dollar.Value, data.RefillAdsCount) = (0, 0, tickets, gems, freeTaken));

        Dry(tickets: 0, gems: 10, freeTaken: 0);
        bot.ShotInBothShapes("low");
        bot.Press(Key.V);
        bot.Click("Free");
        bot.WatchAd();
        bot.Expect(Model is { IsFullFuel: true, GameData.RefillAdsCount: 1 });

        Dry(tickets: 1, gems: 10, freeTaken: 1);
        bot.Press(Key.V);
        bot.ShotInBothShapes("fuel-offer");
        bot.Expect(bot.WaitForPopup<PopupRewardAds>() is { Free.Ad.Active: false, BtnNormal.Active: false });
        bot.Click("Ticket");
        // A refill by ticket counts towards the free ones just as an ad does, taking the count
        // from 1 to 2.
        bot.Expect(Model is { IsFullFuel: true, SkipAdsTicket: 0, GameData.RefillAdsCount: 2 });

        // At the limit even a player with a ticket has to pay, and the ticket must be left over.
        Dry(tickets: 1, gems: 10, freeTaken: config.WatchAdsLimit);
        bot.Press(Key.V);
        bot.Expect(bot.WaitForPopup<PopupRewardAds>().Free is { Ad.Active: false, Ticket.Active: false }, "no free refill past the day's limit");
        bot.Click("Pay");
        // The battery staying below 5 shows that the payment filled the fuel alone.
        bot.Expect(Model is { IsFullFuel: true, BatteryCount: < 5, SkipAdsTicket: 1 });
        bot.ExpectEqual(10 - config.Prices[0], Model.CurDollar);

        // One gem is too few: the player is sent to the shop, with neither fuel gained nor the gem
        // spent.
        Dry(tickets: 0, gems: 1, freeTaken: config.WatchAdsLimit);
        bot.Press(Key.V);
        bot.Click("Pay");
        bot.WaitForPopup<PopupGoToShop>();
        bot.Expect(Model is { IsFullFuel: false, BatteryCount: < 5, CurDollar: 1 });
    }
}
