/*
 * Holds one directly served banner unit at a time, in view, built on demand as a wide banner or a
 * fixed-size box. The show methods bring back the unit that exists, or run the matching load when
 * there is none. Loading a missing unit goes through Create, which destroys any former one, wires
 * up OnNotice and calls Show before the first load. Notices then set IsBannerLoaded, pass revenue
 * to GoogleAdService and schedule a retry after a failure.
 */
namespace Brenvik.Game.Services.DirectAds;

/// <summary>The directly served banner, wide or as a box for the loading screen. The game's own banner is the mediated one.</summary>
public sealed class BannerAdController : Component
{
    private const float ShareOfScreen = 0.7f;
    private const float RetrySeconds = 1.1f;
    private const int BoxWidth = 270;
    private const int BoxHeight = 225;

    private IAdUnit? view;
    private Routine? retry;

    public required string AdUnitId { get; init; }

    public bool IsBannerBottom { get; init; } = true;

    public bool IsBannerLoaded { get; private set; }

    /// <summary>
    /// An existing unit is loaded again whatever its shape, so the retry after a failed box asks
    /// for the box again, not for a wide banner.
    /// </summary>
    public void LoadBannerView() => (view ?? CreateBannerView()).Load();

    public void LoadBannerViewLoadingScreen() => (view ?? CreateBannerViewLoadingScreen()).Load();

    public void ShowBanner()
    {
        Log.Info("[EBannerAd]: _isMAXBanner -> False");
        Log.Info("[EBannerAd]: _isShowBanner -> True");
        Show(AdPosition.Bottom, LoadBannerView);
    }

    public void ShowBannerLoadingScreen() => Show(AdPosition.Centre, LoadBannerViewLoadingScreen);

    public IAdUnit CreateBannerView()
    {
        // From pixels to dp: 70% of a screen 1080 pixels wide is 756 pixels, which at scale 2
        // makes 378 dp.
        var width = (int)(Runtime.Current.Display.Size.X * ShareOfScreen / Platform.Current.Device.Scale);
        var size = new Vector2(width, Platform.Current.MediatedAds.GetAdaptiveBannerHeight(width));
        return Create(AdFormat.Banner, new(IsBannerBottom ? AdPosition.Bottom : AdPosition.Top, size), placement: "");
    }

    /// <summary>Centred at three quarters of the screen's width.</summary>
    public IAdUnit CreateBannerViewLoadingScreen()
    {
        // A whole number, and at least 1 so that the divisions below never divide by zero. At 320
        // dpi it is 2, so 1080 by 1920 pixels become 540 by 960. The corner is then (270 + 135 -
        // 135, 480 - 112) = (270, 368), which puts the middle of the box at 405, three quarters of
        // 540.
        var density = Math.Max(Scalar.RoundToInt(Platform.Current.Device.Dpi / 160), 1);
        var (width, height) = ((int)Runtime.Current.Display.Size.X / density, (int)Runtime.Current.Display.Size.Y / density);
        var corner = new Vector2(width / 2 + width / 4 - BoxWidth / 2, height / 2 - BoxHeight / 2);
        return Create(AdFormat.Mrec, new(AdPosition.TopLeft, new Vector2(BoxWidth, BoxHeight), corner), placement: "loadingscreen");
    }

    public void DestroyBannerView()
    {
        // A retry would bring the banner back.
        retry?.Stop();
        view?.Destroy();
        view = null;
    }

    public void HandleBannerLoadFailed(string error)
    {
        IsBannerLoaded = false;
        Log.Warning("Banner view failed to load an ad with error : " + error);
        // A new failure replaces the waiting retry and starts the 1.1 seconds again, so two never
        // wait together.
        retry?.Stop();
        retry = StartRoutine(async cancel =>
        {
            await Wait.Seconds(RetrySeconds, cancel);
            LoadBannerView();
        });
    }

    private void Show(AdPosition position, Action load)
    {
        if (view is null)
        {
            Log.Info("[EBannerAd]: Not Has Banner -> LoadAndShow!");
            load();
            return;
        }

        Log.Info("[EBannerAd]: Has Banner -> Show!");
        // The frame is rebuilt from position and size alone: the corner that a box was created
        // with is not carried over.
        view.Frame = new(position, view.Frame.Size);
        view.Show();
    }

    private IAdUnit Create(AdFormat format, AdFrame frame, string placement)
    {
        DestroyBannerView();
        view = Platform.Current.DirectAds.CreateUnit(format, AdUnitId);
        view.Frame = frame;
        // The placement is bound to the unit here, so its revenue is reported under the placement
        // it was created for, even after Show has moved it.
        view.Noticed += (notice, info) => OnNotice(notice, info, placement);
        view.Show();
        return view;
    }

    private void OnNotice(AdEvent notice, AdInfo info, string placement)
    {
        switch (notice)
        {
            case AdEvent.Loaded:
                IsBannerLoaded = true;
                Log.Info("Banner view loaded an ad with response : " + info.NetworkName);
                // Frame sizes are in dp and the log is in pixels. With no unit held, both come out
                // as 0.
                var pixels = (view?.Frame.Size ?? default) * Platform.Current.Device.Scale;
                Log.Info($"Ad Height: {pixels.Y}, width: {pixels.X}");
                break;
            case AdEvent.LoadFailed:
                HandleBannerLoadFailed(info.Error);
                break;
            case AdEvent.Displayed:
                Log.Info("Banner view recorded an impression.");
                break;
            case AdEvent.RevenuePaid:
                Log.Info($"Banner view paid {info.Micros} {info.Currency}.");
                GoogleAdService.Current?.OnRevenuePaidBanner(info, placement);
                break;
            case AdEvent.Clicked:
                Log.Info("Banner view was clicked.");
                break;
        }
    }
}
