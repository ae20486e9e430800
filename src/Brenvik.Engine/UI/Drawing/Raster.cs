using SkiaSharp;

namespace Brenvik.Engine.UI;

internal static class Raster
{
    /// <summary>Runs a drawing and returns its pixels with straight alpha, top row first.</summary>
    public static unsafe uint[] Draw(int width, int height, Action<SKCanvas> draw)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(format);
        draw(surface.Canvas);

        var pixels = new uint[width * height];
        fixed (uint* start = pixels)
            surface.ReadPixels(format.WithAlphaType(SKAlphaType.Unpremul), (nint)start, width * sizeof(uint), 0, 0);
        Bleed(pixels, width);
        return pixels;
    }

    // Filtering mixes in the colour of clear pixels; left black, they would give every scaled picture a dark rim.
    private static void Bleed(uint[] pixels, int width)
    {
        ReadOnlySpan<int> neighbours = [-1, 1, -width, width, -width - 1, -width + 1, width - 1, width + 1];
        for (var i = 0; i < pixels.Length; i++)
        {
            for (var n = 0; pixels[i] == 0 && n < neighbours.Length; n++)
            {
                var other = i + neighbours[n];
                if ((uint)other < pixels.Length && pixels[other] >> 24 != 0)
                    pixels[i] = pixels[other] & 0xFFFFFF;
            }
        }
    }
}
