/*
 * Assembles one bottom-left row of battery, fuel and drill buttons, all hidden at first. Build
 * makes the buttons, wraps those for battery and fuel in throbbing alarms, then passes buttons,
 * alarms and price marks to the three components that end the row.
 */
using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Content.Hud;

/// <summary>The buttons that come up over the gauges when there is something to be had: a charge, fuel or the first drill.</summary>
internal static class Offers
{
    private const float Size = 104;

    public static Widget Build()
    {
        var forAd = HudButton(Icons.BatteryLow, Key.C, Size).Named("Recharge for an ad").With(Mark(Icons.Ad));
        var forTicket = HudButton(Icons.BatteryLow, Key.C, Size).Named("Recharge for a ticket")
            .With(Mark(Icons.Ticket).With(Number("", 28).Anchored(Align.BottomRight, 14, -8).As(out var ticketCost)));
        // The three marks take the same corner and would cover one another if shown together, so
        // ButtonAddResources gets a separate reference to each.
        var refuel = HudButton(Icons.Fuel, Key.V, Size).Named("Refuel")
            .With(Mark(Icons.Ad).As(out var ad), Mark(Icons.Ticket).As(out var ticket), Mark(Icons.Gem).As(out var gem));
        var drill = Button("Buy a drill", Tone.Confirm, Icons.Drill).Small().Hidden();

        // The alarms must stay ahead of the components: arguments run left to right, and As
        // assigns lowBattery and lowFuel here before the initialisers below read them.
        return Row(
            Alarm(forAd, forTicket).As(out var lowBattery),
            Alarm(refuel).As(out var lowFuel),
            drill,
            new BatteryRefillAds { Buttons = new AdOrTicket(forAd, forTicket), HandleVFXLowResource = lowBattery, TxtSkipAdsTicketCost = ticketCost },
            new ButtonAddResources { Button = refuel, HandleVFXLowResource = lowFuel, Ads = ad, TicketAds = ticket, Dollar = gem },
            new ButtonBuyItem { BtnPurchase = drill, TxtPrice = drill.Label! }).Spaced(28).Aligned(Align.BottomLeft);
    }

    private static Image Mark(Sprite icon) => Icon(icon, 50).Anchored(Align.TopRight, 14, 14);

    /// <summary>A red rim that throbs behind its buttons.</summary>
    private static Widget Alarm(params IEnumerable<SceneObject> buttons) => Row(
        new Image(Skins.Rounded).Tinted(Colors.Danger).Stretched(-7)
            .With(new AutoResetTween(static rim => rim.TweenAlpha(0.25f, 0.5f).Eased(Ease.InOutSine).Looping(yoyo: true).Unscaled()))).With(buttons).Hidden();
}
