/*
 * Keeps colour codes as constants and turns such codes into colours.
 */
using System.Globalization;

namespace Brenvik.Game.Core.Utilities;

/// <summary>Colour codes for rich text, without the leading "#".</summary>
public static class ColorExtensions
{
    public const string White = "FFFFFF", Red = "FF0000", Pink = "FFC0CB", Orange = "FFA500", Yellow = "FFFF00", Purple = "800080", Green = "008000";
    public const string Blue = "0000FF", Brown = "A52A2A", Gray = "808080", Black = "000000", Cyan = "00FFFF", DarkBlue = "0000A0", LightBlue = "ADD8E6";
    public const string Common = "9bbedd", Uncommon = "2ca868", Rare = "3396f3", Epic = "d399dd", Mythical = "F892F8", Legendary = "ff931e", Ultimate = "f43d3e";

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA; anything else is black.</summary>
    public static Color ToColor(this string code)
    {
        // Short codes have each digit doubled, and a code without alpha is padded to opaque: "F80"
        // becomes "FF8800" and then "FF8800FF". The upper 24 bits are the colour and the low byte
        // is the alpha. A leading "#" fails to parse and gives black.
        var digits = code.Length is 3 or 4 ? string.Concat(code.Select(static digit => $"{digit}{digit}")) : code;
        return digits.Length is 6 or 8 && uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out var rgba)
            ? Color.Hex(rgba >> 8, (rgba & 255) / 255f)
            : Color.Black;
    }
}
