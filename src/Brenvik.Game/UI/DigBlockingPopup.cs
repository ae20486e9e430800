namespace Brenvik.Game.UI;

/// <summary>A popup that stops digging, throwing and picking up from its opening until its back action.</summary>
public class DigBlockingPopup : PopupBase
{
    public override void OnBackBtnClick()
    {
        // A popup that this one has just opened keeps the block.
        var popups = PopupManager.Instance;
        popups.ShouldBlockDig = popups.ActivePopups.Any(other => other != this && other is DigBlockingPopup { IsClosing: false });
        base.OnBackBtnClick();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        PopupManager.Instance.ShouldBlockDig = true;
    }
}
