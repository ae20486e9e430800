namespace Brenvik.Game.Services.Ports;

/// <summary>The network that mediates banners, interstitials and rewarded ads.</summary>
public interface IMediatedAds
{
    /// <summary>Null until the network has started.</summary>
    string? CountryCode { get; }

    Task Initialize(bool verbose);

    IAdUnit CreateUnit(AdFormat format, string adUnitId);

    /// <summary>Both in dp.</summary>
    float GetAdaptiveBannerHeight(float width);

    void ShowDebugger();
}

public enum AppState
{
    Background,
    Foreground,
}

/// <summary>The network that serves app-open ads, overlays and its own banner.</summary>
public interface IDirectAds
{
    /// <summary>May be raised on any thread.</summary>
    event Action<AppState>? AppStateChanged;

    /// <summary>Whether each adapter is ready, by name; null when the start reported nothing.</summary>
    Task<IReadOnlyDictionary<string, bool>?> Initialize(IReadOnlyList<string> testDeviceIds);

    IAdUnit CreateUnit(AdFormat format, string adUnitId);
}
