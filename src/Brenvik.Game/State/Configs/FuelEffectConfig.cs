namespace Brenvik.Game.State.Configs;

public interface IEffectConfig
{
    string EffectName { get; }

    /// <summary>Seconds; 0 for an effect that does not count down.</summary>
    float Duration { get; }

    FuelType Type { get; }

    float Value { get; }

    Ref<Sprite> Icon { get; }
}

/// <summary>What using a fuel item does.</summary>
public sealed class FuelEffectConfig : IEffectConfig
{
    /// <summary>The name of the effect under which fuel is not spent.</summary>
    public const string InfiniteFuel = "InfiniteFuel";

    public string EffectName { get; set; } = "";

    public float Duration { get; set; }

    public FuelType Type { get; set; }

    /// <summary>The share of a full tank that a bottle adds.</summary>
    public float Value { get; set; }

    public Ref<Sprite> Icon { get; set; }

    /// <summary>Factors; those below 1 count as 1.</summary>
    public DigToolStats BonusStats { get; set; } = new();

    [JsonIgnore]
    public bool IsNormal => Type == FuelType.FuelBottle;
}
