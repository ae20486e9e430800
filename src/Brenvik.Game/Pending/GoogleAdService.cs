/*
 * Reports that ads can't be requested and that none is ready, while its show and load calls do
 * nothing.
 */
namespace Brenvik.Game;

// TODO: replace with the real class.
public class GoogleAdService : Singleton<GoogleAdService>
{
    public bool CanRequestAds => false;
    public bool IsConsentFormShowing => false;
    public bool IsInitialized => false;
    public bool IsLoadingAppOpenAd => false;
    public float AOAMaxTimeWait { get; set; }
    /// <summary>
    /// The task is already complete, so an await goes straight on, yet IsInitialized stays false.
    /// </summary>
    public Task Init() => Task.CompletedTask;
    public bool IsAppOpenAdReady() => false;
    public void ShowBanner(PlacementBanner placement) { }
    public void ShowAppOpenAd() { }
    public void LoadAppOpenAd() { }
    public void DestroyBannerView() { }
}

public enum PlacementBanner { LoadingScreen }
