namespace Brenvik.Game.Economy.Orders;

// What the player does with the selected order: fill it, delete it, or skip the wait that follows either.
public sealed partial class OrderManager
{
    private const string RewardSource = "Order";

    public static bool CanRefresh => GameManager.Model.RefreshUsed > 0;

    private static float Depth => MathF.Abs(GameManager.Model.MaxDigDepth);

    private static float PlayTime => GameManager.Instance.ReportedPlayTime;

    public static int InBackpack(CollectionItemType type) => GameManager.Model.Inventory.GetItem(type)?.Value ?? 0;

    /// <summary>Hands over as many of a find as the backpack holds and the order still lacks.</summary>
    public void Deliver(CollectionItemType type)
    {
        var accepted = CurrentOrder.ReceiveItem(type, InBackpack(type));
        if (GameManager.Model.Inventory.TryModifyItem(type, -accepted))
            TryCompleteOrder(CurrentIndex);
        UpdateAllOrderItem();
    }

    /// <summary>Uses up a deletion. The slot waits as if the order had been filled, but nothing is paid or counted.</summary>
    public void DeleteCurrentOrder()
    {
        if (!CanRefresh || CurrentOrder.IsCompleted())
            return;

        GameManager.Model.DecreaseRefreshUsed();
        FirebaseManager.DeleteOrderEvent(PlayTime, CurrentOrder);
        ForceCompleteOrder(CurrentIndex);
    }

    public void ForceCompleteOrder(int index)
    {
        ActiveOrders[index].Complete();
        UpdateAllOrderItem();
    }

    /// <summary>For a ticket if the player has one, and otherwise for an ad if one is ready.</summary>
    public void SkipCurrentWait()
    {
        if (!CurrentOrder.IsCompleted())
            return;

        var index = CurrentIndex;
        if (AdOrTicket.HoldsTicket)
        {
            GameManager.Model.DecreaseSkipAdsTicket(1, "RefreshOrder");
            CreateNewOrder(index);
        }
        else if (MAXManager.Current is { } ads && ads.IsRewardedReady())
        {
            ads.ShowRewardedVideo(() =>
            {
                Log.Info("MAX | Callback called");
                CreateNewOrder(index);
            });
        }
    }

    /// <summary>Shows the rewards, and grants them when the player has seen them.</summary>
    private static void CollectRewards(IReadOnlyList<OrderReward> rewards) => PopupRewardClaimed.Create(rewards, () => Grant(rewards));

    private static void Grant(IReadOnlyList<OrderReward> rewards)
    {
        // From here the bar, if it is there to see the stars arrive, owes what they pay.
        GameManager.Model.Debts.Strike(Instance.starsOnTheWay);
        foreach (var reward in rewards)
        {
            GameManager.Instance.AddResourceByType(reward.Type, reward.Quantity, false, RewardSource);
            if (reward is { Type: ResourceType.ToiletPaper, Quantity: > 0 })
                SoundFXID.SOUND_FX_GetCoin.Play();
        }

        // The completion is in the save already, and must not stay there without its pay.
        GameManager.Model.SaveGameData();
    }

    private void TryCompleteOrder(int index)
    {
        var order = ActiveOrders[index];
        if (!order.IsCompleted())
            return;

        order.Complete();
        CollectRewards(order.Rewards);
        NoteWhatTheStarsWillPay(order.Rewards);
        GameManager.Model.IncreaseOrderCompleted();
        CheckSlotUnlock();
        FirebaseManager.CompleteOrderEvent(PlayTime, order);
        OnOrderComplete();
    }

    private void CheckSlotUnlock()
    {
        foreach (var (index, order) in ActiveOrders.Index())
        {
            if (order.OrderCompletedCount == GameManager.Model.OrderCompleted)
                FirebaseManager.UnlockOrderSlotEvent(Depth, PlayTime, index + 1);
        }
    }
}
