/*
 * Guards the shipped tables against edits that parse but break play, such as a zero price, a
 * missing icon or an upgrade that gives no more than the last. The constructor registers the
 * tables with a fresh runtime for each test, and the facts then read them through the same Load
 * calls as the game. Levels and AssertRising are the shared helpers, and the other parts of this
 * class use them too, along with Finds and NeverGranted.
 */
using Brenvik.Content;
using Brenvik.Content.Theme;

namespace Brenvik.Tests.Game.State;

/// <summary>What the game's rules take for granted about the shipped tables. Give each new table a fact here.</summary>
public sealed partial class ShippedTablesTests : IDisposable
{
    /// <summary>
    /// GetValues sorts by number, so the range leaves out the lowest value, which needs no name,
    /// price or icon.
    /// </summary>
    private static readonly CollectionItemType[] Finds = Enum.GetValues<CollectionItemType>()[1..];
    /// <summary>
    /// A reward of one of these kinds fails the tests, whether it stands in the level, daily,
    /// support or star tables.
    /// </summary>
    private static readonly ResourceType[] NeverGranted = [ResourceType.Battery, ResourceType.Health, ResourceType.Fuel, ResourceType.Exp];

    private readonly TestRun run = new();

    public ShippedTablesTests() => Tables.Register(run.Runtime.Resources);

    public void Dispose() => run.Dispose();

    [Fact]
    public void Every_table_loads() => Assert.All(run.Runtime.Resources.Paths, path => Resources.Require<object>(path));

    [Fact]
    public void Every_icon_that_a_table_names_exists()
    {
        var tables = run.Runtime.Resources.Paths.Select(path => AssetFiles.ReadText(path + ".json"));
        // Splitting at the quotes finds icon names in whatever field they stand, so a new table is
        // covered without a change here. ToList matters: the query is lazy, and if it ran after
        // Icons.Register it would also look for a .json file for each icon.
        var named = tables.SelectMany(text => text.Split('"')).Where(word => word.StartsWith("Icons/")).ToList();
        Icons.Register(run.Runtime.Resources);

        Assert.NotEmpty(named);
        Assert.All(named, path => Resources.Require<Sprite>(path));
    }

    /// <summary>
    /// The four cases are a misspelt member, a value of the wrong type, an unknown key in a
    /// dictionary keyed by an enum, and a null where an object is needed.
    /// </summary>
    [Theory]
    [InlineData("""{ "AuctionRat": 2 }""", "$.AuctionRat")]
    [InlineData("""{ "MaxRefresh": "three" }""", "$.MaxRefresh")]
    [InlineData("""{ "ItemPrices": { "Lump": 2 } }""", "$.ItemPrices.Lump")]
    [InlineData("""{ "ItemIcons": null }""", "$.ItemIcons")]
    public void A_bad_table_names_its_file_and_field(string text, string field)
    {
        var fault = Assert.Throws<InvalidDataException>(() => Tables.Parse<GameConfig>(GameConfig.Path, text, ConfigJson.Default));
        Assert.StartsWith($"assets/Configs/GameConfig.json, at {field}:", fault.Message);
    }

    [Fact]
    public void Nothing_that_play_depends_on_is_left_at_zero()
    {
        var config = GameConfig.Load();
        Assert.All(
            [config.PlayerReachRange, config.MinHealthWarning, config.JetpackCost, config.WatchAdsSkipAuctionTime, config.AuctionRate - 1],
            value => Assert.True(value > 0));
        Assert.InRange(config.HealthOnRespawn, 1, 100);
        Assert.InRange(config.CameraRotationSpeed, 5, 15);
        Assert.True(config.PaperToiletFreePerDay >= 1);
        Assert.All([ResourceType.Lamp, ResourceType.Dynamite, ResourceType.Health], item => Assert.True(config.ItemPrices[item] >= 1));
        // The price of a battery may not exceed the capacity of the first battery level.
        Assert.InRange(config.ItemPrices[ResourceType.Battery], 1, Levels(WorkbenchType.Battery)[0].Value);
        // With 0 in the list, the three counts must differ from one another and none may be zero.
        Assert.Distinct([0, config.SellCountUnlockToolFuel, config.SellCountToEnableAuction, config.SellCountUnlockOrder]);
    }

    [Fact]
    public void Every_find_can_be_named_shown_and_sold() => Assert.All(Finds, find =>
    {
        var sellable = CollectionItemConfig.Load().SellableItemDict[find];
        Assert.NotEmpty(sellable.Name);
        Assert.True(sellable.Price >= 1);
        // The upper limit is 86,399 seconds, one short of a full day.
        Assert.InRange(sellable.AuctionTime, 1, 24 * 3600 - 1);
        Assert.InRange(CollectionExpConfig.Load().CollectionsExpDict[find].Exp, 1, 9);
        Assert.NotNull(PreviewObjectSellConfig.Load().PreviewObjectSellDict[find].Model.Path);
        Assert.NotNull(GameConfig.Load().CollectionItemIcon[find].Path);
    });

