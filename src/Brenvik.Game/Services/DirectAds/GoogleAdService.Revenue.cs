/*
 * Turns a paid impression of an app open, banner or overlay ad into entries for its receivers.
 * Each public method adds the Labels of its format and hands over to OnRevenuePaid, which converts
 * the amount and feeds the running total and attribution. OnRevenuePaidFormat then sends the
 * analytics event and the revenue tracker's entry. The size of the amount decides which of these
 * two stages are reached.
 */
namespace Brenvik.Game.Services.DirectAds;

// The paid impressions of the three formats, on their way to the running total, analytics and the two ledgers.
public sealed partial class GoogleAdService
{
    public string RevenueEventName { get; init; } = "ad_impression";

    public void OnRevenuePaidAOA(AdInfo ad) => OnRevenuePaid(ad, new("AOA1", "AOA", "OpenApp", "APP_OPEN_AD"));

    public void OnRevenuePaidBanner(AdInfo ad, string placement) => OnRevenuePaid(ad, new("Banner1", "Banner", "Banner", "BANNER", placement));

    public void OnRevenuePaidNativeOverlayAds(AdInfo ad) => OnRevenuePaid(ad, new("NativeOverlayAds", "NativeOverlayAds", "NativeOverlayAds", "NATIVE_OVERLAY"));

    private void OnRevenuePaid(AdInfo ad, Labels labels)
    {
        Log.Info($"Admob -> adType:{labels.RawTag} | valueRevenue:{ad.Micros} | currency:{ad.Currency}");
        // An impression without a network name ends here and is counted nowhere, since the event
        // and the tracker both need that name.
        if (ad.NetworkName is not { } network)
        {
            Log.Warning($"AppFlyerError : Admob -> adType:{labels.Tag} | adInfo:{ad} | loadedAdapterResponseInfo:");
            return;
        }

        // Micros are millionths of a currency unit: 2,500 becomes 0.0025.
        double revenue = ad.Micros / 1e6f;
        var line = $"Admob -> adType:{labels.Tag} | valueRevenue:{revenue} | currency:{ad.Currency}";
        Log.Info(labels.Placement is null ? line : $"{line} | placement: {labels.Placement}");
        // An amount of 0.0025 passes this test and the one below. Exactly 0 or 1 gets the warning
        // here but still reaches the event and the tracker, and 1.5 gets the warning alone.
        if (revenue is > 0 and < 1)
        {
            FirebaseManager.AddDataAdRevenue(revenue);
            Log.Info($"[<color=Yellow>AF</color>]: Admob -> adType:{labels.Tag}");
            AppFlyerService.Current?.OnAdRevenue(new("admob", MediationNetwork.GoogleAdMob, revenue, ad.Currency, ad.AdUnitIdentifier, labels.AdType));
        }
        else
        {
            Log.Warning("AppFlyerError : " + line);
        }

        if (revenue <= 1)
            OnRevenuePaidFormat(ad, network, revenue, labels);
    }

    private void OnRevenuePaidFormat(AdInfo ad, string network, double revenue, Labels labels)
    {
        var data = new DataParameterTracking()
            .AddParam("revenue", revenue).AddParam("countryCode", Platform.Current.MediatedAds.CountryCode).AddParam("networkname", network)
            .AddParam("adUnitIdentifier", ad.AdUnitIdentifier).AddParam("ad_platform", "android").AddParam("ad_format", labels.Format)
            .AddParam("value", revenue).AddParam("currency", ad.Currency).AddParam("placement", labels.Placement);
        // Without a FirebaseManager the event is dropped, but the tracker is still told.
        FirebaseManager.Current?.LogEvent(RevenueEventName, data.GetParameters());
        Platform.Current.RevenueTracker.Track(new("admob_sdk", revenue, ad.Currency, network));
    }

    /// <summary>What a format is called in the log, by attribution and by analytics.</summary>
    private sealed record Labels(string RawTag, string Tag, string AdType, string Format, string? Placement = null);
}
