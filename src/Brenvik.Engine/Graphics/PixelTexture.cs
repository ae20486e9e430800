namespace Brenvik.Engine.Graphics;

/// <summary>A texture held in memory: <see cref="Color.Packed"/> pixels, top row first.</summary>
public sealed class PixelTexture(int width, int height, uint[]? pixels = null) : Texture(width, height)
{
    public uint[] Pixels { get; } = pixels ?? new uint[width * height];

    /// <summary>Whether it repeats beyond its edges.</summary>
    public bool Tiles { get; init; }

    /// <summary>Whether it is also seen much smaller than it is.</summary>
    public bool Mipmapped { get; init; } = true;

    /// <summary>The renderer uploads the pixels again when this has changed.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
