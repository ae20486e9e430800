namespace Brenvik.Engine.Graphics;

/// <summary>Shines from its node in all directions, and casts no shadows.</summary>
public sealed class PointLight : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>At 1, a surface right beside the light shows its own colour.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which it has faded to nothing; at half of that, about a third is left.</summary>
    public float Range { get; set; } = 6;

    /// <summary>The layers that it shines on.</summary>
    public LayerMask Mask { get; set; } = LayerMask.All;

    protected internal override void OnEnable() => Scenery.Current.Lights.Add(this);

    protected internal override void OnDisable() => Scenery.Current.Lights.Remove(this);
}
