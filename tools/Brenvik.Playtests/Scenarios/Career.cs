using Brenvik.Content.Scenes;

namespace Brenvik.Playtests.Scenarios;

/// <summary>
/// A new game played as a sensible person would: the tutorial, then rounds of digging, tidying up, selling and
/// upgrading by day, and digging and sleeping by night, watching no ad. It prints a timeline of depth, money,
/// upgrades and catches, and at the end what the run came to.
/// </summary>
public class Career(string name, string summary, float minutes, bool stopsAtFirstUpgrade = false) : Playtest(name, summary)
{
    private static readonly WorkbenchType[] Upgrades = [WorkbenchType.Shovel, WorkbenchType.Inventory, WorkbenchType.Battery, WorkbenchType.Jetpack];
    private static readonly UpgradeType[] Traded = [UpgradeType.Shovel, UpgradeType.Bag, UpgradeType.MaxEnergy, UpgradeType.Rope];

    // At the bottom, how long to go on without a sale.
    private const int DryMinutes = 15;

    // How long a player with nothing may take to sell something again.
    private const int BrokeMinutes = 20;

    // The night's digging ends at this hour, with time left to sleep.
    private const int FirstHourToStop = 4;

    // Once the shaft can go no deeper, galleries of tunnels off it, one above the other from the bottom up. The finds lie
    // within 6.45 m of the shaft's axis, and a tunnel is a little over 2 m high.
    private const float LevelSpacing = 3;
    private const float TunnelLength = 6;
    private const int HeadingsPerLevel = 8;
    private const int BarrenTunnels = 3;

    private Bot bot = null!;
    private Log log = null!;
    private float? bottomFeet;
    private int level;
    private int headings;
    private int barren;

    public Career() : this("career", "A new game played through as a person would, with a timeline of depth, money and upgrades.", minutes: 300) { }

    public override bool IsQuick => false;

    private static GameModel Model => GameManager.Model;

    // Seconds before the guard looks in that the way up and the tidying take.
    private float Margin => 25 + MathF.Max(0, -bot.Feet.Y) / JetpackSpeed;

    private static float JetpackSpeed => WorkBenchConfig.Load().GetItem(WorkbenchType.Jetpack)!.Levels[Model.Workbench[WorkbenchType.Jetpack]].JetpackValue!.MaxSpeed;

    protected override void Play(Bot player)
    {
        (bot, log) = (player, new Log(player));

        // No ad ever loads, so none is watched and every offer of one is turned down.
        bot.TurnOffAds(Enum.GetValues<AdFormat>());
        bot.PlaysTutorial = true;
        bot.EnterGame();
        while (bot.CurrentTask is not null)
        {
            bot.ReadTask();
            log.CountFinds();
            bot.DoTask();
        }

        log.Event("tutorial done");
        log.TutorialEnded = bot.Seconds;
        while (bot.Seconds < minutes * 60 && !(log.IsAtBottom && IsAllBought) && !(stopsAtFirstUpgrade && log.Purchases > log.TutorialPurchases))
        {
            if (log.IsAtBottom && bot.Seconds > log.LastSale + DryMinutes * 60)
            {
                bot.Note($"nothing sold for {DryMinutes} minutes: the ground within the bot's reach is dug out");
                break;
            }

            log.Status();
            if (ClockManager.Instance.IsNight)
                Night();
            else
                Day();
        }

        log.Status();
        log.Summary(stopsAtFirstUpgrade);
        if (stopsAtFirstUpgrade)
            bot.Expect(log.Purchases > log.TutorialPurchases, "an upgrade bought after the tutorial");
        GetGoingWhenBroke(mustSucceed: stopsAtFirstUpgrade);
    }

