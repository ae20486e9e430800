/*
 * Builds a speech bubble, a tag with an upgrade's name and value, and the guard's price dialog.
 * The first two put a small widget on a stretched layer and pass it as PositionText, so that their
 * components can move it. No closers go to AsPopup here, so closing is left to the components.
 */
using Brenvik.Content.Models.People;
using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Content.Popups;

/// <summary>What the guard and the traders say and offer.</summary>
public static class PeoplePopups
{
    public static void Register(Resources resources)
    {
        resources.AddPopup<PopupNPCTalk>(Talk);
        resources.AddPopup<PopupInmateUpgrade>(UpgradeTag);
        resources.AddPopup<PopupGuardBuyItem>(Offer);
    }

    private static Widget Talk() => new Widget().Stretched()
        .With(Bubble(Speech("", 34).As(out var message)).As(out var bubble))
        .AsPopup(new PopupNPCTalk { PositionText = bubble, Message = message });

    // Off to the side of the point that it follows, clear of the trader's face.
    private static Widget UpgradeTag() => new Widget().Stretched()
        .With(Row(
            Gap(90),
            Plate().InColumn(Heading("", 42).Tinted(Colors.Action).As(out var header), Number("", 32).As(out var value)).Spaced(2)).Pivoted(Align.Left).As(out var tag))
        .AsPopup(new PopupInmateUpgrade { PositionText = tag, TextHeader = header, TextValue = value });

    /// <summary>
    /// Claim is the only button in this window. The caption's two thirds is plain text, and has to
    /// be changed along with the rule that it tells.
    /// </summary>
    private static Widget Offer()
    {
        var frame = Dialog("Name your price", 880,
            Row(Icon(PeopleResources.GuardPortrait, 210), Column(
                Row(Number("", 56).Tinted(Colors.Action).As(out var price), Icon(Icons.ToiletRoll, 72)),
                Caption("He pays two thirds of what it is worth without a fuss. Anything more costs you gems.")).Spaced(8).Flexible()),
            CardRow(Number("", 36).As(out var least), Slider().Flexible().As(out var slider), Number("", 36).As(out var most)).Spaced(30),
            Row(Button("Claim", Tone.Confirm).Wide(320).As(out var claim)));

        // The claim button's own label serves as ValueRequire, so the component can write on it.
        // The label is there because the button was made with a text.
        var popup = new PopupGuardBuyItem
        {
            Board = frame.Board,
            TextMinValue = least,
            TextMaxValue = most,
            TextCurrentValue = price,
            Slider = slider,
            ButtonClaim = claim,
            ValueRequire = claim.Label!,
        };
        // Set before the handler is attached, so the values that reach the popup are whole
        // numbers.
        slider.WholeNumbers = true;
        slider.Changed += popup.OnSliderValueChanged;
        return frame.AsPopup(popup);
    }
}
