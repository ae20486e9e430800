namespace Brenvik.Game.Services.Ads;

// The banner at the bottom of the screen, and the rectangle meant for the loading screen.
public sealed partial class MAXManager
{
    private const float ReferenceDpi = 160;

    private static readonly string[] PopupsWithoutBanner = ["PopupInventoryFull", "PopupOutOfEnergy", "PopupShop"];

    private IAdUnit? banner;
    private IAdUnit? mrec;

    public bool IsBannerLoaded { get; private set; }

    /// <summary>True from the first time that the banner was allowed to show.</summary>
    public bool IsShowBannerFirstTime { get; private set; }

    public static int PixelsToBannerDp(int px) =>
        Scalar.RoundToInt(px * ReferenceDpi / (Platform.Current.Device.Dpi is > 0 and var dpi ? dpi : ReferenceDpi));

    /// <summary>Does nothing early in the game, or while a popup that needs the room is active: such a popup hides itself before it asks.</summary>
    public void ShowBanner()
    {
        if (!MAXConfigs.HasBanner || GameManager.Current is not { } hub || hub.PlayedTime < MAXConfigs.FirstBannerAdsShowAfter)
            return;
        if (PopupManager.Current is not { } popups || PopupsWithoutBanner.Any(popups.IsPopupActive) || MAXConfigs.BannerID == "")
            return;

        banner?.Show();
        IsShowBannerFirstTime = true;
    }

    public void HideBanner() => banner?.Hide();

    public void ShowMREC() => mrec?.Show();

    public void HideMREC() => mrec?.Hide();

    private static int BannerWidth()
    {
        var (share, narrowest, fallback) = Platform.Current.Device.IsTablet ? (0.3f, 700, 710) : (0.4f, 320, 325);
        var width = PixelsToBannerDp((int)(Runtime.Current.Display.Size.X * share));
        return width < narrowest ? fallback : width;
    }

    private void StartBanners()
    {
        banner = StartView(CreateUnit(MAXConfigs.HasBanner, AdFormat.Banner, MAXConfigs.BannerID), new(AdPosition.Bottom, new Vector2(BannerWidth(), 0)));
        mrec = StartView(CreateUnit(MAXConfigs.HasMREC, AdFormat.Mrec, MAXConfigs.MrecID), new(AdPosition.CentreRight));
    }

    private IAdUnit? StartView(IAdUnit? view, AdFrame frame)
    {
        if (view is null)
            return null;

        view.Frame = frame;
        view.Noticed += (notice, info) =>
        {
            IsBannerLoaded |= notice == AdEvent.Loaded;
            if (notice == AdEvent.RevenuePaid && MAXConfigs.HasTrackRevenue)
                Analytics.OnRevenuePaid(info.AdUnitIdentifier, info, placement: null);
        };
        view.Load();
        return view;
    }
}
