namespace Brenvik.Engine.Graphics;

/// <summary>
/// Makes a surface a window into another view: each pixel shows the same place of <see cref="Material.Texture"/> as it has
/// on screen, untouched by light and fog. Without a texture it shows the fog's colour.
/// </summary>
public sealed record ScreenMaterial : Material
{
    public ScreenMaterial() => TwoSided = true;
}
