/*
 * Holds the callbacks that the clock runs: TickOneGameSecond advances the interval triggers every
 * game second and checks the daily ones after each change of minute. A daily trigger sets
 * FiredToday when it fires and stays quiet until BeginNextDay clears the mark. Removal goes by id
 * or by callback.
 */
namespace Brenvik.Game.Prison;

// A daily trigger fires only when the clock passes its very minute: a jump over it does not count.
public sealed partial class ClockManager
{
    private readonly List<DailyTimeTriggerEntry> dailyTriggers = [];
    private readonly List<IntervalTriggerEntry> intervalTriggers = [];

    /// <returns>The trigger's id.</returns>
    public string RegisterDailyTime(int hour, int minute, Action callback, bool fireIfAlreadyPastToday = false)
    {
        ArgumentNullException.ThrowIfNull(callback);
        // Out of range values are clamped: 24:75 becomes 23:59.
        var trigger = new DailyTimeTriggerEntry(NewId(), Math.Clamp(hour, 0, 23), Math.Clamp(minute, 0, 59), callback);
        // Fires during registration and marks the entry, so it does not fire again that day.
        // Before the clock has its data, the test is false.
        if (fireIfAlreadyPastToday && IsCurrentTimePastOrEqual(trigger.Hour, trigger.Minute))
            trigger.Fire();
        dailyTriggers.Add(trigger);
        return trigger.Id;
    }

    public bool UnregisterDailyTime(string? id) => dailyTriggers.RemoveAll(trigger => trigger.Id == id) > 0;

    public int UnregisterDailyTime(Action? callback) => dailyTriggers.RemoveAll(trigger => trigger.Callback == callback);

    public void ClearAllDailyTimeTriggers() => dailyTriggers.Clear();

    /// <param name="intervalInSeconds">Seconds of the prison's clock, of which sixty pass in one of the player's.</param>
    /// <returns>The trigger's id.</returns>
    public string RegisterIntervalSeconds(int intervalInSeconds, Action callback, bool repeat)
    {
        ArgumentNullException.ThrowIfNull(callback);
        intervalTriggers.Add(new IntervalTriggerEntry(NewId(), Math.Max(1, intervalInSeconds), repeat, callback));
        return intervalTriggers[^1].Id;
    }

    public bool UnregisterInterval(string? id) => intervalTriggers.RemoveAll(trigger => trigger.Id == id) > 0;

    public int UnregisterInterval(Action? callback) => intervalTriggers.RemoveAll(trigger => trigger.Callback == callback);

    public void ClearAllIntervalTriggers() => intervalTriggers.Clear();

    private static string NewId() => Rng.NewGuid().ToString("N");

    // By index, here and below: a callback may register or remove triggers.
    private void RunDailyTriggers()
    {
        // Count is read anew each time, so a trigger that a callback registers for this same
        // minute still fires in this pass.
        for (var i = 0; i < dailyTriggers.Count; i++)
        {
            if (dailyTriggers[i] is { FiredToday: false } trigger && trigger.Hour == GetCurrentHour() && trigger.Minute == GetCurrentMinute())
                trigger.Fire();
        }
    }

    private void RunIntervalTriggers()
    {
        // Backwards, and pulled in if a callback shrinks the list: at i = 4 with 2 entries left,
        // the next i is 1. After a clear it is -1 and the loop ends.
        for (var i = intervalTriggers.Count - 1; i >= 0; i = Math.Min(i, intervalTriggers.Count) - 1)
        {
            var trigger = intervalTriggers[i];
            // An interval of 90 fires on the 90th tick. A jump of the clock runs a single tick, so
            // Add30Minute adds 1 here and not 1800.
            if (++trigger.ElapsedInGameSeconds < trigger.IntervalInGameSeconds)
                continue;

            Log.Guard(trigger.Callback);
            trigger.ElapsedInGameSeconds = 0;
            if (!trigger.Repeat)
                intervalTriggers.Remove(trigger);
        }
    }

    private sealed record DailyTimeTriggerEntry(string Id, int Hour, int Minute, Action Callback)
    {
        public bool FiredToday { get; set; }

        public void Fire()
        {
            Log.Guard(Callback);
            FiredToday = true;
        }
    }

    private sealed record IntervalTriggerEntry(string Id, int IntervalInGameSeconds, bool Repeat, Action Callback)
    {
        public int ElapsedInGameSeconds { get; set; }
    }
}
