/*
 * Wraps a Skia canvas in a small set of drawing calls. The shape methods take their paint from
 * Brush, which decides between fill and outline, and dispose of it after the stroke. Line and
 * Polygon share Trace, while Stencil cuts its gaps into the clip and leaves the lettering to Text.
 * Position and clip live in the canvas, so a change made through Canvas also affects later
 * strokes.
 */
using SkiaSharp;

namespace Brenvik.Content.Textures;

/// <summary>Brush strokes in pixels from the top left corner. A shape is filled unless it is given a stroke width.</summary>
public sealed class Painter(SKCanvas canvas)
{
    /// <summary>For whatever the strokes below cannot do.</summary>
    public SKCanvas Canvas => canvas;

    /// <summary>Paints inside a rectangle, measuring from its corner.</summary>
    public void Within(float x, float y, float width, float height, Action<Painter> paint)
    {
        // Translate comes before the clip because the clip is measured from the new corner.
        // Restore undoes both, so calls can be nested.
        canvas.Save();
        canvas.Translate(x, y);
        canvas.ClipRect(SKRect.Create(width, height));
        paint(this);
        canvas.Restore();
    }

    /// <summary>
    /// Blends over what is there, so a translucent colour tints it. Inside Within it covers only
    /// the clipped part.
    /// </summary>
    public void Fill(Color color) => canvas.DrawColor(ToSkia(color), SKBlendMode.SrcOver);

    public void Rectangle(float x, float y, float width, float height, Color color, float rounding = 0, float stroke = 0, float blur = 0)
    {
        using var brush = Brush(color, stroke, blur);
        canvas.DrawRoundRect(x, y, width, height, rounding, rounding, brush);
    }

    /// <summary>A rectangle that shades from one colour at its top to another at its bottom.</summary>
    public void Gradient(float x, float y, float width, float height, Color top, Color bottom, float rounding = 0)
    {
        using var shading = SKShader.CreateLinearGradient(new SKPoint(x, y), new SKPoint(x, y + height), [ToSkia(top), ToSkia(bottom)], SKShaderTileMode.Clamp);
        // Opaque white leaves the shader's colours as they are; the alpha of the paint would fade
        // them.
        using var brush = Brush(Color.White, 0);
        brush.Shader = shading;
        canvas.DrawRoundRect(x, y, width, height, rounding, rounding, brush);
    }

    public void Circle(float x, float y, float radius, Color color, float stroke = 0, float blur = 0)
    {
        using var brush = Brush(color, stroke, blur);
        canvas.DrawCircle(x, y, radius, brush);
    }

    public void Line((float X, float Y)[] points, Color color, float stroke) => Trace(points, color, stroke, close: false);

    public void Polygon((float X, float Y)[] points, Color color, float stroke = 0) => Trace(points, color, stroke, close: true);

    /// <summary>Chunky lettering, or plain print, with its capitals centred on the point.</summary>
    public void Text(string text, float x, float y, float size, Color color, bool plain = false)
    {
        using var font = new SKFont((plain ? Fonts.Strong : Fonts.Heading).Typeface, size) { Subpixel = true };
        using var brush = Brush(color, 0);
        // DrawText wants the baseline, which lies 0.35 of the size below the middle of the
        // capitals: 14 pixels at size 40.
        canvas.DrawText(text, x, y + size * 0.35f, SKTextAlign.Center, font, brush);
    }

    /// <summary>Lettering sprayed through a stencil, with a bridge down each letter.</summary>
    public void Stencil(string text, float x, float y, float size, Color color)
    {
        using var font = new SKFont(Fonts.Strong.Typeface, size);
        // These widths must come from the typeface that Text uses for plain print, or the bridges
        // miss their letters. The loop also pairs widths with characters by index, so it expects
        // one glyph for each character.
        var widths = font.GetGlyphWidths(text);
        var left = x - widths.Sum() / 2;
        canvas.Save();
        for (var i = 0; i < widths.Length; left += widths[i++])
        {
            // Letters with a single stem in the middle get no bridge, which would cut that stem
            // away. For the others, the strip taken out of the clip is 4.4 pixels wide at size
            // 100.
            if (!"I1TY".Contains(text[i]))
                canvas.ClipRect(SKRect.Create(left + widths[i] / 2 - size * 0.022f, y - size, size * 0.044f, 2 * size), SKClipOperation.Difference, antialias: true);
        }

        // Has to come after the cuts, which only affect later drawing, and before Restore, which
        // drops them.
        Text(text, x, y, size, color, plain: true);
        canvas.Restore();
    }

    internal static SKColor ToSkia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>
    /// A stroke of 0 means a filled shape. Skia centres an outline on the edge, so a stroke of 6
    /// reaches 3 pixels to either side.
    /// </summary>
    private static SKPaint Brush(Color color, float stroke, float blur = 0) => new()
    {
        Color = ToSkia(color),
        IsAntialias = true,
        MaskFilter = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null,
        IsStroke = stroke > 0,
        StrokeWidth = stroke,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private void Trace((float X, float Y)[] points, Color color, float stroke, bool close)
    {
        using var outline = new SKPathBuilder();
        // Closing joins the last point to the first, which shows only in an outline, as Skia
        // closes a filled path anyway.
        outline.AddPoly(Array.ConvertAll(points, point => new SKPoint(point.X, point.Y)), close);
        using var path = outline.Detach();
        using var brush = Brush(color, stroke);
        canvas.DrawPath(path, brush);
    }
}
