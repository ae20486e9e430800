namespace Brenvik.Tests.Game.State;

public sealed partial class ShippedTablesTests
{
    [Fact]
    public void Givers_unlock_one_at_a_time_and_every_star_bar_can_be_finished()
    {
        var config = OrderSystemConfig.Load();
        var locks = config.OrderConfigs.ConvertAll(giver => giver.OrderCompletedCount);

        Assert.True(locks.Count >= OrderManager.SlotCount);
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
}
