namespace Brenvik.Game.Prison;

/// <summary>The bench at which upgrades, tools and supplies are bought.</summary>
public sealed class WorkbenchController : Station
{
    protected override void Open() => PopupManager.Instance.GetPopup("PopupUpgrade");
}
