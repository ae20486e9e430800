namespace Brenvik.Game.Economy;

/// <summary>The picture and the amount of one reward.</summary>
public sealed class RewardItem : Component
{
    public required Image Icon { get; init; }

    public required Label QuantityText { get; init; }

    /// <summary>Names a reward that has no picture.</summary>
    public Label? DebugText { get; init; }

    public void Init(IReward reward) => Init(GameConfig.Load().TryGetItemIcon(reward.Type), reward.Quantity, $"{reward.Type}");

    public void Init(Sprite? sprite, int quantity, string debug = "")
    {
        QuantityText.Text = quantity > 0 ? $"x{quantity}" : "";
        if (DebugText is not null)
            (DebugText.Active, DebugText.Text) = (sprite is null, debug);
        if (DebugText is null || sprite is not null)
            Icon.Sprite = sprite;
    }
}
