namespace Brenvik.Game.Digging.Tools;

/// <summary>The point of contact of a dig. Clods and dust fly out along its forward axis, and the view takes a small knock.</summary>
public sealed class DigImpact : Component
{
    private static readonly Vector3 Knock = new(0, -0.012f, 0.02f);

    public required ParticleEmitter Clods { get; init; }

    public required ParticleEmitter Dust { get; init; }

    /// <summary>The camera's own node, beneath the pivot, so that the aim is not disturbed.</summary>
    public required Node View { get; init; }

    /// <summary>By texture index.</summary>
    public required IReadOnlyList<Color> SoilColors { get; init; }

    public Color ColorOf(int textureIndex) => SoilColors[Math.Clamp(textureIndex, 0, SoilColors.Count - 1)];

    public void Play(Vector3 point, Vector3 outward, int textureIndex)
    {
        (Node.Position, Node.Rotation) = (point, Quaternion.LookRotation(outward));
        Clods.Play(ColorOf(textureIndex).Darker(0.15f));
        Dust.Play(ColorOf(textureIndex).Lighter(0.15f));
        View.KillTweens(complete: true);
        View.PunchPosition(Knock, 0.14f, vibrato: 2);
    }
}
