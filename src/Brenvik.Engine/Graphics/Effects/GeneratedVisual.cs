namespace Brenvik.Engine.Graphics.Effects;

/// <summary>A visual whose triangles are made afresh for each camera that sees it, and drawn in one call.</summary>
public abstract class GeneratedVisual(Material material) : Visual(material)
{
    /// <summary>Adds its triangles in world space.</summary>
    public abstract void Generate(Geometry geometry, Node eye);
}
