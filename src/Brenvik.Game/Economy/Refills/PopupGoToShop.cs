namespace Brenvik.Game.Economy;

/// <summary>Says that the player cannot pay, and offers the way to the shop.</summary>
public sealed class PopupGoToShop : PopupBase
{
    public required Button BtnShop { get; init; }

    public static PopupGoToShop Create() => PopupManager.Open<PopupGoToShop>();

    public void OnShop()
    {
        PopupManager.Open<PopupShop>();
        OnBackBtnClick();
    }

    protected override void OnCreate() => BtnShop.Handler = OnShop;
}
