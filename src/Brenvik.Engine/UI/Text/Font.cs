using System.Collections.Concurrent;
using SkiaSharp;

namespace Brenvik.Engine.UI;

/// <summary>A typeface, read when first needed. Runs may share it.</summary>
public sealed class Font
{
    private const float MeasuringSize = 1000;
    private const float MissingAdvance = 0.5f;

    private readonly Lazy<SKTypeface> typeface;
    private readonly ConcurrentDictionary<char, float?> advances = [];

    public Font(Func<Stream> open) => typeface = new(() => SKTypeface.FromStream(open()) ?? throw new InvalidDataException("Not a font file."));

    private Font() => typeface = new(() => SKTypeface.Default);

    /// <summary>Whatever the machine offers, for labels that were given no font.</summary>
    public static Font System { get; } = new();

    /// <summary>Used within bold tags.</summary>
    public Font? Bold { get; init; }

    /// <summary>Supplies the characters that this font lacks.</summary>
    public Font? Fallback { get; init; }

    /// <summary>Added to every space, breaking or not, in ems, for a face whose words run together when outlined.</summary>
    public float WordSpacing { get; init; }

    /// <summary>For painting text into textures.</summary>
    public SKTypeface Typeface => typeface.Value;

    public bool Has(char character) => OwnAdvance(character) is not null || (Fallback?.Has(character) ?? false);

    /// <summary>In ems.</summary>
    internal float Advance(char character) =>
        (OwnAdvance(character) ?? Fallback?.Advance(character) ?? MissingAdvance) + (character is ' ' or '\u00A0' ? WordSpacing : 0);

    /// <summary>White pixels, and their box about the pen with y upward.</summary>
    internal (uint[] Pixels, Rect Box) Rasterise(GlyphKey key)
    {
        if (OwnAdvance(key.Character) is null && Fallback is not null)
            return Fallback.Rasterise(key);

        using var font = Sized(key.Size);
        using var path = font.GetGlyphPath(font.GetGlyph(key.Character)) ?? new SKPath();
        var box = SKRectI.Ceiling(SKRect.Inflate(path.Bounds, key.Outline + 1.5f, key.Outline + 1), outwards: true);
        var pixels = Raster.Draw(box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(key.Phase - box.Left, -box.Top);
            canvas.DrawPath(path, paint);
            if (key.Outline > 0)
            {
                (paint.IsStroke, paint.StrokeWidth) = (true, key.Outline * 2);
                canvas.DrawPath(path, paint);
            }
        });
        return (pixels, new Rect(box.Left, -box.Bottom, box.Right, -box.Top));
    }

    private float? OwnAdvance(char character) => advances.GetOrAdd(character, static (wanted, self) =>
    {
        using var font = self.Sized(MeasuringSize);
        return font.ContainsGlyph(wanted) ? font.MeasureText([wanted]) / MeasuringSize : null;
    }, this);

    private SKFont Sized(float size) => new(Typeface, size) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };
}
