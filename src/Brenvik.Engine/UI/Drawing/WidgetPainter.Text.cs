namespace Brenvik.Engine.UI;

public sealed partial class WidgetPainter
{
    // Small text is spaced evenly only if a glyph can start part-way through a pixel.
    private const int Phases = 3;
    private const float LargestPhasedSize = 28;

    /// <param name="pen">On the baseline, at the glyph's left.</param>
    /// <param name="outline">Fattens the glyph by this much all round.</param>
    internal void DrawGlyph(in Glyph glyph, Vector2 pen, float size, float outline, Color color)
    {
        var pixelSize = Quantise(size * density);
        var snapped = Snap(pen);
        var phase = pixelSize > LargestPhasedSize ? 0 : MathF.Round((pen.X - snapped.X) * density * Phases) / Phases;
        var (uv, box) = Atlas.Find(new GlyphKey(glyph.Font, glyph.Character, pixelSize, Quantise(outline * density), phase));
        var upright = Turn(glyph, pen, size);
        AddQuad(Atlas.Texture, new Rect(snapped + box.Min / density, snapped + box.Max / density), uv, color);
        (toPixels, snaps) = upright;

        static float Quantise(float pixels) => MathF.Round(pixels * 4) / 4;
    }

    internal void DrawInlineSprite(in Glyph glyph, Sprite sprite, Vector2 pen, float size, float alpha)
    {
        var side = size * Glyph.SpriteSide;
        var centre = pen + new Vector2(glyph.Advance / 2, Glyph.Middle) * size;
        var upright = Turn(glyph, pen, size);
        DrawSprite(sprite, Rect.Sized(centre - new Vector2(side / 2), new Vector2(side)), Color.White.WithAlpha(alpha));
        (toPixels, snaps) = upright;
    }

    /// <summary>Turns the drawing about the glyph's middle, and returns what to restore afterwards.</summary>
    private (Matrix4x4, bool) Turn(in Glyph glyph, Vector2 pen, float size)
    {
        var upright = (toPixels, snaps);
        if (glyph.Rotation != 0)
        {
            var centre = pen + new Vector2(glyph.Advance / 2, Glyph.Middle) * size;
            (toPixels, snaps) = (Matrix4x4.CreateRotationZ(glyph.Rotation * Scalar.ToRadians, new Vector3(centre, 0)) * toPixels, false);
        }

        return upright;
    }
}
