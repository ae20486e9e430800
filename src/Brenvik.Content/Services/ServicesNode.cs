using Brenvik.Game.Services.Local;

namespace Brenvik.Content.Services;

/// <summary>Analytics, attribution and the two ad networks, which the boot starts and the game goes on using.</summary>
public static class ServicesNode
{
    // In dp. The popups move their board to the right of the middle, which leaves this much on the left.
    private static readonly Vector2 OverlaySize = new(340, 360);

    public static Node Build() => new Node("Services").With(
        new FirebaseManager { IsPersistence = true, FirebaseRemoteconfig = true, FirebaseMessage = true },
        new AppFlyerService { IsPersistence = true, AppID = "brenvik", IsDebug = false },
        new MAXManager { IsPersistence = true },
        new MAXAnalytics(),
        new MAXEvents(),
        new GoogleAdService { IsPersistence = true },
        new GoogleAdsConsentManager(),
        new AppOpenAdController { AdUnitId = "house-app-open" },
        new BannerAdController { AdUnitId = "house-direct-banner" },
        new NativeOverlayAdManager
        {
            IsPersistence = true,
            AdConfigs =
            [
                new(NativeAdType.PopupGuardBuyItem, "house-overlay-guard", MediaAspectRatio.Any, AdPosition.CentreLeft, OverlaySize),
                new(NativeAdType.PopupSetting, "house-overlay-settings", MediaAspectRatio.Any, AdPosition.CentreLeft, OverlaySize),
            ],
        });

    /// <summary>What the local providers put on the screen.</summary>
    public static void Register(Resources resources)
    {
        resources.AddTemplate(LocalConsent.FormPath, ServiceScreens.ConsentForm);
        resources.AddTemplate(HouseAd.TemplatePath(AdFormat.Rewarded), ServiceScreens.RewardedAd);
        resources.AddTemplate(HouseAd.TemplatePath(AdFormat.Interstitial), static () => ServiceScreens.ClosableAd(afterSeconds: 1));
        resources.AddTemplate(HouseAd.TemplatePath(AdFormat.AppOpen), static () => ServiceScreens.ClosableAd(afterSeconds: 0));
        resources.AddTemplate(HouseAd.TemplatePath(AdFormat.Banner), ServiceScreens.Banner);
        resources.AddTemplate(HouseAd.TemplatePath(AdFormat.Mrec), ServiceScreens.Rectangle);
        resources.AddTemplate(HouseAd.TemplatePath(AdFormat.Overlay), ServiceScreens.Overlay);
    }
}
