/*
 * Redraws the HUD's clock after each frame's updates, but only once the clock has moved to a new
 * time.
 */
namespace Brenvik.Game.Prison;

/// <summary>The time and the day, on the HUD.</summary>
public sealed class ClockUI : Component
{
    private ClockManager.ClockTime? shown;

    public required Label TxtDayTime { get; init; }

    public required Label TxtDayCount { get; init; }

    public required Widget Sun { get; init; }

    public required Widget Moon { get; init; }

    protected override void OnLateUpdate()
    {
        // Seconds are zeroed before the comparison, so times that differ only in seconds count as
        // equal and the labels are left alone.
        if (ClockManager.Current is not { } clock || (clock.GetCurrentTime() with { Second = 0 }) is var now && now == shown)
            return;

        shown = now;
        (TxtDayTime.Text, TxtDayCount.Text) = (clock.GetCurrentTimeString(), $"Day: {now.Day}");
        (Sun.Active, Moon.Active) = (!clock.IsNight, clock.IsNight);
    }
}
