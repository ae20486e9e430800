/*
 * Presents one newly unlocked feature and sets its badge flag in the preferences. The opener
 * chooses one of the option methods. Auction and order go through Show, which binds the buttons
 * and replaces the picture and texts; the tool and fuel option sets two flags, keeps the content
 * the popup opens with, and does not call Init itself.
 */
namespace Brenvik.Game.Hud;

/// <summary>Announces what a sale has unlocked, and marks its tab as new. It opens looking like the tool and fuel notice.</summary>
public sealed class PopupNewFeatureUnlock : PopupBase
{
    /// <summary>
    /// These keys name stored preferences, so a renamed key no longer finds a flag saved under the
    /// old name.
    /// </summary>
    public const string ToolBadgeKey = "Support_Tool_Noti";
    public const string FuelBadgeKey = "Support_Fuel_Noti";
    public const string AuctionBadgeKey = "Support_Auction_Noti";
    public const string OrderBadgeKey = "Support_Order_Noti";

    public required Button BtnClose { get; init; }

    public required Button BtnCool { get; init; }

    public required Image AvatarFeature { get; init; }

    public required Label TitleFeature { get; init; }

    public required Label DesFeature { get; init; }

    public required Sprite AvatarForAuction { get; init; }

    public required Sprite AvatarForOrder { get; init; }

    public void Init() => BtnClose.Handler = BtnCool.Handler = OnBackBtnClick;

    public void OptionToolAndFuel()
    {
        Preferences.Current.SetBool(ToolBadgeKey, true);
        Preferences.Current.SetBool(FuelBadgeKey, true);
    }

    public void OptionAuction() => Show(
        AuctionBadgeKey, AvatarForAuction, "Auction", "Go to <color=#FD932E>Shop</color> to sell items with higher value in <color=#FD932E>Auction</color>", "NICE!");

    public void OptionOrder() => Show(
        OrderBadgeKey, AvatarForOrder, "Order", "Go to <color=#FD932E>Shop</color> and complete <color=#FD932E>Orders</color> to get more rewards", "GREAT!");

    /// <summary>
    /// Both buttons lead here, so either one closes the popup with the same tap sound.
    /// </summary>
    public override void OnBackBtnClick()
    {
        base.OnBackBtnClick();
        SoundFXID.SOUND_FX_UI_tap.Play();
    }

    private void Show(string badgeKey, Sprite picture, string title, string description, string confirm)
    {
        Init();
        // The flag is set as the notice is filled in, not when it is closed, so it does not depend
        // on which button is pressed.
        Preferences.Current.SetBool(badgeKey, true);
        (AvatarFeature.Sprite, TitleFeature.Text, DesFeature.Text, BtnCool.Label!.Text) = (picture, title, description, confirm);
    }
}
