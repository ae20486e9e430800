/*
 * Starts the ad services behind the loading bar and takes their ads down once the scene has
 * loaded. StartAds runs the chain: consent first, then the two networks one after the other, then
 * attribution, then the app-open ad. A wait for a service gives up after a limit without failing,
 * so later steps look at the service's state again instead of relying on the wait.
 * TryShowLoadingScreenBanner stands apart from that chain and takes its switches and delays from
 * remote configuration.
 */
namespace Brenvik.Game.Session;

// Consent, the two ad networks, attribution and the ads of the loading screen.
public sealed partial class InitializationManager
{
    private const string FirstGameOpenKey = "FirstGameOpen";

    /// <summary>The longest wait for the app-open ad to load, in seconds.</summary>
    public float AOAMaxTimeWait { get; init; } = 3;

    /// <summary>Shows the banners that remote configuration asks for, and holds the loading screen for each.</summary>
    public async Task TryShowLoadingScreenBanner()
    {
        if (FirebaseManager.Current is not { IsFetchRemoteConfigFinish: true } remote)
            return;

        var firstDelay = remote.GetRemoteConfigValue("FirstOpenDelayShowBannerLoadingScreen").FloatValue;
        var laterDelay = remote.GetRemoteConfigValue("DelayShowBannerLoadingScreen").FloatValue;
        if (remote.GetRemoteConfigValue("UseBannerAdsLoadingScreen").BooleanValue)
        {
            GoogleAdService.Instance.ShowBanner(TypePlacementBanner.LoadingScreen);
            await DelayTimeShowAdsBanner(firstDelay, laterDelay);
        }

        if (remote.GetRemoteConfigValue("UseMAXBannerAdsLoadingScreen").BooleanValue)
        {
            MAXManager.Instance.ShowMREC();
            await DelayTimeShowAdsBanner(firstDelay, laterDelay);
        }
    }

    private static void RemoveLoadingScreenAds()
    {
        GoogleAdService.Current?.DestroyBanner();
        MAXManager.Current?.HideMREC();
    }

    // The player may take as long over the form as they like: game time stands still behind it.
    private static async Task<bool> WaitForConsent(GoogleAdService direct)
    {
        // Ends on permission, on a finished consent manager or on the time limit, so the answer is
        // read afresh below. A refusal and a timeout both give false.
        await WaitFor("consent", () => direct.IsCanRequestAds() || direct.ConsentManager.IsFinished);
        return direct.IsCanRequestAds();
    }

    private static async Task InitAdmob(GoogleAdService direct)
    {
        direct.Init();
        await WaitFor("the direct ads", () => direct.IsInitialized);
        await Wait.NextFrame();
    }

    private static Task InitMAX()
    {
        MAXManager.Instance.Init();
        return WaitFor("the mediated ads", static () => MAXManager.Instance.IsInitFinished);
    }

    private async Task StartAds()
    {
        if (GoogleAdService.Current is not { } direct || !await WaitForConsent(direct))
            return;

        await Wait.NextFrame();
        FirebaseManager.StartLoadingAdsFrameworkEvent();
        // Each network has its own Attempt, so a failure in the first still leaves the second,
        // attribution and the app-open ad their turn.
        await Attempt(() => InitAdmob(direct));
        await Attempt(InitMAX);
        UpdateLoadingUI(0.3f, Initializing);
        await Wait.NextFrame();

        AppFlyerService.Instance.Init();
        UpdateLoadingUI(0.6f, Initializing);
        direct.SetAOAMaxTime(AOAMaxTimeWait);
        // InitAdmob can time out or fail without stopping this method, hence the second look.
        if (direct.IsInitialized)
            await direct.AppOpenAdController.TryShowAppOpenAd();
        FirebaseManager.LoadingAOAEvent();
    }

    private async Task DelayTimeShowAdsBanner(float firstDelay, float laterDelay)
    {
        // The key is written only once a positive delay is about to be served; until then the
        // first-open delay applies.
        var delay = Preferences.Current.HasKey(FirstGameOpenKey) ? laterDelay : firstDelay;
        if (delay <= 0)
            return;

        Preferences.Current.SetInt(FirstGameOpenKey, 1);
        foreach (var progress in (float[])[0.32f, 0.4f, 0.6f, 0.7f])
        {
            // A quarter of the whole seconds: 5.9 is cut to 5, so each of the four steps waits
            // 1.25 s.
            await Wait.Seconds(MathF.Truncate(delay) / 4);
            UpdateLoadingUI(progress, Initializing);
        }
    }
}
