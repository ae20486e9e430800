/*
 * Checks that the order tables fit the code that uses them: givers unlock in steps, star bars can
 * be filled, and orders can be generated. The second test counts the ores that a shaft would yield
 * at each depth and lets OrderGenerator work from that census.
 */
namespace Brenvik.Tests.Game.State;

public sealed partial class ShippedTablesTests
{
    [Fact]
    public void Givers_unlock_one_at_a_time_and_every_star_bar_can_be_finished()
    {
        var config = OrderSystemConfig.Load();
        var locks = config.OrderConfigs.ConvertAll(giver => giver.OrderCompletedCount);

        Assert.True(locks.Count >= OrderManager.SlotCount);
        // Exactly two givers are open at the start and the rest need strictly rising counts: 0, 0,
        // 3, 5 passes, while 0, 0, 3, 3 fails because Distinct drops the repeat.
        Assert.Equal([0, 0, .. locks.Where(count => count > 0).Distinct().Order()], locks);
        Assert.Distinct(config.OrderConfigs.Select(giver => giver.Name));
        Assert.Contains(config.StarConfig.Value, config.StarConfigs);
        Assert.All(config.StarConfigs, bar =>
        {
            Assert.Equal(bar.Stars.Where(step => step.StarCount > 0).DistinctBy(step => step.StarCount).OrderBy(step => step.StarCount), bar.Stars);
            Assert.Equal(config.StarConfig.Value!.MaxStar, bar.MaxStar);
            Assert.DoesNotContain(bar.Stars, step => step.Reward.Type == ResourceType.OrderStar || NeverGranted.Contains(step.Reward.Type));
            Assert.Contains(bar.EngageConfig, entry => entry is { Engage: PlayerEngage.LOW, Rate: > 0 });
        });
    }

    [Theory]
    [InlineData(4), InlineData(25), InlineData(60), InlineData(120), InlineData(200)]
    public void Every_grade_of_order_can_be_made_from_a_shaft_of_any_depth(float depth)
    {
        // A straight shaft has had a column of 3 x 3 cells filled, each 4 m high.
        const float CellsPerMetre = 9 / 4f;
        var config = OrderSystemConfig.Load();
        var ores = new OreCensus(config.OreRarityConfig);
        foreach (var band in SpawnConfig.Load().AreaConfigs.Where(band => band.MinDepth < depth))
        {
            // A 4 m shaft in a band from 0 to 10 m gives 4 x 9/4 = 9 cells. At a rate of 0.1 per
            // block that is 0.9, which the cast cuts to no find.
            var cells = (MathF.Min(band.MaxDepth, depth) - band.MinDepth) * CellsPerMetre;
            foreach (var find in band.SpawnObjects)
                ores.ModifyOresCount(SellableConfig.Load(find.ItemName) ?? new(), (int)(find.SpawnRatePerBlock * cells));
        }

        var generator = new OrderGenerator(config, ores, PlayerEngage.LOW, shovelLevel: 7);
        Assert.All(Enum.GetValues<OrderType>(), grade => Assert.InRange(generator.CalculateNewOrder(config.OrderConfigs[0], grade).Requirements.Count, 1, 3));
    }
}
