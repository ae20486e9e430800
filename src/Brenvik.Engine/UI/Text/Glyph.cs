namespace Brenvik.Engine.UI;

/// <summary>One character or inline sprite of a label, with the style that its tags gave it.</summary>
/// <param name="Scale">Its size as a multiple of the label's.</param>
/// <param name="Color">Null takes the label's.</param>
/// <param name="Rotation">Degrees anticlockwise.</param>
internal record struct Glyph(char Character, Font Font, float Scale, Color? Color, float Rotation, string? Sprite)
{
    /// <summary>The height of the middle of a capital above the baseline, in ems.</summary>
    public const float Middle = 0.35f;

    /// <summary>In ems.</summary>
    public const float SpriteSide = 1.25f;

    /// <summary>Stands for a sprite among the characters.</summary>
    public const char SpriteMark = '\uFFFC';

    /// <summary>In ems.</summary>
    public float Advance { get; } = Sprite is not null ? SpriteSide + 0.12f : Character == '\n' ? 0 : Font.Advance(Character);

    /// <summary>From the top left of the text to its place on the baseline.</summary>
    public Vector2 Pen { get; set; }
}

/// <summary>A glyph as the atlas holds it; size, outline and the phase of its start are in pixels.</summary>
internal readonly record struct GlyphKey(Font Font, char Character, float Size, float Outline, float Phase);
