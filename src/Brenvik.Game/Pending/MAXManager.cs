/*
 * Stores ad timings and switches as plain settable values, while IsInitFinished stays false even
 * after Init.
 */
namespace Brenvik.Game;

// TODO: replace with the real class.
public sealed class MAXManager : Singleton<MAXManager>
{
    public bool IsInitFinished => false;

    public void InitLastTimePlayedShowAds() { }
    public bool IsShowBannerFirstTime => false;
    /// <summary>
    /// Returns the manager itself, so a value set through Configs is the one read from the manager.
    /// </summary>
    public MAXManager Configs => this;
    public float AdsIntervalSleep { get; set; }
    public float AdsIntervalDigging { get; set; }
    public float AdsIntervalSellItem { get; set; }
    public float FirstBannerAdsShowAfter { get; set; }
    public bool HasInterstitialDigging { get; set; }
    public void Init() { }
    public void ShowBanner() { }
    public void ShowMREC() { }
    public void HideMREC() { }
}
