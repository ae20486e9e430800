/*
 * Names the funnel events of the two full-screen formats and passes the revenue of a shown ad on
 * to the analytics services. MAXManager hands each AdFunnel to a FullScreenSlot, which sends those
 * events itself. Revenue takes another path: MAXManager calls OnRevenuePaid on a RevenuePaid
 * notice, if HasTrackRevenue is on.
 */
namespace Brenvik.Game.Services.Ads;

/// <summary>What the names of one full-screen format's funnel events are.</summary>
public sealed record AdFunnel(string Load, string Show, string ShowReady, string ShowNotReady, IReadOnlyDictionary<AdEvent, string> Notices);

/// <summary>Reports the funnel and the revenue of the mediated ads.</summary>
public sealed class MAXAnalytics : Component
{
    // A single impression that claims more is taken to be a mistake.
    private const double MaxRevenue = 1;

    /// <summary>
    /// The slot looks each notice up in this table and sends nothing for one without an entry, such
    /// as RevenuePaid.
    /// </summary>
    public AdFunnel Interstitial { get; init; } = new("fullads_request", "fullads_show_called", "fullads_show_ready", "fullads_show_notready",
        new Dictionary<AdEvent, string>
        {
            [AdEvent.Loaded] = "fullads_request_success",
            [AdEvent.LoadFailed] = "fullads_request_failed",
            [AdEvent.Displayed] = "fullads_show_success",
            [AdEvent.DisplayFailed] = "fullads_show_failed",
            [AdEvent.Clicked] = "fullads_click",
            [AdEvent.Hidden] = "fullads_finish",
        });

    public AdFunnel Rewarded { get; init; } = new("videoads_request", "videoads_show_called", "videoads_show_ready", "videoads_show_notready",
        new Dictionary<AdEvent, string>
        {
            [AdEvent.Loaded] = "videoads_loaded",
            [AdEvent.LoadFailed] = "videoads_failed_to_load",
            [AdEvent.Displayed] = "videoads_show",
            [AdEvent.DisplayFailed] = "videoads_show_failed",
            [AdEvent.Clicked] = "videoads_click",
            [AdEvent.Hidden] = "videoads_finish",
            [AdEvent.Rewarded] = "videoads_rewardreceived",
        });

    public string RevenueEventName { get; init; } = "ad_impression";

    /// <param name="placement">Ours, if we have one; else the network's is reported.</param>
    public void OnRevenuePaid(string adUnitId, AdInfo adInfo, string? placement)
    {
        // Without a country code nothing is reported anywhere. Revenue of exactly 1 still passes,
        // while 1.01 is dropped.
        if (Platform.Current.MediatedAds.CountryCode is not { } country || adInfo.Revenue > MaxRevenue)
            return;

        // Banners and interstitials come with a null placement and so take the network's, while a
        // rewarded ad may bring a name such as "reward3d_cash".
        placement = string.IsNullOrEmpty(placement) ? adInfo.Placement : placement;
        var (revenue, network) = (adInfo.Revenue, adInfo.NetworkName ?? "");
        // Comes after the check above, so a rejected impression is not added here either.
        FirebaseManager.AddDataAdRevenue(revenue);
        FirebaseManager.Send(RevenueEventName, data => data
            .AddParam("revenue", revenue).AddParam("countryCode", country).AddParam("networkname", network)
            .AddParam("adUnitIdentifier", adInfo.AdUnitIdentifier).AddParam("ad_platform", "android").AddParam("placement", placement)
            .AddParam("ad_format", adInfo.AdFormat).AddParam("networkPlacement", adInfo.NetworkPlacement)
            .AddParam("value", revenue).AddParam("currency", "USD"));
        AppFlyerService.Current?.OnAdRevenue(
            new(network, MediationNetwork.ApplovinMax, revenue, "USD", adUnitId, adInfo.AdFormat) { Country = country, Placement = placement });
        // This tracker gets the network's placement even where the two reports above carry ours.
        Platform.Current.RevenueTracker.Track(new("applovin_max_sdk", revenue, "USD", network, adInfo.AdUnitIdentifier, adInfo.Placement));
    }
}
