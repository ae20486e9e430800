/*
 * Gives the rest of the game one place to start the direct ad network and to reach consent, app
 * open ads, banners and overlays. Most members only pass a call on to a controller on the same
 * node. Init starts the network once, and InitSDK waits for its answer before it starts the app
 * open and overlay controllers, which load their first ads then. Banners have no such step and are
 * built when first loaded or shown.
 */
namespace Brenvik.Game.Services.DirectAds;

/// <summary>Why a direct banner is shown.</summary>
public enum TypePlacementBanner
{
    InterHidden,
    RewardHidden,
    AOAClose,
    LoadingScreenOff,
    LoadingScreen,
}

/// <summary>The directly served ads and the consent to them: the front of the controllers that share its node.</summary>
public sealed partial class GoogleAdService : Singleton<GoogleAdService>
{
    /// <summary>
    /// The consent request sends these too, whatever IsSetDevicesTest says.
    /// </summary>
    public static IReadOnlyList<string> TestDeviceIds { get; } = ["SIMULATOR"];

    public bool IsSetDevicesTest { get; init; }

    /// <summary>The start has been asked for.</summary>
    public bool IsInit { get; private set; }

    /// <summary>The network has answered, well or badly.</summary>
    public bool IsInitialized { get; private set; }

    public GoogleAdsConsentManager ConsentManager => Node.Require<GoogleAdsConsentManager>();

    public AppOpenAdController AppOpenAdController => Node.Require<AppOpenAdController>();

    public BannerAdController BannerAdController => Node.Require<BannerAdController>();

    public NativeOverlayAdManager NativeOverlayAdManager => Node.Require<NativeOverlayAdManager>();

    /// <summary>Asks for the start and does not wait for it: watch <see cref="IsInitialized"/>.</summary>
    public void Init()
    {
        if (IsInit)
            return;

        // Set before the wait, so that a second call during the start does nothing. Nothing clears
        // it, so a failed start is not tried again.
        IsInit = true;
        InitSDK().Forget();
    }

    public bool IsCanRequestAds() => ConsentManager.IsCanRequestAds;

    public bool IsShowBtnPrivacyPolice() => ConsentManager.IsShowButtonPrivacy();

    public void OpenPrivacy() => ConsentManager.OpenPrivacyOptions();

    /// <summary>
    /// Turns false again four hours after the load, when the controller's expiry has passed.
    /// </summary>
    public bool IsAppOpenAdReady() => AppOpenAdController.IsAdAvailable;

    public bool IsLoadingAOA() => AppOpenAdController.IsLoadingAd;

    /// <summary>
    /// Does nothing while a load is under way; otherwise the ad already held is destroyed and
    /// replaced.
    /// </summary>
    public void LoadAppOpenAd() => AppOpenAdController.LoadAppOpenAd();

    public void ShowAppOpenAd() => AppOpenAdController.ShowAppOpenAd();

    public void SetAOAMaxTime(float seconds) => AppOpenAdController.AOAMaxTimeWait = seconds;

    /// <summary>
    /// Holds one action: a later call replaces it, and it is cleared once an ad has opened and run
    /// it.
    /// </summary>
    public void RegisterEventActionLoadScreen(Action action) => AppOpenAdController.EventActionLoadingScreen = action;

    public bool IsBannerReady() => BannerAdController.IsBannerLoaded;

    public void LoadBanner() => BannerAdController.LoadBannerView();

    public void DestroyBanner() => BannerAdController.DestroyBannerView();

    public void ShowBanner(TypePlacementBanner placement)
    {
        Log.Info($"[EBannerAd]: ShowBanner -> {placement}");
        // Only LoadingScreen asks for the box. The other placements share the wide banner and
        // differ just in the log.
        if (placement == TypePlacementBanner.LoadingScreen)
            BannerAdController.ShowBannerLoadingScreen();
        else
            BannerAdController.ShowBanner();
    }

    private async Task InitSDK()
    {
        Log.Info("GoogleAdService: starting.");
        var adapters = await Platform.Current.DirectAds.Initialize(IsSetDevicesTest ? TestDeviceIds : []);
        // Set before the answer is looked at, so that code waiting on it also goes on after a
        // failed start.
        IsInitialized = true;
        if (adapters is null)
        {
            Log.Warning("GoogleAdService: the start failed.");
            return;
        }

        // An adapter that is not ready is only logged and does not hold up the start.
        foreach (var (name, isReady) in adapters)
            Log.Info($"Adapter: {name} {(isReady ? "is initialized." : "not ready.")}");
        Log.Info("GoogleAdService: started.");
        // After a failed start neither of these runs, so the overlay manager goes on refusing
        // loads.
        AppOpenAdController.Init();
        NativeOverlayAdManager.Init();
    }
}
