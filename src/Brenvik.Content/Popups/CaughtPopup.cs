/*
 * Lays out the popup shown when the player is caught, with a dialog of three choices, to pay, to
 * watch an ad or to give up, and a backdrop with a large heading. The layout is built first
 * because it yields the widgets that PopupGameOver is given to fill and show. The buttons are then
 * wired to the popup's handlers, and AsPopup joins the two.
 */
using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Content.Popups;

public static class CaughtPopup
{
    public static Widget Build()
    {
        var layout = new Widget().Stretched().With(
            Dialog("Caught!", 940,
                Column(
                    Spacer(),
                    Icon(null, 210).As(out var picture),
                    Body("", 32).As(out var reason),
                    Spacer(),
                    Caption("Make it worth his while, or he has your tunnel filled in."),
                    Row(PriceButton(Icons.Gem, "", Tone.Premium).Named("Pay").As(out var pay), AdButton("Keep the tunnel").As(out var ad)),
                    Row(Button("Give up the tunnel", Tone.Danger).Small().As(out var giveUp))).Spaced(14).As(out var body)).As(out var choice),
            Backdrop(Column(Icon(Icons.Handcuffs, 240), Heading("", 56).Wrapping().As(out var typed)).Wide(1300)).Tinted(Colors.Ink).As(out var notice));

        // PriceText is the label of the pay button itself, so a price written there appears on the
        // button.
        var popup = new PopupGameOver
        {
            IsModal = true,
            ContentPopup = choice,
            Content = body,
            ReasonImage = picture,
            ReasonText = reason,
            PriceText = pay.Label!,
            PurchaseDollarBtn = pay,
            NotifyText = typed,
            NotifyContainerCanvasGroup = notice,
        };
        pay.Clicked += popup.OnBtnPurchaseByDollarClicked;
        ad.Clicked += popup.OnBtnPurchaseByAdsClicked;
        giveUp.Clicked += popup.OnClosePopup;
        return layout.AsPopup(popup);
    }
}
