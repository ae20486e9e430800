namespace Brenvik.Game.Prison;

/// <summary>The time of day, at a minute for every second of game time. It stands still until the tutorial is back in the cell.</summary>
public sealed partial class ClockManager : Singleton<ClockManager>
{
    private const int GameSecondsPerRealSecond = 60;
    private const int FirstHourOfDay = 5;
    private const int LastHourOfDay = 21;

    private ClockData? clockData;
    private int currentSecondInMinute;

    // Counted in game seconds, so that half a second makes thirty of them and not twenty-nine and a remainder.
    private double gameSecondsDue;

    public bool IsInitialized => clockData is not null;

    /// <summary>Frozen time is never caught up.</summary>
    public bool FreezeTime { get; set; }

    /// <summary>From 22:00 to 04:59, when the player may sleep.</summary>
    public bool IsNight => GetCurrentHour() is > LastHourOfDay or < FirstHourOfDay;

    /// <summary>The guard's shift, and the hour after midnight.</summary>
    public bool IsWorkTime()
    {
        Log.Info("IsWorkTime: " + GetCurrentHour());
        return GetCurrentHour() == 0 || !IsNight;
    }

    public int GetCurrentDay() => clockData?.DayCount ?? 0;

    public int GetCurrentHour() => clockData?.CurrentHourInDay ?? 0;

    public int GetCurrentMinute() => clockData?.CurrentMinuteInHour ?? 0;

    public int GetCurrentSecond() => currentSecondInMinute;

    public ClockTime GetCurrentTime() => new(GetCurrentDay(), GetCurrentHour(), GetCurrentMinute(), GetCurrentSecond());

    public float GetDayProgressNormalized() => (GetCurrentHour() * 3600 + GetCurrentMinute() * 60 + GetCurrentSecond()) / 86400f;

    public bool IsCurrentTimePastOrEqual(int hour, int minute) => IsInitialized && (GetCurrentHour(), GetCurrentMinute()).CompareTo((hour, minute)) >= 0;

    public string GetCurrentTimeString(bool includeDay = false, bool includeSeconds = false)
    {
        var (day, hour, minute, second) = GetCurrentTime();
        var time = includeSeconds ? $"{hour:00}:{minute:00}:{second:00}" : $"{hour:00}:{minute:00}";
        return !IsInitialized ? "--:--" : includeDay ? $"D{day} {time}" : time;
    }

    /// <summary>Goes to a minute before the morning, so that the triggers of 05:00 still fire. By day it changes nothing.</summary>
    public void SkipTimeToMorning()
    {
        if (GetCurrentHour() > LastHourOfDay)
            BeginNextDay();
        if (IsNight)
            SetTime(FirstHourOfDay - 1, 59);
        clockData?.SetChanged();
    }

    public void Add30Minute() => JumpTo(GetCurrentHour(), GetCurrentMinute() + 30);

    public void Trigger21h50() => JumpTo(LastHourOfDay, 56);

    public void Trigger4h50()
    {
        BeginNextDay();
        JumpTo(FirstHourOfDay - 1, 56);
    }

    protected override void OnStart()
    {
        FreezeTime = TaskManager.Current?.IsCompleted(TaskStepId.ReturnCell) == false;
        if (GameManager.Current is null)
            Log.Error("ClockManager: gameManager is null!");
        clockData = GameManager.Current?.GameModel.GameData.ClockData;
    }

    protected override void OnUpdate()
    {
        if (FreezeTime || !IsInitialized)
            return;

        // All of a long frame counts, so that a slow machine does not have longer days.
        gameSecondsDue += (double)Time.UnclampedDelta * GameSecondsPerRealSecond;
        while (gameSecondsDue >= 1)
        {
            gameSecondsDue--;
            TickOneGameSecond();
        }
    }

    private void TickOneGameSecond()
    {
        currentSecondInMinute++;
        RunIntervalTriggers();
        if (currentSecondInMinute < 60)
            return;

        currentSecondInMinute = 0;
        var (hour, minute) = GetCurrentMinute() >= 59 ? (GetCurrentHour() + 1, 0) : (GetCurrentHour(), GetCurrentMinute() + 1);
        if (hour > 23)
            BeginNextDay();
        SetTime(hour > 23 ? 0 : hour, minute);
        RunDailyTriggers();
        clockData?.SetChanged();
    }

    private void JumpTo(int hour, int minute)
    {
        SetTime(hour, minute);
        currentSecondInMinute = 60;
        TickOneGameSecond();
    }

    private void SetTime(int hour, int minute)
    {
        clockData?.CurrentHourInDay = hour;
        clockData?.CurrentMinuteInHour = minute;
    }

    private void BeginNextDay()
    {
        clockData?.DayCount += 1;
        dailyTriggers.ForEach(static trigger => trigger.FiredToday = false);
    }

    public readonly record struct ClockTime(int Day, int Hour, int Minute, int Second);
}
