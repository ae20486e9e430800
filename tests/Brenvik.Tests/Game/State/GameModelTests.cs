/*
 * Tests the rules of GameModel and of the config tables beneath it without playing the game. The
 * constructor registers the tables first, then loads the model and processes its data, because the
 * model draws on the tables. The tests change the model through its own methods, or feed remote
 * text to a config and load that config again to see the effect. Time is moved through the run's
 * calendar.
 */
using Brenvik.Content;

namespace Brenvik.Tests.Game.State;

public sealed class GameModelTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly GameModel model;

    public GameModelTests()
    {
        Tables.Register(run.Runtime.Resources);
        model = GameModel.Load(GameConfig.Load());
        model.ProcessGameData(GameConfig.Load());
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void Amounts_stop_at_nothing_and_only_the_battery_has_a_ceiling()
    {
        model.DecreasePaperToilet(1000);
        // Far more than fits, so the battery ends at MaxBattery. Fuel below has no such ceiling
        // and goes from 90 to 140.
        model.ChangeResource(1000, ResourceType.Battery);
        model.SetFuel(90);
        model.UseFuelItem(50, "FuelBottle", "item");

        Assert.False(model.TryConsumeDollar(1, "test"));
        Assert.Equal((0, model.GameData.MaxBattery, 140), (model.CurToiletPaper, model.BatteryCount, model.GameData.Fuel.Value));
    }

    [Fact]
    public void The_battery_counts_as_out_only_when_more_is_asked_than_it_holds()
    {
        // Draining it to exactly zero was still covered by what it held; the one unit asked for
        // afterwards is not.
        model.DecreaseBattery(model.BatteryCount);
        Assert.False(model.IsOutOfBattery);
        model.DecreaseBattery(1);
        Assert.True(model.IsOutOfBattery);
        model.SetBattery(1);
        Assert.False(model.IsOutOfBattery);
    }

    [Fact]
    public void The_last_stack_may_overfill_the_backpack()
    {
        // The bag's limit depends on its current level, so the amounts below are reckoned from it.
        var capacity = (int)model.InventoryCurLevel().Value;

        // Accepted in spite of size 9, so the limit counts pieces and not their size. One place is
        // left free.
        Assert.True(model.IncreaseSellableItem(CollectionItemType.OldBottle, capacity - 1, size: 9));
        // One free place is enough for the whole stack of five, which brings the bag to capacity +
        // 4. Only then is the next item refused.
        Assert.True(model.IncreaseSellableItem(CollectionItemType.OldBottle, 5));
        Assert.False(model.IncreaseSellableItem(CollectionItemType.Swatter, 1));
        // Asks for one more than is held. The removal is refused as a whole, and the amount stays
        // as it was.
        Assert.False(model.Inventory.TryModifyItem(CollectionItemType.OldBottle, -capacity - 5));
        Assert.Equal(capacity + 4, Assert.Single(model.Inventory.SellableItems).Value);
    }

    [Fact]
    public void A_quick_sale_keeps_auction_lots_and_an_empty_one_does_not_count()
    {
        // A sale from an empty bag, made first so that the count of 1 at the end shows it was not
        // reckoned.
        model.ClearAllSellableItem(isClearAll: false);
        model.IncreaseSellableItem(CollectionItemType.OldBottle, 1);
        model.IncreaseSellableItem(CollectionItemType.Compass, 1, auctionOnly: true);
        model.ClearAllSellableItem(isClearAll: false);

        Assert.Equal(CollectionItemType.Compass, Assert.Single(model.Inventory.SellableItems).ItemType);
        Assert.Equal(1, model.GameData.SellItemCount);
    }

    [Fact]
    public void The_shovel_stops_at_its_last_level()
    {
        // Levels count from zero, so the last is one below their number. The loop runs one step
        // more than needed, and that extra step logs the single error.
        var last = PremiumToolConfig.Load().MaxShovelLevel() - 1;
        for (var i = 0; i <= last; i++)
            model.UpgradeShovel();

        Assert.Equal(last, model.Workbench.ShovelLevel);
        Assert.Equal(["Max Shovel Level"], run.TakeErrors());
    }

    [Fact]
    public void A_new_day_begins_at_the_first_start_and_then_at_midnight_utc()
    {
        Assert.True(model.IsNewDay());
        model.SetNewDailyTime();
        // Moves to one second before midnight UTC, however late in the day the test began, so the
        // next second crosses the boundary.
        run.Calendar.Advance(Time.UtcNow.Date.AddDays(1).AddSeconds(-1) - Time.UtcNow);
        Assert.False(model.IsNewDay());
        run.Calendar.Advance(TimeSpan.FromSeconds(1));
        Assert.True(model.IsNewDay());
    }

    [Fact]
    public void A_remote_workbench_replaces_the_whole_map_but_the_player_keeps_his_bag()
    {
        var bag = model.InventoryCurLevel();

        // The text holds a single entry, and the battery's level is what reads its 33. Everything
        // it leaves out, such as the inventory, is gone from the map.
        WorkBenchConfig.Load().LoadDataFromString("""{"2":{"Levels":[{"Value":33,"ValueType":2,"Model":"Configs/GameConfig","New":1}]}}""");

        Assert.Null(WorkBenchConfig.Load().GetItem(WorkbenchType.Inventory));
        // The model still holds the very level object that it had before the swap, so the bag's
        // limit does not change in mid-game.
        Assert.Same(bag, model.InventoryCurLevel());
        // The model path in the text is not taken over, and the shovel power, which the text does
        // not mention, has its default of 10.
        Assert.True(model.BatteryCurLevel() is { Value: 33, Model.Path: null, ShovelValue.Power: 10 });
    }

    [Theory]
    [InlineData(" "), InlineData("null"), InlineData("{\"Spoon\":{}}"), InlineData("[{")]
    public void An_unreadable_remote_table_leaves_the_shipped_one(string text)
    {
        // The references are kept because Same compares identity: even an equal but newly built
        // table would fail.
        var (finds, rows) = (CollectionItemConfig.Load().SellableItemDict, ShopConfig.Load().Items);

        CollectionItemConfig.Load().LoadDataFromString(text);
        ShopConfig.Load().LoadDataFromString(text);

        Assert.Same(finds, CollectionItemConfig.Load().SellableItemDict);
        Assert.Same(rows, ShopConfig.Load().Items);
    }

    [Theory]
    [InlineData("Daily_2", 1, "Daily_2"), InlineData("Weekly", 0, "Daily_1"), InlineData("", 0, "Daily_1")]
    [InlineData("", 0, "", "", "")]
    public void A_daily_table_is_found_by_name_and_any_other_name_falls_back_to_the_first(
        string asked, int table, string used, string selected = "Daily_1", string second = "Daily_2")
    {
        var daily = new DailyConfigManager { CodeNameSelectConfig = selected, DailyConfigs = [new() { ConfigName = "Daily_1" }, new() { ConfigName = second }] };
        string? name = asked;

        // The name goes in by reference and comes back as the one actually used: "Weekly" matches
        // no table, so the first is returned and the name becomes "Daily_1".
        Assert.Same(daily.DailyConfigs[table], daily.GetConfigDaily(ref name));
        Assert.Equal(used, name);
    }

    [Fact]
    public void Remote_shop_rows_take_the_icons_of_their_namesakes()
    {
        var shop = ShopConfig.Load();
        var first = shop.Items[0];

        // The first row's icon is an object that could not serve as one, and its price is null,
        // yet the row must load. The second row has no namesake among the shipped ones.
        shop.LoadDataFromString($$$"""[{"ItemName":"{{{first.ItemName}}}","ItemIcon":{"a":1},"Price":null},{"ItemName":"New","ItemIcon":"Icons/gem"}]""");

        // The known row gets the shipped icon, the new one the default, even though its text names
        // a path.
        Assert.Equal([first.ItemIcon, default], shop.Items.Select(row => row.ItemIcon));
    }
}
