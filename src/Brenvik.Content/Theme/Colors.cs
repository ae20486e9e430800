/*
 * Keeps the interface's colours in one place as read-only values, so changing one here recolours
 * whatever uses it, such as the icon outlines drawn in Ink and the fills of switches and sliders.
 */
namespace Brenvik.Content.Theme;

/// <summary>The colours of the interface.</summary>
public static class Colors
{
    /// <summary>Outlines of text, icons and panels.</summary>
    public static readonly Color Ink = Color.Hex(0x12161E);
    public static readonly Color Backdrop = Color.Hex(0x0A0D14, 0.72f);
    /// <summary>
    /// Well, Panel and Card grow lighter in that order, so keep their steps apart when changing
    /// one.
    /// </summary>
    public static readonly Color Well = Color.Hex(0x181E27);
    public static readonly Color Panel = Color.Hex(0x232B36);
    public static readonly Color Card = Color.Hex(0x34404F);
    public static readonly Color Band = Color.Hex(0x41587A);

    public static readonly Color Text = Color.Hex(0xFFF7E8);
    public static readonly Color Muted = Color.Hex(0xAEBACA);

    public static readonly Color Action = Color.Hex(0xFFB327);
    public static readonly Color Confirm = Color.Hex(0x5BC25B);
    public static readonly Color Danger = Color.Hex(0xE5533D);
    public static readonly Color Neutral = Color.Hex(0x62748C);
    public static readonly Color Info = Color.Hex(0x3FA4F0);
    public static readonly Color Premium = Color.Hex(0xA45BE0);
    public static readonly Color Gem = Color.Hex(0xFF8EFC);
}
