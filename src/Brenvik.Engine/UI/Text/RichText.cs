/*
 * Turns tagged text into a flat list of glyphs, each with its own font, scale, colour and
 * rotation. Parsing walks the text once, and a recognised tag either changes the current style or
 * adds a line break or sprite. Each added glyph copies the style of that moment, so later tags do
 * not touch it. The list and the style are reused and reset by every parse.
 */
using System.Globalization;

namespace Brenvik.Engine.UI;

/// <summary>
/// Reads the tags color, size, b, rotate, br and sprite. An unclosed tag holds to the end, a stray closing tag does nothing,
/// and anything else in angle brackets is text.
/// </summary>
internal sealed class RichText
{
    private readonly Stack<Color> colors = [];
    /// <summary>
    /// Only the top counts: an inner size replaces the outer one and is not multiplied by it.
    /// </summary>
    private readonly Stack<float> scales = [];
    /// <summary>
    /// Bold and rotation do not nest, so one closing tag ends them however often they were opened.
    /// </summary>
    private bool isBold;
    private float rotation;

    public List<Glyph> Glyphs { get; } = [];

    public void Parse(ReadOnlySpan<char> text, Font font, float fontSize)
    {
        Glyphs.Clear();
        colors.Clear();
        scales.Clear();
        (isBold, rotation) = (false, 0);

        for (var i = 0; i < text.Length; i++)
        {
            // For "<b>" the end is 2, so the tag is the one character between, and the skip lands
            // on '>' for the loop to step over. "<>" has its end at 1 and stays text.
            if (text[i] == '<' && text[i..].IndexOf('>') is > 1 and var end && Apply(text.Slice(i + 1, end - 1), font, fontSize))
                i += end;
            else if (text[i] != '\r')
                Add(text[i] == '\t' ? ' ' : text[i], font);
        }
    }

    private static Color? ParseColor(ReadOnlySpan<char> value)
    {
        if (value is ['#', .. var digits] && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var hex))
        {
            // Multiplying by 17 doubles each digit: #F80 spreads to 0F0800 and becomes FF8800.
            // With eight digits the last two are the alpha.
            return digits.Length switch
            {
                3 => Color.Hex((hex >> 8 << 16 | (hex >> 4 & 15) << 8 | hex & 15) * 17),
                6 => Color.Hex(hex),
                8 => Color.Hex(hex >> 8, (hex & 255) / 255f),
                _ => null,
            };
        }

        // Softer than the pure colours, which are hard to read on a dark ground.
        return value.ToString().ToLowerInvariant() switch
        {
            "red" => Color.Hex(0xFF5C47),
            "orange" => Color.Hex(0xFF9A2E),
            "yellow" => Color.Hex(0xFFE14D),
            "green" => Color.Hex(0x6EDB5E),
            "blue" => Color.Hex(0x5AA9FF),
            "purple" => Color.Hex(0xC58BFF),
            "grey" or "gray" => Color.Hex(0x9AA5B1),
            "white" => Color.White,
            "black" => Color.Black,
            _ => null,
        };
    }

    private static float? ParseNumber(ReadOnlySpan<char> value) =>
        float.TryParse(value, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;

    /// <summary>
    /// At font size 32, "50%" gives 0.5, "+8" gives 1.25 and "48" gives 1.5. A value that cannot be
    /// read stays null through the arithmetic and gives 1.
    /// </summary>
    private static float ParseScale(ReadOnlySpan<char> value, float fontSize) => Scalar.Clamp(value switch
    {
        [.. var percent, '%'] => ParseNumber(percent) / 100,
        ['+' or '-', ..] => 1 + ParseNumber(value) / fontSize,
        _ => ParseNumber(value) / fontSize,
    } ?? 1, 0.1f, 10);

    /// <summary>
    /// False makes Parse add the '&lt;' as an ordinary character and read on from the next one.
    /// </summary>
    private bool Apply(ReadOnlySpan<char> tag, Font font, float fontSize)
    {
        var split = tag.IndexOf('=');
        var value = split < 0 ? [] : tag[(split + 1)..].Trim("\" ");
        switch (split < 0 ? tag : tag[..split])
        {
            case "br": Add('\n', font); break;
            case "b": isBold = true; break;
            case "/b": isBold = false; break;
            // An unreadable colour still pushes an entry, so its closing tag does not pop the
            // colour around it.
            case "color": colors.Push(ParseColor(value) ?? Color.White); break;
            case "/color": colors.TryPop(out _); break;
            case "size": scales.Push(ParseScale(value, fontSize)); break;
            case "/size": scales.TryPop(out _); break;
            case "rotate": rotation = ParseNumber(value) ?? 0; break;
            case "/rotate": rotation = 0; break;
            case "sprite" or "sprite name" or "sprite index": Add(Glyph.SpriteMark, font, value.ToString()); break;
            default: return false;
        }

        return true;
    }

    private void Add(char character, Font font, string? sprite = null) => Glyphs.Add(new Glyph(
        character,
        isBold ? font.Bold ?? font : font,
        scales.TryPeek(out var scale) ? scale : 1,
        colors.TryPeek(out var color) ? color : null,
        rotation,
        sprite));
}
