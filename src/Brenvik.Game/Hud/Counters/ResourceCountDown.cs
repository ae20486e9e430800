namespace Brenvik.Game.Hud;

/// <summary>
/// Gives the battery or the fuel back a unit at a time, also for the time that the game was paused or closed,
/// and shows how long the next unit will take. It must be on a node that is never hidden.
/// </summary>
public sealed class ResourceCountDown : Component, IObserver
{
    // Seconds to the next unit; stopped at 0 or less.
    private float regenTick;
    private int shownSeconds = -1;
    private DateTime? dateTimeStartPause;

    /// <summary>Battery or fuel; anything else is always full.</summary>
    public required ResourceType Type { get; init; }

    public required Label CountDownText { get; init; }

    public required Widget CountDownObject { get; init; }

    private static GameData Data => GameManager.Data;

    private float Missing => Type switch
    {
        ResourceType.Battery => Data.MaxBattery - Data.BatteryCount.Value,
        ResourceType.Fuel => Data.MaxFuel - Data.Fuel.Value,
        _ => 0,
    };

    private float SecondsPerUnit => 1 / (Type == ResourceType.Fuel ? GameManager.Instance.GameConfig.FuelRegen : GameManager.Instance.GameConfig.BatteryRegen);

    public static string FormatTime(float totalSeconds)
    {
        var whole = (int)MathF.Max(0, totalSeconds);
        return $"{whole / 60:00}:{whole % 60:00}";
    }

    public bool IsFull() => Missing <= 1e-4f;

    public void OnObjectChanged(Observable observable)
    {
        if (IsFull())
            return;

        CountDownObject.Active = true;
        if (regenTick <= 0)
            regenTick = SecondsPerUnit;
    }

    protected override void OnStart()
    {
        this.Observe(Type == ResourceType.Fuel ? Data.Fuel : Data.BatteryCount);
        Data.OnSave += SaveData;
        ApplySaveData();
        CountDownObject.Active = !IsFull();
        regenTick = IsFull() ? 0 : (1 - Data.GetEnergy(Type) % 1) * SecondsPerUnit;
    }

    protected override void OnUpdate()
    {
        if (regenTick <= 0)
            return;

        regenTick -= Time.Delta;
        if (shownSeconds != (int)regenTick)
            CountDownText.Text = FormatTime(shownSeconds = (int)regenTick);
        if (regenTick > 0)
            return;

        Regenerate(1);
        regenTick = IsFull() ? 0 : SecondsPerUnit;
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && dateTimeStartPause is { } start)
            RefreshTimePauseRegenTick(SecondsSince(start));
        dateTimeStartPause = paused ? Time.UtcNow : null;
    }

    // A clock that was set back takes nothing away.
    private static double SecondsSince(DateTime utc) => Math.Max(0, (Time.UtcNow - utc).TotalSeconds);

    // Saved during a pause, the record is as of the pause's start: the time since then has not been paid out yet.
    private void SaveData() => (Data.EnergySaveTime, Data.EnergyTickLeftOver[Type]) = (dateTimeStartPause ?? Time.UtcNow, regenTick);

    private void ApplySaveData()
    {
        if (Data.EnergySaveTime == default)
            return;

        var (elapsed, leftover) = (SecondsSince(Data.EnergySaveTime), Data.EnergyTickLeftOver.GetValueOrDefault(Type));
        Regenerate((float)(elapsed > leftover ? 1 + (elapsed - leftover) / SecondsPerUnit : elapsed / SecondsPerUnit));
    }

    private void RefreshTimePauseRegenTick(double timePause)
    {
        var ahead = regenTick - timePause;
        var units = ahead >= 0 ? 0 : Math.Floor(-ahead / SecondsPerUnit) + 1;
        regenTick = (float)(ahead + units * SecondsPerUnit);
        Regenerate((float)units);
    }

    private void Regenerate(float units)
    {
        if (units > 0 && !IsFull())
            GameManager.Model.ChangeResource(MathF.Min(units, Missing), Type);
        CountDownObject.Active = !IsFull();
    }
}
