/*
 * Builds the canvas for the action buttons and hands the parts that change during play to the
 * caller through ActionButtons. The buttons for the main action share one place and start hidden,
 * as do the radar, the dynamite and the drill; nothing here shows them again, so that falls to the
 * code that receives them. HoldClickableButton components sit on the buttons that act while held,
 * and for those it is the component, not the button, that is handed over.
 */
using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Content.Player;

/// <summary>The bottom right corner of the HUD: gadgets in a row above what the hands and the feet do.</summary>
public static class ActionBar
{
    private const float Margin = 36;
    private const float MainSize = 136;
    private const float SideSize = 104;
    private const float GadgetSize = 88;

    public static Canvas Build(out ActionButtons buttons)
    {
        // One place serves whatever the left mouse button does at the moment; the later lie on top and win the key.
        var mainAction = new Widget("Main action").Sized(MainSize).With(
            new Image(Skins.Disc).Tinted(Colors.Action).Sized(MainSize + 16).Hidden().As(out var digHighlight),
            Repeating(Main("Dig", Icons.Dig, Key.MouseLeft), out var rightDig),
            Main("Use", Icons.Hand, Key.E).As(out var use),
            Main("Recharge", Icons.Charge, Key.E).As(out var recharge),
            Repeating(Main("Hit", Icons.Hit, Key.MouseLeft), out var hit),
            Repeating(Main("Dig on", Icons.Dig, Key.MouseLeft), out var leftDig));
        // Both answer the left mouse button besides E. Coming after Dig in the stack they take the
        // click from it, but Hit and the second dig button, which come later still, take it from
        // them.
        use.OtherKey = recharge.OtherKey = Key.MouseLeft;

        // Both times are zero, so no wait is set before or between activations, unlike the half
        // second for dynamite below.
        var drill = new DrillHoldClickableButton { HoldDuration = 0, ActivationInterval = 0 };
        var dynamite = new HoldClickableButton { HoldDuration = 0.5f, ActivationInterval = 0.5f };
        var gadgets = Row(
            HudButton(Icons.Radar, Key.R, GadgetSize).Hidden().As(out var radar),
            HudButton(Icons.Dynamite, Key.Q, GadgetSize).Hidden().With(dynamite),
            HudButton(Icons.Lamp, Key.F, GadgetSize).As(out var lamp));
        var actions = Row(
            HudButton(Icons.Drill, Key.MouseRight, SideSize).Hidden().With(drill),
            mainAction,
            HudButton(Icons.Jetpack, Key.Space, SideSize).Named("Jump").As(out var jump));

        buttons = new ActionButtons
        {
            RightDig = rightDig,
            LeftDig = leftDig,
            DigHighlight = digHighlight,
            Interact = use,
            Recharge = recharge,
            Hit = hit,
            Drill = drill,
            Jump = jump,
            Lamp = lamp,
            Dynamite = dynamite,
            Radar = radar,
        };

        // The meter is 22 wide and ends at the margin, so 44 leaves a gap of 22 between it and the
        // rows.
        const float BesideMeter = -Margin - 44;
        return new Canvas("Actions", CanvasOrders.Hud).With(
            gadgets.Spaced(24).Anchored(Align.BottomRight, BesideMeter, Margin + MainSize + 20),
            actions.Spaced(24).Aligned(Align.BottomRight).Anchored(Align.BottomRight, BesideMeter, Margin),
            Meter().Anchored(Align.BottomRight, -Margin, Margin));
    }

    private static Button Main(string name, Sprite icon, Key key) => HudButton(icon, key, MainSize).Named(name).Hidden();

    /// <summary>
    /// The component is assigned inside the call, so the one attached to the button is the same one
    /// the caller receives.
    /// </summary>
    private static Button Repeating(Button button, out HoldClickableButton hold) =>
        button.With(hold = new HoldClickableButton { HoldDuration = 0.25f, ActivationInterval = 0.12f });

    /// <summary>
    /// The height leaves room for the indicator at both ends: moved by Travel from the middle, a
    /// disc of 18 reaches Travel + 9, and half the capsule is Travel + 13. The centre mark is added
    /// first, so the disc passes over it.
    /// </summary>
    private static Widget Meter() => new Image(Skins.Capsule).Named("Balance").Tinted(Colors.Ink with { A = 0.55f }).Sized(22, 2 * BalanceMeter.Travel + 26).With(
        Solid(Colors.Muted).Sized(22, 3),
        new Image(Skins.Disc).Tinted(Colors.Action).Sized(18).As(out var indicator),
        new BalanceMeter { Indicator = indicator });
}
