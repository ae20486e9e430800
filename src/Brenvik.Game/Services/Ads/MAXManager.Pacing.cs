namespace Brenvik.Game.Services.Ads;

// When an interstitial of each kind is due. A caller that hears no goes on as if the ad had run.
public sealed partial class MAXManager
{
    private float playedAtLastAd;
    private DateTime loadedAtUtc;

    private bool CanInterrupt => Interstitials.IsReady && GameManager.Current?.IsReadyToShowIntertisial() == true;

    public bool IsInterstitialDigging() =>
        MAXConfigs.HasInterstitialDigging && IsDue(MAXConfigs.AdsIntervalDigging) && GameManager.Instance.PlayerTerravoxController.IsDigging;

    public bool IsInterstitialSellItem() => MAXConfigs.HasInterstitial && IsDue(MAXConfigs.AdsIntervalSellItem);

    public bool IsInterstitialSleep() => MAXConfigs.HasInterstitial && IsDue(MAXConfigs.AdsIntervalSleep);

    /// <summary>This one counts wall-clock time, and from the loading of the save rather than from the last ad.</summary>
    public bool IsInterstitialOpenAppReady() =>
        MAXConfigs.HasInterstitial && CanInterrupt && (Time.UtcNow - loadedAtUtc).TotalSeconds >= MAXConfigs.AdsIntervalSleep;

    /// <summary>Starts the intervals of play time afresh.</summary>
    public void SetLastPlayedTimeShowAds() => playedAtLastAd = GameManager.Current?.PlayedTime ?? 0;

    /// <summary>Starts every interval, when a save has been loaded.</summary>
    public void InitLastTimePlayedShowAds()
    {
        SetLastPlayedTimeShowAds();
        if (GameManager.Current is not null)
            loadedAtUtc = Time.UtcNow;
    }

    private bool IsDue(float interval) => CanInterrupt && GameManager.Instance.PlayedTime >= playedAtLastAd + interval;
}
