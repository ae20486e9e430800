/*
 * Supplies fixed colours for painting shapes, each built by Color.Hex on every read, so there is
 * no shared state and no order of calls. Shape.Painted packs a colour into the vertices of pieces
 * that have none yet, where Tinted can later multiply it. Editing a value here therefore recolours
 * whatever is painted with that name.
 */
namespace Brenvik.Content.Models.Kit;

/// <summary>The colours of the world. The interface has its own.</summary>
public static class Palette
{
    public static Color Sage => Color.Hex(0x7FA095);

    public static Color Cream => Color.Hex(0xE8DFC8);

    public static Color Floor => Color.Hex(0x8A8D8F);

    public static Color Steel => Color.Hex(0x3C4A57);

    public static Color Inmate => Color.Hex(0xF08A24);

    public static Color Guard => Color.Hex(0x27406B);

    public static Color Soil => Color.Hex(0x8B5E3C);

    public static Color DeepRock => Color.Hex(0x2E2A3A);

    public static Color Iron => Color.Hex(0x75808A);

    public static Color Chrome => Color.Hex(0xC3CCD3);

    public static Color Rust => Color.Hex(0x9A5430);

    public static Color Copper => Color.Hex(0xC87544);

    public static Color Brass => Color.Hex(0xC9A24B);

    public static Color Gold => Color.Hex(0xFFC83D);

    public static Color Pine => Color.Hex(0xCFA068);

    public static Color Oak => Color.Hex(0x9C6B3F);

    public static Color Walnut => Color.Hex(0x5E3D27);

    public static Color Cardboard => Color.Hex(0xB98F5E);

    public static Color Paper => Color.Hex(0xF6F1E4);

    public static Color Rubber => Color.Hex(0x25272C);

    public static Color Ink => Color.Hex(0x232B36);

    /// <summary>
    /// The bytes run red, green, blue: the largest is the first here (C9), the second in Green (A0)
    /// and the last in Blue (B5).
    /// </summary>
    public static Color Red => Color.Hex(0xC9402F);

    public static Color Yellow => Color.Hex(0xF2BE2E);

    public static Color Green => Color.Hex(0x5BA04E);

    public static Color Blue => Color.Hex(0x3F78B5);

    public static Color Bulb => Color.Hex(0xFFE2A8);
}