    [Fact]
    public void Each_upgrade_costs_more_and_gives_more_than_the_last()
    {
        // Shovel and drill levels are compared by price alone, as their strength is not in Value.
        // The shovel's is checked with the digging tools.
        AssertRising(Levels(WorkbenchType.Shovel), level => level.Price);
        AssertRising(Levels(WorkbenchType.Drill), level => level.Price);
        AssertRising(Levels(WorkbenchType.Inventory), level => level.Price, level => level.Value);
        AssertRising(Levels(WorkbenchType.Battery), level => level.Price, level => level.Value);
        AssertRising(Levels(WorkbenchType.Jetpack), level => level.Price, level => level.JetpackValue.Strength);
        Assert.Equal(PremiumToolConfig.Load().MaxShovelLevel(), Levels(WorkbenchType.Shovel).Count);
        Assert.Equal(
            [WorkbenchType.Shovel, WorkbenchType.Inventory, WorkbenchType.Battery, WorkbenchType.Jetpack, WorkbenchType.Drill, WorkbenchType.HealEnergy],
            WorkBenchConfig.Load().WorkbechItemDict.Keys.Order());
        Assert.All([.. Levels(WorkbenchType.Inventory), .. Levels(WorkbenchType.Battery)], level => Assert.True(level.Value > 0));
        Assert.All(Levels(WorkbenchType.HealEnergy), snack => Assert.True(snack is { Price: >= 1, Model.Path: not null }));
    }

    [Fact]
    public void Every_reward_is_of_a_kind_that_can_be_granted()
    {
        var levels = LevelConfig.Load();
        var daily = DailyConfigManager.Load();
        // Level rewards are kept apart because they must pass a narrower test below as well as the
        // general one.
        ResourceType[] levelRewards = [.. levels.LevelsDict.Values.SelectMany(level => level.Rewards.Keys), .. levels.RewardForOverLevelConfig.Keys];
        ResourceType[] rewards =
        [
            .. levelRewards,
            .. daily.DailyConfigs.SelectMany(table => table.Days).Select(day => day.RewardType),
            .. QuickSupportConfig.Load().Items.OfType<QuickSupportItemRewardConfig>().Single().Rewards.Keys,
        ];
        Assert.Empty(rewards.Intersect(NeverGranted));

        // The level-up popup names only these, and would pay anything else unseen.
        Assert.All(levelRewards, type => Assert.Contains(type, (ResourceType[])[ResourceType.ToiletPaper, ResourceType.Dollar, ResourceType.SkipAdsTicket]));
        // Keys must run 1, 2, 3 and so on without a gap, and must stand in that order in the
        // table.
        Assert.Equal(Enumerable.Range(1, levels.LevelsDict.Count), levels.LevelsDict.Keys);
        Assert.All([levels.ExpForOverLevelConfig, .. levels.LevelsDict.Values.Select(level => level.ExpValue)], need => Assert.True(need > 0));
        Assert.Contains(daily.DailyConfigs, table => table.ConfigName == daily.CodeNameSelectConfig);
        Assert.All(daily.DailyConfigs, table => Assert.Equal(Enumerable.Range(1, 7), table.Days.Select(day => day.DayIndex)));
    }

    [Fact]
    public void The_shop_fills_whole_lines_of_one_reward_each()
    {
        var rows = ShopConfig.Load().Items;
        Assert.Distinct(rows.Select(row => row.ItemName));
        // Two neighbouring rows make a line. With an odd number of rows the last chunk has one
        // entry, and reading line[1] throws, so this also proves that the lines are whole.
        Assert.All(rows.Chunk(2), line => Assert.Equal(line[0].RewardType, line[1].RewardType));
        Assert.All(rows, row => Assert.True(row.RewardType is RewardTypeEnum.Dollar or RewardTypeEnum.ToiletPaper or RewardTypeEnum.SkipAdsTicket));
    }

    [Fact]
    public void Every_fuel_has_a_price_and_its_effect()
    {
        var fuels = FuelConfig.Load().FuelDict;
        Assert.All(Enum.GetValues<FuelType>(), type => Assert.True(fuels[type].Price > 0 && fuels[type].Type == type && fuels[type].Effect.Type == type));
        Assert.All(fuels.Values, fuel => Assert.True(fuel is { Icon.Path: not null, Effect.EffectName.Length: > 0, PriceType: ResourceType.ToiletPaper or ResourceType.Dollar } && (!fuel.WatchAds || fuel.WatchAdsLimit > 0)));
        // Single throws unless exactly one fuel has the infinite effect, so giving it to a second
        // fuel fails here even if the tank keeps it.
        Assert.Equal(FuelType.FuelTank, fuels.Values.Single(fuel => fuel.Effect.EffectName == FuelEffectConfig.InfiniteFuel).Type);
        Assert.True(fuels[FuelType.FuelBottle].Effect is { Duration: 0, Value: > 0 and <= 1 });
        Assert.NotEmpty(AdsRefillConfig.Instance.Prices);
    }

    [Fact]
    public void Every_catch_and_every_kind_of_support_has_its_text()
    {
        // The range leaves out the last reason, so a new one added at the end of the enum would go
        // unchecked while the present last one would need a text.
        Assert.All(Enum.GetValues<GameOverReason>()[..^1], reason => Assert.True(GameOverConfig.Load().GetData(reason) is { Reason.Length: > 0, ReasonImage.Path: not null }));
        Assert.True(GameOverConfig.Load().PriceContinue >= 1);
        // Sorting only the table's side lets the rows stand in any order, yet each kind must
        // appear exactly once.
        Assert.Equal(Enum.GetValues<QuickSupportType>(), QuickSupportConfig.Load().Items.Select(row => row.QuickSupportType).Order());
    }

    private static List<WorkbenchLevel> Levels(WorkbenchType type) => WorkBenchConfig.Load().WorkbechItemDict[type].Levels;

    /// <summary>
    /// Removing repeats and sorting leaves a list unchanged only if it rises strictly: 10, 20, 20
    /// shrinks to two entries and 10, 30, 20 changes order, so both fail. A single entry would pass
    /// whatever it held, hence the minimum of two.
    /// </summary>
    private static void AssertRising<T>(List<T> entries, params Func<T, float>[] measures)
    {
        Assert.True(entries.Count >= 2);
        foreach (var measure in measures)
            Assert.Equal(entries.Select(measure).Distinct().Order(), entries.Select(measure));
    }
}
