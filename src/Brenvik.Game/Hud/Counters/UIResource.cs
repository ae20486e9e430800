namespace Brenvik.Game.Hud;

/// <summary>A counter that follows one resource. Currencies count up and down, and are shortened.</summary>
public class UIResource : Component, IObserver
{
    private const float CountSeconds = 0.8f;

    // Long enough for the icons of a gain to have flown in.
    private const float GainDelay = 1.1f;

    private Tween? refillVFX;
    private Tween? valueVFX;
    private float? lastValue;
    private bool isLockUpdateUI;

    public required ResourceType Type { get; init; }

    public Label? TxtValue { get; init; }

    public Slider? Slider { get; init; }

    private static GameData Data => GameManager.Data;

    private Resource? Resource => Data.GetResource(Type);

    /// <summary>0 for a resource without one.</summary>
    private float Maximum => Type switch
    {
        ResourceType.Battery => Data.MaxBattery,
        ResourceType.Health => GameManager.Instance.GameConfig.HealthDefault,
        ResourceType.Fuel => Data.MaxFuel,
        _ => 0,
    };

    /// <summary>1950 as "1.9K": always rounded down, with a decimal only below a hundred of the unit.</summary>
    public static string Shorten(float value)
    {
        var (unit, suffix) = value switch { >= 1e9f => (1e9, "B"), >= 1e6f => (1e6, "M"), >= 1e3f => (1e3, "K"), _ => (1, "") };
        return unit == 1 || value / unit >= 100 ? $"{Math.Floor(value / unit)}{suffix}" : $"{Math.Floor(value * 10.0 / unit) / 10}{suffix}";
    }

    public virtual void OnObjectChanged(Observable observable)
    {
        if (observable is WorkbenchData)
            CheckBatteryCount();
        else if (observable == Resource)
            UpdateValue();
    }

    public void IncreaseObserversChanged(float value, string name) =>
        GUIManager.Instance.ShowTxtFxAsync(Type == ResourceType.ToiletPaper ? $"+${value}" : $"+{value} {name}").Forget();

    public void UpdateValue()
    {
        if (isLockUpdateUI)
            return;

        var exact = Resource?.Value ?? 0;
        var value = Type is ResourceType.ToiletPaper or ResourceType.Battery or ResourceType.Fuel ? exact : MathF.Truncate(exact);
        if (Slider is not null)
            RefillSlider(value, CountSeconds);

        if (Type is not (ResourceType.ToiletPaper or ResourceType.Dollar or ResourceType.SkipAdsTicket))
            TxtValue?.Text = Maximum <= 0 ? $"{(int)value}" : Type == ResourceType.Health ? $"{MathF.Round(MathF.Max(value, 0) * 100 / Maximum)}%" : $"{(int)value}/{(int)Maximum}";
        else if (lastValue is null)
            SetValue(value);
        else
            VFXValue(value, CountSeconds, value > lastValue ? GainDelay : 0);
        UpdateValueCustom();
    }

    public void SetValue(float value)
    {
        lastValue = value;
        TxtValue?.Text = Shorten(value);
    }

    /// <summary>Counts to a value, also in the shop, where the game is stopped. A count under way goes on without the delay.</summary>
    public void VFXValue(float targetValue, float duration, float delay)
    {
        var isCounting = valueVFX is { IsActive: true };
        valueVFX?.Kill();
        valueVFX = Tween.Value(this, lastValue ?? 0, targetValue, duration, SetValue).After(isCounting ? 0 : delay).Unscaled();
    }

    public void RefillSlider(float value, float time)
    {
        if (Maximum > 0)
            Slider?.Max = Maximum;
        refillVFX?.Kill();
        refillVFX = Slider?.TweenValue(value, time);
    }

    /// <summary>Keeps the battery as full, in proportion, as it was before its capacity changed.</summary>
    public void CheckBatteryCount()
    {
        if (Type != ResourceType.Battery)
            return;

        // Shared, so that one change is made up for once however many counters hear of it.
        var known = Runtime.Local<KnownCapacity>();
        var (before, now, battery) = (known.Capacity, Data.MaxBattery, Data.BatteryCount.Value);
        known.Capacity = now;
        if (before <= 0 || before == now)
            return;

        var rescaled = now * battery / before;
        GameManager.Model.SetBattery((int)rescaled);
        Log.Info($"[Battery] Load UI newMax: {now} - current: {battery} - currentPercent: {battery / before} - newValue: {rescaled}");
    }

    /// <summary>Shows a text of the caller's until <see cref="TryUpdateUI"/>.</summary>
    public void UpdateTextValueCustom(string content)
    {
        TxtValue?.Text = content;
        isLockUpdateUI = true;
    }

    public void TryUpdateUI()
    {
        isLockUpdateUI = false;
        UpdateValue();
    }

    /// <summary>Runs at the end of every update.</summary>
    protected virtual void UpdateValueCustom() { }

    protected override void OnStart()
    {
        if (Resource is { } resource)
            this.Observe(resource);
        this.Observe(Data.Workbench);
        CheckBatteryCount();
        UpdateValue();
        refillVFX?.Kill(complete: true);
    }

    private sealed class KnownCapacity
    {
        public float Capacity { get; set; }
    }
}
