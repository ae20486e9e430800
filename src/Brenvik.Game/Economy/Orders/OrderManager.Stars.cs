namespace Brenvik.Game.Economy.Orders;

// The star bar's rewards. They are owed from the moment that the stars arrive, whatever then becomes of the bar's animation.
public sealed partial class OrderManager
{
    private const float SecondsBeforeNewBar = 0.5f;

    private readonly Queue<OrderReward> owedStarRewards = [];

    // Keys of two more debts, each a save's view of what is still to come: what stars on their way to the bar will pay, and
    // the empty bar that follows a payment at the top. So a save never holds stars that have not paid, or a full bar that has.
    private readonly object starsOnTheWay = new();
    private readonly object barReset = new();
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
        if (stars >= StarConfig.MaxStar)
        {
            isNewBarDue = true;
            GameManager.Model.Debts.Note(barReset, EmptyBar((int)stars));
        }

        PayStarReward(delay, GameManager.Instance.Lifetime).Forget();
        return threshold;
    }

    /// <summary>A bar found full, with no payment under way, was filled by stars that it never saw: it pays its top once.</summary>
    public StarThreshold? TryClaimFullBar(float delay) =>
        !isNewBarDue && GameManager.Data.OrderStar.Value >= StarConfig.MaxStar ? TryClaimStarReward(delay) : null;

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

    /// <summary>Stars that are earned but not yet granted: until they reach the bar, a save counts what they will pay there.</summary>
    private void NoteWhatTheStarsWillPay(IEnumerable<OrderReward> rewards)
    {
        var stars = (int)GameManager.Data.OrderStar.Value + rewards.Where(static reward => reward.Type == ResourceType.OrderStar).Sum(static reward => reward.Quantity);
        if (stars > GameManager.Data.OrderStar.Value && StarConfig.Stars.FindLast(candidate => candidate.StarCount <= stars) is { } threshold)
            GameManager.Model.Debts.Note(starsOnTheWay, [threshold.Reward, .. stars >= StarConfig.MaxStar ? EmptyBar(stars) : []]);
    }

    private static List<IReward> EmptyBar(int stars) => [new Reward { Type = ResourceType.OrderStar, Quantity = -stars }];

    private OrderReward TakeStarReward()
    {
        FirebaseManager.BigOrderRewardCollectEvent(Depth, PlayTime);
        return owedStarRewards.Dequeue();
    }

    private void ResetNewStarConfig()
    {
        isNewBarDue = false;
        GameManager.Model.Debts.Strike(barReset);
        GameManager.Model.ChangeOrderStar(0);
        var weights = config.StarConfigs.ConvertAll(bar => bar.EngageConfig.First(entry => entry.Engage == Engage).Rate);
        if (RandomHelper.GetRandomIndexInList(weights) is >= 0 and var index)
            StarConfig = config.StarConfigs[index];

        GameManager.Data.OrderStarConfig = StarConfig.Name;
        GameManager.Model.SaveGameData();
        activePopup?.UpdateStarUI();
    }
}