    /// <summary>
    /// With no paper, no gems, a flat battery and an empty backpack: plays on until a sale has paid for something.
    /// After a long run the ground within the bot's reach may be dug out, so there it is only told.
    /// </summary>
    private void GetGoingWhenBroke(bool mustSucceed)
    {
        bot.Quit();
        bot.Prepare(static data =>
        {
            (data.ToiletPaper.Value, data.Dollar.Value, data.BatteryCount.Value) = (0, 0, 0);
            data.Inventory.SellableItems.Clear();
        });
        bot.EnterGame();
        var start = bot.Seconds;
        bot.Note("broke: no paper, no gems, no battery");
        while (Model.CurToiletPaper < 1 || Model.InventoryItemCount() > 0)
        {
            if (bot.Seconds > start + BrokeMinutes * 60)
            {
                bot.Note($"broke: nothing sold within {BrokeMinutes} min");
                bot.Expect(!mustSucceed, $"to earn paper again within {BrokeMinutes} minutes");
                return;
            }

            if (ClockManager.Instance.IsNight)
                Night();
            else
                Day();
        }

        bot.Note($"broke: back to {Model.CurToiletPaper:0} paper after {(bot.Seconds - start) / 60:0.0} min");
    }

    /// <summary>One visit of the guard: digs while he is away, tidies up, sells to him and spends in the open hall.</summary>
    private void Day()
    {
        bot.ReturnToCell();
        bot.PassTimeUntil(() => (!bot.IsCellOpen && bot.Guard.IsWaiting) || ClockManager.Instance.IsNight, 150, () =>
        {
            if (bot.IsCellOpen && bot.Guard.IsWaiting)
                bot.RattleTheDoor();
        }, "the guard to lock up and leave");
        if (ClockManager.Instance.IsNight)
            return;

        Charge();
        if (GuardAway() > Margin + 15 && Model.BatteryCount >= 5)
        {
            Dig(() => GuardAway() < Margin);
            bot.FlyOut();
            bot.TidyUp();
        }

        if (bot.Guard.IsWaiting || bot.GuardIs<GuardState_GotoCheckCell>())
        {
            // Late in the evening he may go to bed before he answers a call.
            if (Model.InventoryItemCount() > 0 && bot.Guard.IsWaiting && ClockManager.Instance.GetCurrentHour() < 21)
                Sell();
            else
                bot.PassTimeUntil(() => !bot.Guard.IsWaiting || ClockManager.Instance.IsNight, 200, step: "the guard to look in");
        }

        if (bot.IsCellOpen && TradeInTheHall())
            bot.ReturnToCell();
        if (Model.InventoryItemCount() > 0)
            QuickSell();
        Spend();
    }

    /// <summary>While the guard rests: digs on the battery that is left, sells at the computer, spends and sleeps until morning.</summary>
    private void Night()
    {
        bot.ReturnToCell();
        bot.PassTimeUntil(() => bot.GuardIs<GuardState_Rest>() || !ClockManager.Instance.IsNight, 60, step: "the guard to go to rest");
        if (!ClockManager.Instance.IsNight)
            return;

        Charge();
        if (Model.BatteryCount >= 5)
        {
            Dig(() => ClockManager.Instance.GetCurrentHour() == FirstHourToStop);
            bot.FlyOut();
            bot.TidyUp();
            if (Model.InventoryItemCount() > 0)
                QuickSell();
            Spend();
        }

        if (ClockManager.Instance.IsNight)
        {
            bot.TidyUp();
            bot.Approach(bot.Map.BedController.Node);
            bot.Press(Key.Z);
            bot.WaitUntil(() => !ClockManager.Instance.IsNight && !GUIManager.Instance.SleepFilter.Active, 30, bot.DismissNotices, "to wake up");
            log.Event("slept until morning");
            if (GameManager.Data.IsShowingBowl)
            {
                bot.Use(bot.Map.BowlController.Node);
                bot.DismissNotices();
            }
        }
    }

