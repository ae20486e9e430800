namespace Brenvik.Game.Economy.Orders.Views;

/// <summary>An order's rewards in the slots beneath this node. Slots to spare are hidden.</summary>
public sealed class OrderRewardRow : Component
{
    public void Show(IReadOnlyList<OrderReward> rewards)
    {
        foreach (var (index, slot) in Node.GetAllInChildren<RewardItem>(includeInactive: true).Index())
        {
            slot.Node.Active = index < rewards.Count;
            if (slot.Node.Active)
                slot.Init(rewards[index]);
        }
    }
}
