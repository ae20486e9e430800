namespace Brenvik.Game.UI;

/// <summary>The layers of the interface, from the back to the front.</summary>
public static class CanvasOrders
{
    public const int Hud = 0;
    public const int Hints = 5;
    public const int Popups = 10;
    public const int Messages = 20;

    /// <summary>Full-screen ads and the consent form.</summary>
    public const int ServicePanels = 100;
}