    /// <summary>Down the shaft until the backpack is full, the battery is flat or it is time to go; into any room passed on the way.</summary>
    private void Dig(Func<bool> isTimeToGo)
    {
        bot.Use(bot.Map.CarpetController.Node);
        bot.Use(bot.Map.BedController.Node);
        var tool = Model.UnlockDrills.Count > 0 && GameManager.Data.Fuel.Value > 10 ? Key.MouseRight : Key.MouseLeft;
        var rooms = bot.Rooms.Placed.Count;
        bool IsSpent() => Model.BatteryCount < 1 || (tool == Key.MouseRight && GameManager.Data.Fuel.Value < 1) || isTimeToGo() || Model.IsInventoryFull();
        bot.FillBackpack(() => IsSpent() || bot.Rooms.Placed.Count > rooms || IsAtBottom, tool);
        if (IsAtBottom)
        {
            log.Depth();
            bottomFeet ??= bot.Feet.Y;
            while (!IsSpent())
                Tunnel(IsSpent, tool);
        }

        log.Depth();
        CheckCatch();
        if (bot.Rooms.Placed.Count > rooms)
        {
            var room = bot.Rooms.Placed[^1];
            log.Event($"room {room.ActualRoom.Node.Name} reached");
            log.RoomsReached++;
            if (!isTimeToGo() && Model.BatteryCount > 10)
            {
                bot.WaitUntil(() => room.FakeRoom.Node.GetInChildren<Portal>() is not null, 30, () => bot.KeepDiggingAt(Vector3.Up * (bot.Feet.Y - 1.5f), tool), "the doorway to open");
                bot.Release(tool);
                bot.GoDownTo(room);
                var isEmptied = bot.LootRoom(room);
                log.Event(isEmptied ? "room emptied" : "room left with finds in it");
                log.CountFinds();
            }
        }
    }

    private bool IsAtBottom => bot.Feet.Y < -Ground.Depth + 1;

    private static bool IsAllBought => Upgrades.All(static kind => NextPrice(kind) is null) && Model.UnlockDrills.Count >= BoughtDrills;

    /// <summary>
    /// From the shaft, at the height of the gallery being dug: a tunnel sideways into fresh ground, and back to the shaft.
    /// The tunnels of a level fan out round the shaft; once they are all dug, or keep coming back empty, the next level
    /// up is begun. A tunnel that makes no headway is given up.
    /// </summary>
    private void Tunnel(Func<bool> isSpent, Key tool)
    {
        var height = bottomFeet!.Value + LevelSpacing * level;
        var heading = Quaternion.Euler(0, 360f / HeadingsPerLevel * (headings + 0.5f * (level % 2)), 0) * Vector3.Forward;
        var axis = new Vector3(0, height, 0);
        var finds = Model.InventoryItemCount();
        var passedOver = new HashSet<CollectableItem>();

        // Up the shaft to the level, or back up to it after a fall.
        void Rise()
        {
            bot.Release(tool);
            bool IsThere() => bot.Feet.Y > height - 0.8f && (bot.Digger.Body.Grounded || MathF.Abs(bot.Digger.Body.Controller.Velocity.Y) < 1.5f);
            for (var deadline = bot.Seconds + 40; !IsThere() && !isSpent() && bot.Seconds < deadline; bot.Frame())
            {
                bot.KeepHeight(height);
                bot.StepTowards(axis);
            }
        }

        // The lip of the shaft's wall is no floor to stand on without the jetpack.
        bool IsOnFloor() => bot.Digger.Body.Grounded && (level == 0 || bot.Feet.Flat.Length() > 1.6f);

        // Off the floor of a tunnel, on the jetpack.
        void Hover()
        {
            if (bot.Digger.Body.Grounded)
                bot.Release(Key.Space);
            else
                bot.KeepHeight(height);
        }

        void Collect()
        {
            bot.Release(tool);
            bot.Release(Key.W);
            bot.Release(Key.Space);
            bot.WaitUntil(() => !bot.Digger.IsDigging);

            // What came loose hops and rolls before it lies still.
            bot.Wait(1.5f);
            bot.CollectFinds(passedOver);
        }

        Rise();
        var (farthest, gained) = (0f, bot.Seconds);
        for (var deadline = bot.Seconds + 120; !isSpent() && bot.Seconds < deadline; bot.Frame())
        {
            var reach = bot.Feet.Flat.Length();
            if (reach > farthest + 0.25f)
                (farthest, gained) = (reach, bot.Seconds);
            if (reach >= TunnelLength || bot.Seconds > gained + 15)
                break;

            if (bot.Feet.Y < height - 1.5f)
                Rise();
            else if (IsOnFloor() && bot.LooseFinds.Any(find => !passedOver.Contains(find)))
                Collect();

            // Aimed at the level's own height, so that the tunnel keeps to it however the body bobs on the jetpack.
            Hover();
            bot.KeepDiggingAt(bot.Feet with { Y = height + 0.9f } + 1.4f * heading, tool);
            bot.Runtime.Input.PostKey(Key.W, isDown: true);
        }

        bot.Release(tool);
        if (IsOnFloor())
            Collect();

        // Back to the shaft. A lip or a low roof that the jetpack cannot get past is dug through with the shovel, for
        // the way up the shaft starts from its axis.
        var (closest, nearer) = (bot.Feet.Flat.Length(), bot.Seconds);
        for (var deadline = bot.Seconds + 40; bot.Feet.Flat.Length() > 0.3f && bot.Seconds < deadline; bot.Frame())
        {
            if (bot.Feet.Flat.Length() < closest - 0.1f)
                (closest, nearer) = (bot.Feet.Flat.Length(), bot.Seconds);
            Hover();
            bot.StepTowards(axis);
            if (bot.Seconds > nearer + 3 && Model.BatteryCount >= 1)
                bot.KeepDiggingAt(axis with { Y = bot.Feet.Y + 0.9f });
        }

        bot.Release(Key.MouseLeft);

        // Still on the jetpack in the shaft, for the next tunnel or the way up.
        bot.Release(Key.W);
        bot.WaitUntil(() => !bot.Digger.IsDigging, 5, Hover);

        // One cut short by the time or a full backpack is taken up again on the next trip.
        if (isSpent() && farthest < TunnelLength - 0.5f)
            return;

        barren = Model.InventoryItemCount() > finds ? 0 : barren + 1;
        if (++headings >= HeadingsPerLevel || barren >= BarrenTunnels)
        {
            (level, headings, barren) = (level + 1, 0, 0);
            bot.Note($"galleries: level {level} begun, {-(height + LevelSpacing):0} m down");
        }
    }

