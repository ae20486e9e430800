namespace Brenvik.Game.Economy;

/// <summary>One tab of the shop.</summary>
public sealed record TabButtons(RewardTypeEnum RewardType, Toggle Button, string Title)
{
    /// <summary>The grid line of its first row, or -1 when it has none.</summary>
    public int Index { get; set; } = -1;
}
