namespace Brenvik.Game.UI;

/// <summary>Shrinks a layout made for 16:9 on a screen that is narrower.</summary>
public sealed class ScalerShopHandel : Component
{
    private const float DesignAspect = 16f / 9;

    protected override void OnCreate()
    {
        var screen = Runtime.Current.Display.Size;
        if (screen.X / screen.Y < DesignAspect)
            Node.Scaled(screen.X / screen.Y / DesignAspect);
    }
}