    /// <summary>Charges at the station when the battery is low and there is paper to pay for it.</summary>
    private void Charge()
    {
        if (Model.BatteryCount >= GameManager.Data.MaxBattery / 3 || Model.CurToiletPaper < 1)
            return;

        var paper = Model.CurToiletPaper;
        bot.Use(Stage.Current.Find<ChargingStationController>()!.Node);
        log.Money("charged the battery", Model.CurToiletPaper - paper);
    }

    private void QuickSell()
    {
        log.CountFinds();
        var count = Model.InventoryItemCount();
        log.Money($"sold {count} finds at the computer", bot.QuickSell());
    }

    private void Sell()
    {
        log.CountFinds();
        var count = Model.InventoryItemCount();
        log.Money($"sold {Math.Min(count, SellTableController.MostItems)} finds to the guard", bot.SellToGuard());
    }

    /// <summary>Buys the cheapest upgrade in reach from an inmate who is trading, while the hall is open. True if it went out.</summary>
    private bool TradeInTheHall()
    {
        var offers = Traded.Select(static goods => (Goods: goods, Price: NextPrice(Kind(goods)))).Where(offer => offer.Price <= Model.CurToiletPaper && bot.Map.InmateFor(offer.Goods).StateMachine.CurrentState is InmateState_Trading).OrderBy(static offer => offer.Price).ToList();
        if (offers.Count == 0)
            return false;

        var (wanted, cost) = (offers[0].Goods, offers[0].Price!.Value);
        bot.TradeWith(wanted);
        log.Bought($"{Kind(wanted)} {Model.Workbench[Kind(wanted)]} from an inmate", cost);
        return true;
    }

