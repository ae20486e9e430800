using static Brenvik.Content.Theme.Pieces;

namespace Brenvik.Content.Economy;

/// <summary>The pieces that the popups which pay or charge have in common.</summary>
public static class RewardPieces
{
    public static Widget RewardSlot(float size = 150) =>
        Slot(size: size).Parts(out var icon, out var amount).With(new RewardItem { Icon = icon, QuantityText = amount });

    /// <summary>Takes the room of one button, since only one of the two is ever shown.</summary>
    public static Widget AdOrTicketButtons(string text, out AdOrTicket pair)
    {
        pair = new AdOrTicket(AdButton(text), Button("Ticket", Tone.Premium).Hidden());
        return Column(pair.Ad, pair.Ticket).Named("Free offer");
    }

    /// <summary>One of the ways out of a dialog, side by side with the others.</summary>
    public static Widget Choice(Sprite picture, Label title, string terms, Widget button) =>
        Card(Picture(picture, 170), title, Body(terms), Gap(4), button).Padded(28).Flexible();

    /// <summary>A picture on a turning sunburst.</summary>
    public static Widget Prize(Sprite? sprite, out Image image, float size = 200) => Row(Rays(size * 1.8f), Picture(sprite, out image, size)).Padded(new Insets(0, 14));

    /// <summary>Shows what the player has to spend at the left end of the title band, because the HUD is dimmed behind it.</summary>
    public static DialogFrame WithPurses(this DialogFrame dialog, params IEnumerable<(Sprite Icon, ResourceType Type)> purses)
    {
        dialog.Band.AddChild(Row(purses.Select(static purse => Purse(purse.Icon, purse.Type))).Spaced(30).Anchored(Align.Left, 44, 5));
        return dialog;
    }

    private static Widget Purse(Sprite icon, ResourceType type) =>
        Pill(icon, "", type == ResourceType.SkipAdsTicket ? 120 : 160).Parts(out _, out var amount).With(new UIResource { Type = type, TxtValue = amount });
}
