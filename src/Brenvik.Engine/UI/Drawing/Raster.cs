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
        return pixels;
    }
}
