namespace Brenvik.Engine.UI;

/// <summary>Breaks glyphs into lines.</summary>
/// <param name="Wraps">Breaks at spaces, or inside a word that is longer than the line.</param>
/// <param name="Alignment">0 is flush left, 1 flush right.</param>
internal readonly record struct Typesetter(float FontSize, float Width, bool Wraps, float Alignment)
{
    private const float LineHeight = 1.25f;

    // Text given exactly its own width must not wrap on a rounding error.
    public const float Slack = 0.05f;

    public Vector2 Measure(Span<Glyph> glyphs) => Run(glyphs, places: false);

    /// <summary>Gives every glyph its <see cref="Glyph.Pen"/> and returns the size of the text.</summary>
    public Vector2 Place(Span<Glyph> glyphs) => Run(glyphs, places: true);

    private Vector2 Run(Span<Glyph> glyphs, bool places)
    {
        var extent = Vector2.Zero;
        do
        {
            var line = glyphs[..LineLength(glyphs)];
            var (width, size) = MeasureLine(line);
            var pen = new Vector2(places ? (Width - width) * Alignment : 0, -extent.Y - size * (LineHeight / 2 + Glyph.Middle));
            for (var i = 0; places && i < line.Length; i++)
            {
                line[i].Pen = pen;
                pen.X += AdvanceOf(line[i]);
            }

            extent = new Vector2(MathF.Max(extent.X, width), extent.Y + size * LineHeight);
            glyphs = glyphs[line.Length..];
        }
        while (!glyphs.IsEmpty);

        return extent;
    }

    private int LineLength(ReadOnlySpan<Glyph> glyphs)
    {
        var (width, afterSpace) = (0f, 0);
        for (var i = 0; i < glyphs.Length; i++)
        {
            width += AdvanceOf(glyphs[i]);
            if (glyphs[i].Character == '\n')
                return i + 1;
            if (glyphs[i].Character == ' ')
                afterSpace = i + 1;
            else if (Wraps && i > 0 && width > Width + Slack)
                return afterSpace > 0 ? afterSpace : i;
        }

        return glyphs.Length;
    }

    /// <summary>The width without trailing spaces, and the largest font size.</summary>
    private (float Width, float Size) MeasureLine(ReadOnlySpan<Glyph> line)
    {
        var (pen, width, scale) = (0f, 0f, line.IsEmpty ? 1f : 0f);
        foreach (ref readonly var glyph in line)
        {
            pen += AdvanceOf(glyph);
            scale = MathF.Max(scale, glyph.Scale);
            if (glyph.Character is not (' ' or '\n'))
                width = pen;
        }

        return (width, scale * FontSize);
    }

    private float AdvanceOf(in Glyph glyph) => glyph.Advance * glyph.Scale * FontSize;
}