    /// <summary>At the workbench: the cheapest next level, for as long as there is paper, and the first drill.</summary>
    private void Spend()
    {
        static bool CanAfford() => Upgrades.Any(static kind => NextPrice(kind) <= Model.CurToiletPaper)
            || (AreToolsOpen && Enumerable.Range(0, BoughtDrills).Any(static drill => !Model.UnlockDrills.Contains(drill) && DrillPrice(drill) <= Model.CurToiletPaper));

        if (!CanAfford())
            return;

        foreach (var _ in Enumerable.Range(0, 50))
        {
            var affordable = Upgrades.Where(static kind => NextPrice(kind) <= Model.CurToiletPaper).OrderBy(static kind => NextPrice(kind)).ToList();
            if (affordable.Count == 0)
                break;

            var (kind, price) = (affordable[0], NextPrice(affordable[0])!.Value);
            bot.Expect(bot.BuyUpgrade(kind), $"the workbench to sell {kind} for {price}");
            log.Bought($"{kind} {Model.Workbench[kind]}", price);
        }

        for (var drill = 0; drill < BoughtDrills && AreToolsOpen; drill++)
        {
            if (Model.UnlockDrills.Contains(drill) || DrillPrice(drill) > Model.CurToiletPaper)
                continue;

            var price = DrillPrice(drill);
            bot.Click(bot.DrillCard(drill).BtnBuy);
            bot.WaitForPopup<PopupView3D>();
            bot.Press(Key.Escape);
            bot.DismissNotices();
            if (bot.DrillCard(drill).BtnEquip.Active)
                bot.Click(bot.DrillCard(drill).BtnEquip);
            log.Bought($"drill {drill + 1}", price);
        }

        bot.CloseWorkbench();
        bot.DismissNotices();
    }

    // The drills that are sold for paper; the last takes gems.
    private static int BoughtDrills => PremiumToolConfig.Load().DigToolDict[ToolType.Drill].Count(static drill => drill.PriceType == ResourceType.ToiletPaper);

    private static bool AreToolsOpen => Model.GameData.SellItemCount >= GameConfig.Load().SellCountUnlockToolFuel;

    private static float DrillPrice(int drill) => PremiumToolConfig.Load().DigToolDict[ToolType.Drill][drill].Price;

    private static float? NextPrice(WorkbenchType kind)
    {
        var levels = WorkBenchConfig.Load().GetItem(kind)!.Levels;
        var next = Model.Workbench[kind] + 1;
        return next < levels.Count ? levels[next].Price : null;
    }

    private static WorkbenchType Kind(UpgradeType goods) => goods switch
    {
        UpgradeType.Shovel => WorkbenchType.Shovel,
        UpgradeType.Bag => WorkbenchType.Inventory,
        UpgradeType.MaxEnergy => WorkbenchType.Battery,
        _ => WorkbenchType.Jetpack,
    };

    /// <summary>Seconds until the guard looks in, as his panel shows them.</summary>
    private float GuardAway()
    {
        if (!bot.Guard.IsWaiting || !bot.Guard.WaitPanel.Node.Active)
            return 0;

        var shown = bot.Guard.WaitPanel.TxtTime.PlainText.Split(':');
        return shown.Length == 2 && int.TryParse(shown[0], out var minutes) && int.TryParse(shown[1], out var seconds) ? minutes * 60 + seconds : 0;
    }

    private void CheckCatch()
    {
        if (bot.Popup<PopupGameOver>() is null)
            return;

        log.Catches++;
        log.Event("caught: gave up the tunnel");
        bot.Click("Give up the tunnel");
        bot.WaitUntil(() => bot.Guard.IsWaiting && GameManager.Instance.FirstPersonController.IsFree, 60);
    }

    /// <summary>What the run comes to, noted as it goes.</summary>
    private sealed class Log(Bot bot)
    {
        private readonly HashSet<CollectionItemType> kinds = [];
        private readonly List<double> purchaseTimes = [];
        private double lastStatus = double.MinValue;
        private int band;

        public static int Kinds => CollectionItemConfig.Load().SellableItemDict.Count;

        public double TutorialEnded { get; set; }

        public int TutorialPurchases { get; private set; }

        public int Purchases => purchaseTimes.Count;

        public int Catches { get; set; }

        public int RoomsReached { get; set; }

        public double? FirstRoom { get; private set; }

