using SkiaSharp;

namespace Brenvik.Content.Theme;

/// <summary>Gives the flat drawing of an icon the outline, bevel and light that all icons share.</summary>
internal static class IconFinish
{
    /// <summary>The side of every icon's view box. The drawing keeps 5 units clear all round.</summary>
    public const float Side = 64;

    private const float Outline = 2.6f;
    private const float Drop = 1.4f;
    private const int OutlineSteps = 20;

    public static void Draw(SKCanvas canvas, Sprite art)
    {
        Layer(canvas, Colors.Ink, SKBlendMode.SrcOver, () =>
        {
            for (var step = 0; step < OutlineSteps; step++)
            {
                var (y, x) = MathF.SinCos(step * MathF.Tau / OutlineSteps);
                Stamp(canvas, art, x * Outline, y * Outline + (y > 0 ? Drop : 0));
            }
        });

        canvas.SaveLayer();
        art.Draw(canvas);
        Rim(canvas, art, Color.Hex(0x2A1840, 0.26f), -1.6f, -3);
        Rim(canvas, art, Color.White.WithAlpha(0.4f), 0.7f, 1.6f);
        canvas.Restore();
    }

    /// <summary>Colours the edge that a shifted copy of the drawing leaves uncovered.</summary>
    private static void Rim(SKCanvas canvas, Sprite art, Color color, float x, float y) => Layer(canvas, color, SKBlendMode.SrcATop, () =>
    {
        canvas.DrawColor(SKColors.White);
        Layer(canvas, Color.White, SKBlendMode.DstOut, () => Stamp(canvas, art, x, y));
    });

    /// <summary>Lays down the silhouette of a drawing in one colour.</summary>
    private static void Layer(SKCanvas canvas, Color color, SKBlendMode mode, Action draw)
    {
        using var flat = SKColorFilter.CreateBlendMode(Painter.ToSkia(color), SKBlendMode.SrcIn);
        using var paint = new SKPaint { ColorFilter = flat, BlendMode = mode };
        canvas.SaveLayer(paint);
        draw();
        canvas.Restore();
    }

    private static void Stamp(SKCanvas canvas, Sprite art, float x, float y)
    {
        canvas.Save();
        canvas.Translate(x, y);
        art.Draw(canvas);
        canvas.Restore();
    }
}
