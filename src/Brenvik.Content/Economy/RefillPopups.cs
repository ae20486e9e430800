/*
 * Builds the two dialogs that offer battery or fuel and registers each builder under the type of
 * its popup component. A builder lays out the widgets, catches the changeable ones in out
 * variables and hands them to the component, which does the rest.
 */
using static Brenvik.Content.Economy.RewardPieces;
using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Content.Economy;

/// <summary>The offers of battery and fuel.</summary>
public static class RefillPopups
{
    private const int BatteryGems = 2;

    public static void Register(Resources resources)
    {
        resources.AddPopup<PopupRewardAds>(Offer);
        resources.AddPopup<PopupRechargePartOfBattery>(TopUp);
    }

    /// <summary>
    /// Battery and fuel share this dialog. Both columns are built, with only the fuel one hidden at
    /// first, and the component gets both together with the title, so it can change the offer
    /// without a second layout.
    /// </summary>
    private static Widget Offer() => Dialog("Recharge", 800, out var close,
        Column(Prize(Icons.Battery, out _), Body("Fill the battery right here, and keep digging.")).As(out var battery),
        Column(Prize(Icons.Fuel, out _), Body("Fill the tank right here, and keep drilling.")).Hidden().As(out var fuel),
        Row(Button("Pay", Tone.Premium).As(out var pay), AdOrTicketButtons("Free", out var free)))
        .As(out var frame)
        .AsPopup(new PopupRewardAds { Header = frame.Title, BatteryContent = battery, FuelContent = fuel, BtnNormal = pay, Free = free, Price = BatteryGems }, close);

    private static Widget TopUp() => Dialog("Top up the battery", 1060, out var close,
        Row(
            Choice(Icons.Charge, Number("", 56).As(out var charge), "As much as your paper buys.", Button("Pay", Tone.Confirm).As(out var pay)),
            Choice(Icons.Battery, Number("Full", 56), "And you keep your paper.", AdOrTicketButtons("Free", out var free))))
        .AsPopup(new PopupRechargePartOfBattery { Content = charge, BtnPay = pay, Free = free }, close);
}
