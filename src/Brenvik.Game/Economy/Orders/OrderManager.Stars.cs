namespace Brenvik.Game.Economy.Orders;

// The star bar's rewards. They are owed from the moment that the stars arrive, whatever then becomes of the bar's animation.
public sealed partial class OrderManager
{
    private const float SecondsBeforeNewBar = 0.5f;

    private readonly Queue<OrderReward> owedStarRewards = [];
    private bool isNewBarDue;

    public OrderStarConfig StarConfig
    {
        get => field ??= config.StarConfig.Value ?? config.StarConfigs[0];
        private set;
    }

    public void SetOrderStarConfig(string name) => StarConfig = config.StarConfigs.Find(bar => bar.Name == name) ?? config.StarConfigs[0];

    /// <summary>Pays the highest threshold reached, after a delay. Nothing marks it as paid: the next stars pay it again.</summary>
    public StarThreshold? TryClaimStarReward(float delay)
    {
        var stars = GameManager.Data.OrderStar.Value;
        if (StarConfig.Stars.FindLast(candidate => candidate.StarCount <= stars) is not { } threshold)
            return null;

        owedStarRewards.Enqueue(threshold.Reward);
        GameManager.Model.Debts.Note(this, owedStarRewards);
        isNewBarDue |= stars >= StarConfig.MaxStar;
        PayStarReward(delay, GameManager.Instance.Lifetime).Forget();
        return threshold;
    }

    /// <summary>For quitting: grants at once whatever is still waiting for its turn on the screen.</summary>
    public void SettleStarRewards()
    {
        while (owedStarRewards.Count > 0)
            Grant([TakeStarReward()]);
        if (isNewBarDue)
            ResetNewStarConfig();
    }

    private async Task PayStarReward(float delay, CancellationToken stop)
    {
        await Wait.Seconds(delay, stop);
        CollectRewards([TakeStarReward()]);
        await Wait.Seconds(SecondsBeforeNewBar, stop);
        if (isNewBarDue && owedStarRewards.Count == 0)
            ResetNewStarConfig();
    }

    private OrderReward TakeStarReward()
    {
        FirebaseManager.BigOrderRewardCollectEvent(Depth, PlayTime);
        return owedStarRewards.Dequeue();
    }

    private void ResetNewStarConfig()
    {
        isNewBarDue = false;
        GameManager.Model.ChangeOrderStar(0);
        var weights = config.StarConfigs.ConvertAll(bar => bar.EngageConfig.First(entry => entry.Engage == Engage).Rate);
        if (RandomHelper.GetRandomIndexInList(weights) is >= 0 and var index)
            StarConfig = config.StarConfigs[index];

        GameManager.Data.OrderStarConfig = StarConfig.Name;
        GameManager.Model.SaveGameData();
        activePopup?.UpdateStarUI();
    }
}
