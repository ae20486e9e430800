namespace Brenvik.Game.Digging.Effects;

public interface IEffect
{
    IEffectConfig Config { get; }

    string EffectName { get; }

    /// <summary>Seconds.</summary>
    float Duration { get; }

    FuelType Type { get; }

    float Value { get; }

    void EffectUpdate(float deltaTime);

    void Dispel();

    object? GetEffectOutput();
}

/// <summary>An effect that is running on the player.</summary>
public abstract class BaseEffect(IEffectConfig config) : IEffect
{
    private Routine? dispelling;

    public IEffectConfig Config => config;

    public string EffectName => config.EffectName;

    public float Duration { get; protected set; } = config.Duration;

    public FuelType Type => config.Type;

    public float Value => config.Value;

    public EffectIcon? Icon { get; set; }

    public abstract void EffectUpdate(float deltaTime);

    public abstract object? GetEffectOutput();

    /// <summary>Renewing also saves an effect that was about to end.</summary>
    public virtual void ResetDurationEffect(float duration)
    {
        dispelling?.Stop();
        dispelling = null;
    }

    /// <summary>Ends it, once, in the next frame, since the running effects are being walked.</summary>
    public void Dispel() => dispelling ??= GameManager.Instance.StartRoutine(End);

    private async Task End(CancellationToken cancel)
    {
        await Wait.NextFrame(cancel);
        GameManager.Instance.PlayerTerravoxController.RemoveEffect(this);
        Icon?.Dispel();
    }
}
