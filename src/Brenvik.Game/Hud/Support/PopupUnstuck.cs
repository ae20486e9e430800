namespace Brenvik.Game.Hud;

/// <summary>Asks before sending the player back to the cell with an empty backpack.</summary>
public sealed class PopupUnstuck : DigBlockingPopup
{
    public void Respawn()
    {
        GameManager.Data.Unstuck?.Invoke();
        OnBackBtnClick();
    }
}
