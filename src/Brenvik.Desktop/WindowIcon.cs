/*
 * Paints the SVG asset into a bitmap on a pool thread, then hands its pixels to SDL as the
 * window's icon.
 */
using Brenvik.Content;
using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Brenvik.Desktop;

internal static class WindowIcon
{
    private const int Size = 128;

    /// <summary>Reading the first SVG takes a fifth of a second, so it happens beside the rest of the start.</summary>
    public static Task<SKBitmap> PaintAsync() => Task.Run(() =>
    {
        using var file = AssetFiles.Open("brenvik.svg");
        using var svg = new SKSvg();
        var picture = svg.Load(file)!;
        var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The width alone sets the scale: a picture 64 units wide is drawn at twice its size.
        canvas.Scale(Size / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return bitmap;
    });

    public static unsafe void Apply(SDL_Window* window, SKBitmap icon)
    {
        // The surface borrows the bitmap's pixels instead of copying them, so the bitmap must stay
        // alive until the surface is destroyed.
        var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }
}
