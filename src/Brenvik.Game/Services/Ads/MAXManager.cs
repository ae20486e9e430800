/*
 * Starts the ad network once and hands an ad unit to the interstitial and rewarded parts. Init
 * launches StartNetwork without waiting for it, so IsInitFinished, not the return of Init, tells
 * that start-up is over. It turns true only after the last step, and an exception on the way
 * leaves it false.
 */
namespace Brenvik.Game.Services.Ads;

/// <summary>
/// The mediated ads: rewarded ads, interstitials with their pacing, and the banner. It also answers before its
/// network has started, as offline: then nothing is ready and nothing shows.
/// </summary>
public sealed partial class MAXManager : Singleton<MAXManager>
{
    private bool isInitStarted;

    public MAXConfigs MAXConfigs => MAXConfigs.Load();

    public bool IsDebug { get; set; }

    public bool IsInitFinished { get; private set; }

    private static IMediatedAds Network => Platform.Current.MediatedAds;

    private MAXAnalytics Analytics => field ??= Node.Require<MAXAnalytics>();

    public void Init()
    {
        if (isInitStarted)
            return;

        // Set before the network is awaited, so a second call during start-up does nothing.
        isInitStarted = true;
        StartNetwork().Forget();
    }

    public void ShowMediationDebugger() => Network.ShowDebugger();

    public void SetDebug(bool flag) => IsDebug = flag;

    public void DebugLog(string text)
    {
        if (IsDebug)
            Log.Info($"<Color=#19aedf>MAX | {text}</Color>");
    }

    public void DebugLogError(string text)
    {
        if (IsDebug)
            Log.Error("MAX | " + text);
    }

    /// <summary>
    /// A null means switched off or without an id: that format is not started, and the others go
    /// on.
    /// </summary>
    private static IAdUnit? CreateUnit(bool isOn, AdFormat format, string id) => isOn && id != "" ? Network.CreateUnit(format, id) : null;

    private async Task StartNetwork()
    {
        // The flag is read once, here, so SetDebug must come before Init to reach the network.
        await Network.Initialize(IsDebug);
        StartBanners();
        if (CreateUnit(MAXConfigs.HasInterstitial, AdFormat.Interstitial, MAXConfigs.InterstitialID) is { } interstitialUnit)
            Interstitials.Start(interstitialUnit, OnInterstitial);
        if (CreateUnit(MAXConfigs.HasRewarded, AdFormat.Rewarded, MAXConfigs.RewardedID) is { } rewardedUnit)
            RewardedAds.Start(rewardedUnit, OnRewarded);
        IsInitFinished = true;
    }
}
