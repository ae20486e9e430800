namespace Brenvik.Engine.Graphics.Effects;

/// <summary>While enabled, draws one line around all the solid meshes on and beneath its node, whenever they were added.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>In pixels of a picture 1080 high.</summary>
    public float Width { get; set; } = 5;

    public bool ShowsThroughWalls { get; set; }

    protected internal override void OnEnable() => Scenery.Current.Outlines.Add(this);

    protected internal override void OnDisable() => Scenery.Current.Outlines.Remove(this);
}
