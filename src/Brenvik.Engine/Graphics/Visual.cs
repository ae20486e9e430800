namespace Brenvik.Engine.Graphics;

/// <summary>Something that cameras see while it is enabled and its node's layer is in their mask.</summary>
public abstract class Visual(Material material) : Component
{
    private int slot;

    public Material Material { get; set; } = material;

    /// <summary>Multiplies the material's colour for this one object. Its alpha counts only where the material blends.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Empty while there is nothing to draw.</summary>
    public abstract Bounds WorldBounds { get; }

    protected internal override void OnEnable()
    {
        var visuals = Scenery.Current.Visuals;
        slot = visuals.Count;
        visuals.Add(this);
    }

    protected internal override void OnDisable()
    {
        var visuals = Scenery.Current.Visuals;
        visuals[slot] = visuals[^1];
        visuals[slot].slot = slot;
        visuals.RemoveAt(visuals.Count - 1);
    }
}
