namespace Brenvik.Game.UI;

/// <summary>Shrinks some widgets on a tablet.</summary>
public sealed class ScaleOtherUIForTablet(params Widget[] resizeObject) : Component
{
    protected override void OnStart()
    {
        if (Platform.Current.Device.IsTablet)
            resizeObject.ForEach(static widget => widget.Scaled(0.8f));
    }
}

/// <summary>Shrinks its widget on a tablet until it fits beside the banner, to 0.4 at the least. One that fits keeps its scale.</summary>
public sealed class ScaleResourceForTablet : Component
{
    protected override void OnStart()
    {
        var device = Platform.Current.Device;
        if (!device.IsTablet || Node is not Widget { Canvas: { } canvas } widget)
            return;

        var screenWidth = Runtime.Current.Display.Size.X;
        var bannerWidth = 8 * Platform.Current.MediatedAds.GetAdaptiveBannerHeight(widget.Size.X) * device.Scale;
        var factor = (screenWidth - bannerWidth) / ((widget.Size.X + 100) * screenWidth / canvas.ReferenceSize.X);
        if (factor < 1)
            widget.Scaled(MathF.Max(factor, 0.4f));
    }
}
