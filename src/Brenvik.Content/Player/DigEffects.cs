namespace Brenvik.Content.Player;

/// <summary>What flies when the ground is hit.</summary>
public static class DigEffects
{
    private static readonly Color DustColor = Color.Hex(0xC9B496) with { A = 0.4f };

    public static Node LandingPuff()
    {
        var dust = new ParticleEmitter(new ParticleEffect
        {
            Burst = 10,
            Life = (0.4f, 0.7f),
            Speed = (0.8f, 1.8f),
            Size = (0.2f, 0.35f),
            EndScale = 2.2f,
            Spread = 90,
            Radius = 0.25f,
            Drag = 3,
            StartColor = DustColor,
        });
        return new Node().With(dust, new JumpPXAutoReturn { JumpPaticle = dust });
    }
}
