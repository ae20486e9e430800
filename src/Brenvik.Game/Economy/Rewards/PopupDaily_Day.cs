/*
 * Draws one day of the gift run from the shared DailyData and handles its claim. Init must run
 * first: it picks the day's config and keeps the callback with which the owning popup redraws its
 * days. UpdateDay then derives the three states from ProgressIndex and the time of the last
 * check-in.
 */
namespace Brenvik.Game.Economy;

/// <summary>One day's gift: claimed, ready or locked.</summary>
public sealed class PopupDaily_Day : Component
{
    private const float IconTilt = 15;

    private DailyDayConfig? config;
    private Action? updatePopup;

    /// <summary>From 1.</summary>
    public required int DayIndex { get; init; }

    public required Label DayText { get; init; }

    public required RewardItem Reward { get; init; }

    public required Button ClaimButton { get; init; }

    /// <summary>Shown along with the claim button.</summary>
    public required Widget Highlight { get; init; }

    public required Widget Claimed { get; init; }

    public required Widget Locking { get; init; }

    private static DailyData Daily => GameManager.Data.DailyData;

    // A whole day after the last claim, not at midnight.
    private bool IsClaimable => DayIndex == Daily.ProgressIndex + 1 && (Time.UtcNow - Daily.LastTimeCheckIn).Days >= 1;

    public void Init(Action onClaimed)
    {
        updatePopup = onClaimed;
        config = Daily.Config?.GetDayConfig(DayIndex);
        // A table with no entry for this day hides the slot.
        Node.Active = config is not null;
        if (config is null)
            return;

        Reward.Init(config.RewardIcon, config.Quantity);
        // Init can run again on an open popup with another table, so an untilted icon has to be
        // set back to 0.
        Reward.Icon.Turned(roll: config.IsRotationLocal ? IconTilt : 0);
        DayText.Text = $"Day {DayIndex}";
        ClaimButton.Handler = CheckInDaily;
        UpdateDay();
    }

    public void UpdateDay()
    {
        // With a ProgressIndex of 2, days 1 and 2 are claimed and day 4 is locked. Day 3 is ready
        // once 24 hours have passed; at 23 it is still locked.
        Claimed.Active = DayIndex <= Daily.ProgressIndex;
        ClaimButton.Active = Highlight.Active = IsClaimable;
        Locking.Active = !Claimed.Active && !IsClaimable;
    }

    public void CheckInDaily()
    {
        // Tested again here, as the button shows the state of the last UpdateDay.
        if (config is null || !IsClaimable)
            return;

        // The gift first, so that the check-in's save holds both.
        GameManager.Instance.ClaimDaily(config);
        GameManager.Instance.CheckInDaily();
        updatePopup?.Invoke();
    }
}
