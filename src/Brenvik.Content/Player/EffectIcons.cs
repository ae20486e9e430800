/*
 * Lays out an empty row at the bottom left of the HUD and hands it to UIEffectManager, along with
 * a template that builds one Dial for each icon made from it.
 */
using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Content.Player;

/// <summary>The running fuel effects, each in a ring that drains.</summary>
internal static class EffectIcons
{
    private const float Size = 92;

    public static Canvas Build() => new Canvas("Effects", CanvasOrders.Hud).With(
        Row().Spaced(14).Anchored(Align.BottomLeft, 30, 460).As(out var holder),
        new UIEffectManager { Holder = holder, EffectIconTemplate = new Template("Effect", Dial) });

    /// <summary>
    /// The discs lie on one another: the panel disc, 68 wide, covers the middle of the draining
    /// one, 86 wide, and leaves a ring of 9.
    /// </summary>
    private static Widget Dial() => new Image(Skins.Disc).Tinted(Colors.Ink).Sized(Size).With(
        new Image(Skins.Disc) { FillMode = FillMode.Clockwise }.Tinted(Colors.Action).Sized(Size - 6).As(out var left),
        new Image(Skins.Disc).Tinted(Colors.Panel).Sized(Size - 24),
        Icon(null, Size - 36).As(out var icon),
        Number("", 36).As(out var seconds),
        new EffectIcon { Icon = icon, DurationSlider = left, CountDownText = seconds });
}
