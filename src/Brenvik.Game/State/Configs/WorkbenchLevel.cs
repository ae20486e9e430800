namespace Brenvik.Game.State.Configs;

/// <summary>One level of one upgrade. Of the four values, only the one that goes with its kind is read.</summary>
public sealed class WorkbenchLevel
{
    /// <summary>What the upgrade row says about this level.</summary>
    public string UpgradeContent { get; set; } = "";

    /// <summary>In toilet paper.</summary>
    public float Price { get; set; }

    public WorkbenchType ValueType { get; set; }

    /// <summary>What a trader holds out, if not the usual model of this kind and level.</summary>
    public Ref<Template> Model { get; set; }

    /// <summary>The capacity of a bag or a battery.</summary>
    public float Value { get; set; }

    public ShovelValue ShovelValue { get; set; } = new();

    public DrillValue DrillValue { get; set; } = new();

    public JetpackValue JetpackValue { get; set; } = new();

    /// <summary>Whether this kind goes by the plain <see cref="Value"/>.</summary>
    [JsonIgnore]
    public bool IsDefault => ValueType is WorkbenchType.Inventory or WorkbenchType.Battery or WorkbenchType.HealEnergy;
}

/// <summary>How a tool digs, or the factors by which a fuel effect improves on that.</summary>
public class DigToolStats
{
    public float BaseSpeed { get; set; }

    public float BaseDepth { get; set; }

    public float Power { get; set; }

    public float Radius { get; set; }

    public static DigToolStats operator +(DigToolStats a, DigToolStats b) =>
        new() { BaseSpeed = a.BaseSpeed + b.BaseSpeed, BaseDepth = a.BaseDepth + b.BaseDepth, Power = a.Power + b.Power, Radius = a.Radius + b.Radius };
}

public sealed class ShovelValue : DigToolStats
{
    public ShovelValue() => (BaseSpeed, BaseDepth, Power, Radius) = (0.5f, 10, 10, 10);
}

public sealed class DrillValue : DigToolStats
{
    public DrillValue() => (BaseSpeed, BaseDepth, Power, Radius) = (0.5f, 1, 10, 0.3f);
}

public sealed class JetpackValue
{
    /// <summary>Ten times the full thrust, in metres a second squared.</summary>
    public float Strength { get; set; } = 0.5f;

    /// <summary>Despite its name, how fast the thrust builds up.</summary>
    public float MaxSpeed { get; set; } = 0.5f;
}
