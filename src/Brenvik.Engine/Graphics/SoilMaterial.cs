namespace Brenvik.Engine.Graphics;

/// <summary>A stratum, which reaches from the world height <paramref name="Top"/> down to the next one.</summary>
public readonly record struct SoilLayer(PixelTexture Texture, float Top);

/// <summary>Ground of any shape: its textures are projected from three sides of the world, so its meshes need no texture coordinates.</summary>
public sealed record SoilMaterial : Material
{
    public const int MaxLayers = 8;

    /// <summary>From the top down, all of one size. Materials that share this very list share their textures in the renderer.</summary>
    public required IReadOnlyList<SoilLayer> Layers { get; init; }

    /// <summary>The index of the one layer to show at every height.</summary>
    public int? FixedLayer { get; init; }

    /// <summary>Metres to one repeat of a texture.</summary>
    public float TileSize { get; init; } = 2.5f;

    /// <summary>How far the triangles show as facets: 0 is smooth, 1 is chiselled.</summary>
    public float Faceting { get; init; } = 0.4f;

    public int LayerAt(float height)
    {
        if (FixedLayer is { } only)
            return only;

        var layer = 0;
        while (layer + 1 < Layers.Count && height < Layers[layer + 1].Top)
            layer++;
        return layer;
    }
}
