namespace Brenvik.Game.Hud;

/// <summary>Asks before the ground is filled in and a fresh tunnel dug.</summary>
public sealed class PopupConfirmSupportTerravox : DigBlockingPopup
{
    public Action? CallBackSupportTerravox { get; set; }

    public void OkSupportTerravox()
    {
        CallBackSupportTerravox?.Invoke();
        OnBackBtnClick();
    }
}
