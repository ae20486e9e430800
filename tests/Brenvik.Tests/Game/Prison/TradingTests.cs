/*
 * Tests the inmates' trade: buying upgrades with paper, offers that go stale, goods without a
 * matching tool, and the tutorial's snack. OpenShop fills the purse, enters the game, starts the
 * trading and returns the inmate who sells the given goods. Tests that need his offer wait until
 * he can be interacted with, then compare the workbench levels and the remaining paper with the
 * price table.
 */
using Brenvik.Playtests;

namespace Brenvik.Tests.Game.Prison;

public sealed class TradingTests : IDisposable
{
    /// <summary>
    /// Large enough to buy out a trader, so that a sale does not end for lack of paper.
    /// </summary>
    private const int Purse = 100_000;

    private readonly Bot bot = new(new PlaytestOptions());

    private static GameModel Model => GameManager.Model;

    public void Dispose() => bot.Dispose();

    [Theory]
    [InlineData(UpgradeType.Shovel), InlineData(UpgradeType.Bag), InlineData(UpgradeType.Rope), InlineData(UpgradeType.MaxEnergy)]
    public void A_trader_sells_every_level_once_at_its_price_however_fast_he_is_tapped(UpgradeType goods)
    {
        var trader = OpenShop(goods);
        var kind = goods.GetWorkbenchType()!.Value;
        var levels = WorkBenchConfig.Load().GetItem(kind)!.Levels;
        var thrust = GameManager.Instance.FirstPersonController.MaxVelocityJetPack;

        // Taps him throughout the wait; returning to Thinking means that he has nothing left to
        // sell.
        bot.WaitUntil(() => trader.StateMachine.CurrentState == trader.Thinking, 30, trader.OnInteract);

        Assert.Equal(levels.Count - 1, Model.Workbench[kind]);
        // Level 0 is owned from the start and costs nothing here. Prices are cut to whole paper
        // one by one, so 10.9 twice would make 20, not 21.
        Assert.Equal(Purse - levels.Skip(1).Sum(level => (int)level.Price), Model.CurToiletPaper);
        Assert.Equal(goods == UpgradeType.Rope, GameManager.Instance.FirstPersonController.MaxVelocityJetPack > thrust);
    }

    [Fact]
    public void An_offer_that_the_workbench_has_overtaken_is_made_anew_and_never_charged()
    {
        var trader = OpenShop(UpgradeType.Bag);
        bot.WaitUntil(() => trader.CanInteraction);

        // Raises the level behind the trader's back while he holds out the offer for level 1. The
        // tap must then charge nothing and bring out level 2.
        Model.IncreaseWorkbench(WorkbenchType.Inventory);
        trader.OnInteract();
        bot.Wait(3);

        Assert.Equal((1, Purse), (Model.Workbench.InventoryLevel, Model.CurToiletPaper));
        Assert.Equal(WorkBenchConfig.Load().GetLevel(WorkbenchType.Inventory, 2).Price, trader.TradingState.HeldOut!.Price);
    }

    [Fact]
    public void A_shovel_that_the_tool_table_lacks_is_not_for_sale()
    {
        OpenShop(UpgradeType.Shovel);
        var levels = WorkBenchConfig.Load().GetItem(WorkbenchType.Shovel)!.Levels;
        Model.Workbench.ShovelLevel = levels.Count - 1;
        // The added level becomes the next one to buy, but its model belongs to another workbench
        // item and is no shovel.
        levels.Add(new WorkbenchLevel { Model = WorkBenchConfig.Load().GetLevel(WorkbenchType.HealEnergy, 0).Model });

        Assert.Null(TradeOffer.GetItemUpgrade(UpgradeType.Shovel));
    }

    [Fact]
    public void The_tutorials_snack_costs_no_more_than_the_player_has()
    {
        bot.PlaysTutorial = true;
        bot.Prepare(data =>
        {
            data.ToiletPaper.Value = 1;
            // Marks each step before the snack as done, so the tutorial resumes exactly there. The
            // index equals the number of completed steps because counting starts at 0.
            var before = TaskSequence.Load().Steps.Select(step => step.Id).TakeWhile(id => id != TaskStepId.RefillEnergy).ToList();
            new PrefsTaskPersistence().Save(new TaskProgressState { CurrentStepIndex = before.Count, Completed = [.. before] });
        });
        bot.EnterGame();
        var cook = bot.Map.InmateFor(UpgradeType.HealEnergy);
        bot.WaitUntil(() => cook.CanInteraction);

        cook.OnInteract();
        bot.Wait(3.6f);

        Assert.Equal((0, true), (Model.CurToiletPaper, TaskManager.Instance.IsCompleted(TaskStepId.RefillEnergy)));
    }

    /// <summary>
    /// Trading has only been started on return, so the inmate may not have an offer ready yet.
    /// </summary>
    private Inmate OpenShop(UpgradeType goods)
    {
        bot.Prepare(data => data.ToiletPaper.Value = Purse);
        bot.EnterGame();
        bot.Map.TriggerInmateTradding();
        return bot.Map.InmateFor(goods);
    }
}
