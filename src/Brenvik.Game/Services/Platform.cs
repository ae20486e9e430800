using Brenvik.Game.Services.Local;

namespace Brenvik.Game.Services;

/// <summary>
/// The outside services as this run reaches them. Each port starts out with a local provider that opens
/// no connection; whoever has a real one, or a fake, puts it here before the boot.
/// </summary>
public sealed class Platform
{
    public static Platform Current => Runtime.Local<Platform>();

    public IDevice Device { get; set; } = new LocalDevice();

    public IAnalyticsBackend Analytics { get; set; } = new LocalAnalytics();

    public IGameAnalytics GameAnalytics { get; set; } = new LocalGameAnalytics();

    public IRemoteConfig RemoteConfig { get; set; } = new LocalRemoteConfig();

    public IMediatedAds MediatedAds { get; set; } = new LocalMediatedAds();

    public IDirectAds DirectAds { get; set; } = new LocalDirectAds();

    public IConsent Consent { get; set; } = new LocalConsent();

    public IAttribution Attribution { get; set; } = new LocalAttribution();

    public IRevenueTracker RevenueTracker { get; set; } = new LocalRevenueTracker();

    public IStoreReview StoreReview { get; set; } = new LocalStoreReview();
}
