namespace Brenvik.Game.Prison;

public sealed class WorkbenchController : Station
{
    protected override void Open() => PopupManager.Instance.GetPopup("PopupUpgrade");
}
