using System.Runtime.InteropServices;

namespace Brenvik.Engine.UI;

/// <summary>Text, with the tags of <see cref="RichText"/>.</summary>
public class Label(string text = "") : Graphic
{
    private readonly RichText parsed = new();
    private bool isParsed;
    private bool isPlaced;
    private float shownSize;
    private Vector2 extent;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => isParsed &= !Relayout(ref field, value ?? ""); } = text;

    public Font Font { get; set => isParsed &= !Relayout(ref field, value); } = Font.System;

    public float FontSize { get; set => isParsed &= !Relayout(ref field, value); } = 32;

    /// <summary>Text that does not fit its rectangle shrinks as far as this. Null keeps the size.</summary>
    public float? MinFontSize { get; set => Relayout(ref field, value); }

    public bool Wraps { get; set => Relayout(ref field, value); } = true;

    public Vector2 Alignment { get; set => Relayout(ref field, value); } = Align.Centre;

    /// <summary>The thickness of the outline, in ems.</summary>
    public float Outline { get; set; }

    /// <summary>How far the outline is repeated below the text, in ems.</summary>
    public float Shadow { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Shows only the first so many of <see cref="CharacterCount"/>, each in its final place.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Tags do not count; a sprite counts as one.</summary>
    public int CharacterCount => Glyphs.Length;

    /// <summary>The words without tags or sprites.</summary>
    public string PlainText => string.Concat(Glyphs.ToArray().Where(glyph => glyph.Sprite is null).Select(glyph => glyph.Character)).Trim();

    /// <summary>Whether the text spills out of its rectangle even at its smallest.</summary>
    public bool Overflows
    {
        get
        {
            LayOut();
            Place();
            return !Fits(extent);
        }
    }

    /// <summary>Where the text itself stands in the window, which may be only part of the label's rectangle.</summary>
    public Rect TextScreenRect
    {
        get
        {
            LayOut();
            Place();
            return Bounds.Place(extent, Alignment).Transformed(WorldMatrix);
        }
    }

    private Span<Glyph> Glyphs
    {
        get
        {
            if (!isParsed)
            {
                parsed.Parse(Text, Font, FontSize);
                (isParsed, isPlaced) = (true, false);
            }

            return CollectionsMarshal.AsSpan(parsed.Glyphs);
        }
    }

    protected internal override void Paint(WidgetPainter painter)
    {
        Place();
        var shown = Glyphs[..Math.Clamp(VisibleCharacters, 0, Glyphs.Length)];
        var corner = new Vector2(Bounds.Min.X, Bounds.Place(extent, Alignment).Max.Y);
        if (Shadow > 0)
            PaintOutlines(painter, shown, corner - new Vector2(0, Shadow * shownSize));
        if (Outline > 0)
            PaintOutlines(painter, shown, corner);

        foreach (ref readonly var glyph in shown)
        {
            var size = shownSize * glyph.Scale;
            if (HasInk(glyph))
                painter.DrawGlyph(glyph, corner + glyph.Pen, size, 0, glyph.Color is { } own ? own.WithAlpha(own.A * Color.A) : Color);
            else if (glyph.Sprite is { } name && InlineSprites.Current.Find(name) is { } sprite)
                painter.DrawInlineSprite(glyph, sprite, corner + glyph.Pen, size, Color.A);
        }
    }

    protected override float MeasureWidth() => SetterFor(FontSize, float.PositiveInfinity).Measure(Glyphs).X;

    protected override float MeasureHeight(float width) => SetterFor(FontSize, width).Measure(Glyphs).Y;

    protected override void ArrangeContent()
    {
        isPlaced = false;
        base.ArrangeContent();
    }

    private static bool HasInk(in Glyph glyph) => glyph.Sprite is null && !char.IsWhiteSpace(glyph.Character);

    private void PaintOutlines(WidgetPainter painter, ReadOnlySpan<Glyph> shown, Vector2 corner)
    {
        foreach (ref readonly var glyph in shown)
        {
            var size = shownSize * glyph.Scale;
            if (HasInk(glyph))
                painter.DrawGlyph(glyph, corner + glyph.Pen, size, Outline * size, OutlineColor.WithAlpha(OutlineColor.A * Color.A));
        }
    }

    private void Place()
    {
        var glyphs = Glyphs;
        if (isPlaced)
            return;

        shownSize = FontSize;
        while (MinFontSize is { } least && shownSize > least && !Fits(SetterFor(shownSize, Bounds.Width).Measure(glyphs)))
            shownSize = MathF.Max(least, shownSize - 1);

        extent = SetterFor(shownSize, Bounds.Width).Place(glyphs);
        isPlaced = true;
    }

    private bool Fits(Vector2 size) => size.X <= Bounds.Width + Typesetter.Slack && size.Y <= Bounds.Height + Typesetter.Slack;

    private Typesetter SetterFor(float size, float width) => new(size, width, Wraps, Alignment.X);
}
