/*
 * Fills one row from its configuration entry and sends a press of its button back to the menu with
 * the entry's type.
 */
namespace Brenvik.Game.Hud;

/// <summary>A row of the support menu, on the image of its panel.</summary>
public sealed class UISupportItem : Component
{
    public required Label TextTitle { get; init; }

    public required Label TextDescription { get; init; }

    public required Button BtnAction { get; init; }

    public required Image ImageGift { get; init; }

    public void InitUISupportItem(QuickSupportItemConfig entry, PopupQuickSupport menu, Color? color)
    {
        ImageGift.Active = entry.QuickSupportType == QuickSupportType.Compensation;
        // Other rows are shown regardless, while the compensation row is shown only until it has
        // been claimed. This is checked when the row is filled, not afterwards.
        Node.Active = !ImageGift.Active || !PopupClaimRewards.IsCompensationClaimed;
        (TextTitle.Text, TextDescription.Text, BtnAction.Label!.Text) = (entry.NameDisplay, entry.Description, entry.NameButtonDisplay);
        // The panel image must sit on this same node. A null colour falls back to the entry's own.
        Node.Require<Image>().Color = color ?? entry.ColorPanel;
        BtnAction.Handler = () => menu.OnClickAction(entry.QuickSupportType);
    }
}
