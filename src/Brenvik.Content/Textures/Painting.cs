using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brenvik.Content.Textures;

/// <summary>The two ways to make a texture: pixel by pixel, or with a brush.</summary>
public static class Painting
{
    /// <summary>A square that repeats, with the colour of each uv. Several rows are painted at a time.</summary>
    public static PixelTexture Tiling(int size, Func<Vector2, Color> colorAt)
    {
        var texture = new PixelTexture(size, size) { Tiles = true };
        Parallel.For(0, size, y =>
        {
            for (var x = 0; x < size; x++)
                texture.Pixels[y * size + x] = colorAt(new Vector2(x + 0.5f, y + 0.5f) / size).Packed;
        });
        return texture;
    }

    /// <summary>A picture painted on a clear ground.</summary>
    public static PixelTexture Drawn(int width, int height, Action<Painter> paint)
    {
        // Painting is much quicker with premultiplied alpha; the copy at the end takes it out again.
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        paint(new Painter(surface.Canvas));
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return new PixelTexture(width, height, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray());
    }
}
