namespace Brenvik.Game.Hud;

/// <summary>Makes its button open a popup.</summary>
public sealed class ButtonOpenPopup(string namePopup) : Component
{
    /// <summary>Not a popup of its own: it opens the order board for looking only.</summary>
    public const string OrderBoard = "PopupOrder";

    public RewardTypeEnum OpenShopWithTab { get; init; }

    public void OnOpenPopupButtonClick()
    {
        if (namePopup == OrderBoard)
            OrderManager.Instance.OpenViewOnly();
        else if (PopupManager.Open<PopupBase>(namePopup) is PopupShop shop)
            shop.OpenTabWithRewardType = OpenShopWithTab;
    }

    protected override void OnCreate() => Node.Require<Button>().Handler = OnOpenPopupButtonClick;
}