        public double? Bottom { get; private set; }

        public bool IsAtBottom => Bottom is not null;

        public void Event(string text)
        {
            if (text.StartsWith("room ", StringComparison.Ordinal) && FirstRoom is null)
                FirstRoom = bot.Seconds;
            if (text == "tutorial done")
                TutorialPurchases = Purchases;
            bot.Note(text);
        }

        public double LastSale { get; private set; }

        public void Money(string text, float amount)
        {
            if (amount > 0)
                LastSale = bot.Seconds;
            Note(text, amount);
        }

        private void Note(string text, float amount) => bot.Note($"{text}: {amount:+0;-0} paper, now {Model.CurToiletPaper:0}");

        public void Bought(string what, float price)
        {
            purchaseTimes.Add(bot.Seconds);
            bot.Note($"bought {what} for {price}, {Model.CurToiletPaper:0} left");
        }

        public void CountFinds() => kinds.UnionWith(Model.GameData.Inventory.SellableItems.Select(static item => item.ItemType));

        public void Depth()
        {
            var depth = -Model.MaxDigDepth;
            var bands = DepthConfig.Load().HardnessScale.Count(layer => -layer.Depth <= depth);
            if (bands > band)
            {
                band = bands;
                Event($"band {band} reached at {depth:0} m");
            }

            if (Bottom is null && bot.Feet.Y < -Ground.Depth + 1.5f)
            {
                Bottom = bot.Seconds;
                Event("the bottom");
            }
        }

        public void Status()
        {
            if (bot.Seconds - lastStatus < 300)
                return;

            lastStatus = bot.Seconds;
            var levels = string.Join(" ", Upgrades.Select(static kind => $"{kind} {Model.Workbench[kind]}"));
            bot.Note($"| {-Model.MaxDigDepth,5:0} m | {Model.CurToiletPaper,6:0} paper {Model.CurDollar,3:0} gems | {levels} | drills {Model.UnlockDrills.Count} | finds {kinds.Count}/{Kinds} | rooms {RoomsReached} | caught {Catches}");
        }

        public void Summary(bool isShort)
        {
            var gaps = purchaseTimes.Where(time => time >= TutorialEnded).Prepend(TutorialEnded).Append(bot.Seconds).ToList();
            var longest = gaps.Zip(gaps.Skip(1), static (from, to) => to - from).DefaultIfEmpty(0).Max();
            bot.Note($"tutorial {Minutes(TutorialEnded)}, longest wait for a purchase {longest / 60:0.0} min, first room {Minutes(FirstRoom)}, bottom {Minutes(Bottom)}");
            if (!isShort)
            {
                var missing = CollectionItemConfig.Load().SellableItemDict.Keys.Except(kinds);
                bot.Note($"kinds of find {kinds.Count}/{Kinds}{(missing.Any() ? $" (not found: {string.Join(", ", missing)})" : "")}, rooms {RoomsReached}/{RoomConfigAsset.Load().RoomSpawningConfig.RoomConfigs.Count}, purchases {Purchases}, caught {Catches}");
                var unbought = Upgrades.Select(static kind => (Kind: kind, Levels: WorkBenchConfig.Load().GetItem(kind)!.Levels)).Select(static item => (item.Kind, Left: item.Levels.Skip(Model.Workbench[item.Kind] + 1).Sum(static level => level.Price))).Where(static item => item.Left > 0).ToList();
                bot.Note($"left to buy at the workbench: {(unbought.Count == 0 ? "nothing" : string.Join(", ", unbought.Select(static item => $"{item.Kind} for {item.Left}")))}; drills {Model.UnlockDrills.Count}/{PremiumToolConfig.Load().DigToolDict[ToolType.Drill].Count}");
            }
        }

        private static string Minutes(double? seconds) => seconds is { } value ? $"{value / 60:0.0} min" : "not reached";
    }
}

public sealed class CareerStart() : Career("career-start", "The start of a career: the tutorial and the first upgrade after it.", minutes: 30, stopsAtFirstUpgrade: true)
{
    public override bool IsQuick => true;
}
