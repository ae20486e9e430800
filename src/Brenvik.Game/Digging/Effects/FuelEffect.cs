namespace Brenvik.Game.Digging.Effects;

/// <summary>What a fuel item does, counting down unless its table gives it no duration.</summary>
public sealed class FuelEffect : BaseEffect
{
    private readonly DigToolStats bonusStats;

    /// <param name="durationLoad">The seconds that are left.</param>
    public FuelEffect(FuelEffectConfig config, float durationLoad) : base(config) =>
        (bonusStats, Duration, DurationTick) = (config.BonusStats, durationLoad, durationLoad);

    /// <summary>The seconds that are left.</summary>
    public float DurationTick { get; private set; }

    public override void EffectUpdate(float deltaTime)
    {
        if (Config.Duration == 0)
            return;

        DurationTick -= deltaTime;
        Icon?.UpdateDuration(DurationTick);
        if (DurationTick <= 0)
            Dispel();
    }

    public override void ResetDurationEffect(float duration)
    {
        if (duration == 0 || Config.Duration == 0)
            return;

        base.ResetDurationEffect(duration);
        Duration = DurationTick = duration;
    }

    public override object GetEffectOutput() => bonusStats;
}
