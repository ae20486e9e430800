namespace Brenvik.Content.Models.Kit.Baking;

/// <summary>A soft source of light for a <see cref="LightBake"/>. Keep it a hand's width clear of anything that casts a shadow.</summary>
/// <param name="Strength">The share of its channel's full light on a surface right beside it.</param>
/// <param name="Range">Metres at which it has faded to nothing.</param>
public sealed record BakedLight(Vector3 Position, float Strength, float Range)
{
    /// <summary>Whether it follows the time of day rather than the lamps.</summary>
    public bool IsDaylight { get; init; }

    /// <summary>The way it shines most; a length of 1 sends nothing backward.</summary>
    public Vector3 Aim { get; init; }

    /// <summary>The space that its light fills by bouncing, round corners and into shadows.</summary>
    public Bounds Room { get; init; } = Bounds.Empty;
}
