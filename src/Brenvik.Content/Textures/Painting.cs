using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brenvik.Content.Textures;

/// <summary>The two ways to make a texture: pixel by pixel, or with a brush.</summary>
public static class Painting
{
    /// <summary>A square that repeats, with the colour of each uv.</summary>
    public static PixelTexture Tiling(int size, Func<Vector2, Color> colorAt)
    {
        var texture = new PixelTexture(size, size) { Tiles = true };
        for (var i = 0; i < texture.Pixels.Length; i++)
            texture.Pixels[i] = colorAt(new Vector2(i % size + 0.5f, i / size + 0.5f) / size).Packed;
        return texture;
    }

    /// <summary>A picture painted on a clear ground.</summary>
    public static PixelTexture Drawn(int width, int height, Action<Painter> paint)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(new Painter(canvas));
        return new PixelTexture(width, height, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray());
    }
}
