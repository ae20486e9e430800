/*
 * Checks how OrderGenerator turns the ore census and the order config into an order. The
 * constructor loads one config and one census for each test; Bury fills the census, Variants
 * replaces the finds an order may ask for, and Generate builds a fresh generator over both. So
 * everything must be buried and configured before Generate is called.
 */
using Brenvik.Content;
using static Brenvik.Game.State.CollectionItemType;
using static Brenvik.Game.State.Records.OreRarity;

namespace Brenvik.Tests.Game.Economy;

public sealed class OrderGeneratorTests : IDisposable
{
    private readonly TestRun run = new();
    private readonly OrderSystemConfig config;
    private readonly OreCensus ores;

    public OrderGeneratorTests()
    {
        Tables.Register(run.Runtime.Resources);
        config = OrderSystemConfig.Load();
        // A single entry with rate 0 adds nothing for the shovel, so the tests can expect exact
        // quantities; the shovel test raises this same entry to 50.
        config.OrderTypeConfig.ShovelMultiple = [new() { Rate = 0 }];
        ores = new OreCensus([new() { Rarity = RARE, Value = 25 }, new() { Rarity = COMMON, Value = 100 }]);
    }

    public void Dispose() => run.Dispose();

    [Fact]
    public void An_order_merges_repeated_finds_and_pays_for_each_rarity_once()
    {
        // The fly swatters are exactly a quarter only if the compasses count too.
        Bury(OldBottle, 20);
        Bury(Swatter, 10);
        ores.ModifyOresCount(new SellableConfig { Type = Compass, AuctionOnly = true }, 10);
        // With 40 buried, bottles are 50% and so COMMON, swatters 25% and so RARE. Nothing is
        // UNCOMMON, so the first variant cannot be served. The two RARE finds give 1 and 2, since
        // 2.9 to 3.9 yields 2, and merge into 3 swatters.
        Variants([(UNCOMMON, 1, 1)], [(COMMON, 2, 2), (RARE, 1, 2), (RARE, 2.9f, 3.9f)]);

        Assert.All(Enumerable.Range(0, 20).Select(_ => Generate()), order =>
        {
            Assert.Equal([(OldBottle, 2), (Swatter, 3)], order.Requirements.Select(wanted => (wanted.Type, wanted.Quantity)));
            Assert.Equal([(ResourceType.OrderStar, 3), (ResourceType.Dollar, 2), (ResourceType.ToiletPaper, 50)], order.Rewards.Select(pay => (pay.Type, pay.Quantity)));
        });
    }

    [Theory]
    [InlineData(-1), InlineData(5)]
    public void Too_little_in_the_ground_leaves_an_empty_order_whose_wait_has_begun(int buried)
    {
        Bury(OldBottle, buried);
        Variants([(COMMON, 6, 7)]);

        var order = Generate();
        // The wait counts from generation: 3600 seconds less the 600 that pass here leave 3000.
        run.Calendar.Advance(TimeSpan.FromMinutes(10));

        Assert.Equal((true, 0, 3000), (order.IsCompleted(), order.Rewards.Count, order.SecondsToRefill));
        Assert.Equal(Math.Max(buried, 0), ores.CountOf(OldBottle));
    }

    /// <summary>
    /// Each shovel level multiplies the extra by 1.5: 3333, 5000, 7500. The base of 10,000 keeps
    /// the random spread within the band of 200, and the 20,000 buried cover even the largest
    /// order.
    /// </summary>
    [Theory]
    [InlineData(0, 3333), InlineData(1, 5000), InlineData(2, 7500)]
    public void A_better_shovel_is_asked_for_more(int shovelLevel, int extra)
    {
        Bury(OldBottle, 20_000);
        Variants([(COMMON, 10_000, 10_000)]);
        config.OrderTypeConfig.ShovelMultiple[0].Rate = 50;

        var wanted = Assert.Single(Generate(shovelLevel).Requirements);

        Assert.InRange(wanted.CountShovelMultiple, extra - 200, extra + 200);
        Assert.Equal(10_000 + wanted.CountShovelMultiple, wanted.Quantity);
    }

    private void Bury(CollectionItemType type, int count) => ores.ModifyOresCount(new SellableConfig { Type = type }, count);

    private void Variants(params (OreRarity Rarity, float From, float Below)[][] variants) => config.OrderTypeConfig.RequirementConfigs =
        [.. variants.Select(variant => new OrderTypeConfig { OreConfigs = [.. variant.Select(ore => new OrderTypeOre { Rarity = ore.Rarity, Range = new(ore.From, ore.Below) })] })];

    private OrderData Generate(int shovelLevel = 0) =>
        new OrderGenerator(config, ores, PlayerEngage.LOW, shovelLevel).CalculateNewOrder(config.OrderConfigs[0], OrderType.C);
}
