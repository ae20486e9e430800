using System.Text.Json;

namespace Brenvik.Game.Services.Analytics;

/// <summary>Attribution: tells analytics where the install came from, and the attribution service what the ads earned.</summary>
public sealed class AppFlyerService : Singleton<AppFlyerService>, IConversionReceiver
{
    private const string SeenKey = "AppFlyerUser";

    private SynchronizationContext? frameLoop;
    private Platform? platform;

    /// <summary>A secret of whoever publishes the game: never log it. The local provider needs none.</summary>
    public string DevKey { private get; init; } = "";

    public string AppID { get; init; } = "";

    public bool IsDebug { get; init; } = true;

    public bool GetConversionData { get; init; } = true;

    private static IAttribution Service => Platform.Current.Attribution;

    public static void FirstOpen(string deviceId) => Service.SendEvent("af_First_Open", new Dictionary<string, string> { ["af_deviceID"] = deviceId });

    public void Init()
    {
        Service.IsDebug = IsDebug;
        Service.Start(DevKey, AppID, FirebaseManager.UserID, GetConversionData ? this : null);
        Log.Info("[Appflyer]: Version = " + Service.Version);
        if (Preferences.Current.HasKey(SeenKey))
            return;

        Preferences.Current.SetInt(SeenKey, 1);
        FirstOpen(FirebaseManager.UserID);
    }

    /// <summary>
    /// Takes calls from any thread: analytics learns who served the ad in the frame loop, a frame later, and the ledger hears of
    /// it at once. Nothing before the queueing reaches for the run, which only the main thread can.
    /// </summary>
    public void OnAdRevenue(DataRevenueAppflyer record)
    {
        Post(() =>
        {
            FirebaseManager.Current?.SetUserProperties("media_source", record.MonetizationNetWork);
            FirebaseManager.Current?.SetUserProperties("campaign", record.AdType);
        });
        (platform ?? Platform.Current).Attribution.LogAdRevenue(
            record.MonetizationNetWork, record.AppsFlyerAdRevenueMediationNetworkType, record.EventRevenue, record.RevenueCurrency, record.GetAdditionalParameters());
    }

    public void OnConversionDataSuccess(string conversionData)
    {
        Trace("onConversionDataSuccess", conversionData);
        var parsed = JsonFormat.Saved.TryRead<Dictionary<string, JsonElement>>(conversionData, ServicesJson.Default, "the conversion data") ?? [];
        var values = parsed.ToDictionary(static entry => entry.Key, static entry => entry.Value.ToString());
        FirebaseManager.AppFlyeronConversionDataSuccessEvent(values);
        FirebaseManager.AppFlyerOnConversionDataSuccessUserProperty(values);
    }

    public void OnConversionDataFail(string error) => Trace("onConversionDataFail", error);

    public void OnAppOpenAttribution(string attributionData) => Trace("onAppOpenAttribution", attributionData);

    public void OnAppOpenAttributionFailure(string error) => Trace("onAppOpenAttributionFailure", error);

    protected override void OnCreate()
    {
        base.OnCreate();
        (frameLoop, platform) = (Runtime.Current.FrameLoop, Platform.Current);
    }

    // A revenue notice may come on an ad network's own thread, where analytics must not be touched.
    private void Post(Action action)
    {
        if (frameLoop is null)
            action();
        else
            frameLoop.Post(static state => ((Action)state!)(), action);
    }

    private static void Trace(string callback, string text) => Log.Info($"[Appflyer]: {callback} {text}");
}

/// <summary>One paid impression, as the attribution service takes it.</summary>
public sealed record DataRevenueAppflyer(
    string MonetizationNetWork, MediationNetwork AppsFlyerAdRevenueMediationNetworkType, double EventRevenue, string RevenueCurrency, string AdUnit, string AdType)
{
    public string? Country { get; init; }

    public string? Placement { get; init; }

    public Dictionary<string, string> GetAdditionalParameters()
    {
        (string Key, string? Value)[] all = [("country", Country), ("ad_unit", AdUnit), ("ad_type", AdType), ("placement", Placement), ("af_quantity", "1")];
        return all.Where(static entry => !string.IsNullOrEmpty(entry.Value)).ToDictionary(static entry => entry.Key, static entry => entry.Value!);
    }
}
