/*
 * Leads Device, RemoteConfig, GameAnalytics and MediatedAds back to the object they are read from,
 * so chained calls land on one instance, which answers with constants.
 */
namespace Brenvik.Game;

// TODO: replace with the real class.
public sealed class Platform
{
    public static Platform Current { get; } = new();

    public Platform Device => this;

    public Platform RemoteConfig => this;

    public bool IsOnline => true;

    public string GetText(string key) => "";
    public Platform GameAnalytics => this;
    public Platform MediatedAds => this;
    public bool IsTablet => false;
    public float Scale => 1;
    public void Initialize() { }
    public float GetAdaptiveBannerHeight(float width) => 50;
}
