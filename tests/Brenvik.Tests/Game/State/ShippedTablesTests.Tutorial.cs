/*
 * Checks that the tutorial's goals fit the first bag and that its sale pays for a snack.
 */
namespace Brenvik.Tests.Game.State;

public sealed partial class ShippedTablesTests
{
    [Fact]
    public void The_tutorial_can_be_finished_with_the_first_bag_and_the_meanest_sale()
    {
        var sequence = TaskSequence.Load();
        var (found, laid) = (sequence.Get(TaskStepId.FindItem)!.ProgressMax, sequence.Get(TaskStepId.PutOnTable)!.ProgressMax);
        // Three finds at 5 each, sold at half price, give 7.5, floored to 7.
        var meanestSale = MathF.Floor(laid * Finds.Min(CollectionItemConfig.Load().GetPrice) / 2);

        AssertRising(sequence.Steps, step => (int)step.Id);
        Assert.InRange(found, laid, Levels(WorkbenchType.Inventory)[0].Value);
        Assert.All(Levels(WorkbenchType.HealEnergy), snack => Assert.True(snack.Price <= meanestSale / 2));
    }
}
