namespace Brenvik.Engine.Graphics.Effects;

/// <summary>What a <see cref="ParticleEmitter"/> throws out, and how. Each particle draws its own value from every range.</summary>
public sealed record ParticleEffect
{
    /// <summary>Soft unlit puffs: dust and smoke.</summary>
    public static Material Puffs { get; } = new() { Texture = PixelTexture.SoftDot, Glow = 1, Blending = Blending.Alpha };

    /// <summary>Points of light: sparks, flames and glints.</summary>
    public static Material Sparks { get; } = Puffs with { Blending = Blending.Additive };

    /// <summary>A mesh about a metre across that tumbles in place of each billboard: clods, splinters, coins.</summary>
    public Mesh? Bit { get; init; }

    /// <summary>When absent, <see cref="Puffs"/> for billboards and <see cref="Material.Plain"/> for bits.</summary>
    public Material? Material { get; init; }

    /// <summary>Particles thrown at once at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds; infinity for an effect that runs until it is stopped.</summary>
    public float Duration { get; init; }

    /// <summary>Seconds.</summary>
    public (float Min, float Max) Life { get; init; } = (0.6f, 1);

    /// <summary>Metres a second.</summary>
    public (float Min, float Max) Speed { get; init; } = (1, 2);

    /// <summary>Metres across.</summary>
    public (float Min, float Max) Size { get; init; } = (0.1f, 0.2f);

    /// <summary>The share of its size that a particle has at its end.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>In the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>The most degrees by which a particle strays from <see cref="Direction"/>; 180 for all round.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Particles are born within this distance of the emitter.</summary>
    public float Radius { get; init; }

    /// <summary>Metres a second squared, downward; negative for smoke.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle, per second.</summary>
    public float Drag { get; init; }

    /// <summary>The most degrees a second at which a particle turns.</summary>
    public float Spin { get; init; } = 180;

    public Color StartColor { get; init; } = Color.White;

    /// <summary>When absent, the start colour fades away.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Seconds from the start until the last particle is gone.</summary>
    public float TotalSeconds => Duration + Life.Max;
}
