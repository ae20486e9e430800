/*
 * Adds up ad revenue in the preferences and sends the sum as one event when it falls due.
 * AddDataAdRevenue raises the total; OnUpdate calls TrySendEventAdRevenue at most once per whole
 * second, which compares the stored due time with the clock, sends and clears. Total and due time
 * are both flushed on every write, so an interval carries on across a restart. Separately, the
 * conversion data of the install is filtered and passed to analytics.
 */
namespace Brenvik.Game.Services.Analytics;

// The running total of ad revenue, which is reported and cleared every two minutes, and where the install came from.
public sealed partial class FirebaseManager
{
    private const string TotalKey = "TotalAdRevenue";
    private const string DueKey = "LastDateTotalAdsRev";
    private const int RollUpMinutes = 2;

    private static readonly string[] ConversionKeys = ["af_adset", "campaign", "af_cost_value", "af_channel", "af_ad", "af_cost_currency", "media_source"];
    private static readonly string[] ConversionPropertyKeys = ["af_adset", "campaign", "af_channel"];

    private PlacementRewardAds placement;
    private int lastWholeSecond;

    /// <summary>Set it just before showing a rewarded ad. It is never reset, so an ad without one reports the last.</summary>
    public static PlacementRewardAds PlacementRewardAds
    {
        get => Current?.placement ?? default;
        set => Current?.placement = value;
    }

    public static double TotalAdRevenue
    {
        get => Preferences.Current.GetFloat(TotalKey);
        set
        {
            Preferences.Current.SetFloat(TotalKey, (float)value);
            Preferences.Current.Flush();
        }
    }

    /// <summary>Despite its name, when the next roll-up is due, in UTC. Empty before the first check.</summary>
    public static string LastDateTotalAdsRev
    {
        get => Preferences.Current.GetString(DueKey);
        set
        {
            Preferences.Current.SetString(DueKey, value);
            Preferences.Current.Flush();
        }
    }

    public static void AddDataAdRevenue(double value) => TotalAdRevenue += value;

    public static void TrySendEventAdRevenue()
    {
        // The first check only sets the due time. Later, an unreadable due time is taken as the
        // present moment and so counts as due.
        var isFirstCheck = LastDateTotalAdsRev == "";
        if (!isFirstCheck && DateExtension.ConverStringToDateTime(LastDateTotalAdsRev) > Time.UtcNow)
            return;

        // Counted from now, not from the old due time: if 10:02 was due and the check comes at
        // 10:30, the next is 10:32.
        LastDateTotalAdsRev = DateExtension.ConvertDateTimeToString(Time.UtcNow.AddMinutes(RollUpMinutes));
        if (isFirstCheck)
            return;

        // Must come before the clearing, because the event reads TotalAdRevenue as it is built.
        EventComboAdRevenue();
        TotalAdRevenue = 0;
    }

    public static void EventComboAdRevenue() =>
        Send("ComboAdsRevenue", static data => data.AddParam("value", TotalAdRevenue).AddParam("currency", "USD"), errorLabel: "EventComboAdRevenue");

    /// <summary>
    /// Goes to the main service alone, and only when at least one listed key is present; the log
    /// line is written either way.
    /// </summary>
    public static void AppFlyeronConversionDataSuccessEvent(IReadOnlyDictionary<string, string> values)
    {
        var data = new DataParameterTracking();
        foreach (var (key, value) in values.Where(static entry => ConversionKeys.Contains(entry.Key)))
            data.AddParam(key, value);

        if (!data.IsEmpty)
            Current?.LogEvent("af_ConversionDataSuccess", data.GetParameters());
        Log.Info("[ETracking]: AppFlyeronConversionDataSuccessEvent: " + (data.IsEmpty ? "Not Found Field af" : data.GetDataShow()));
    }

    public static void AppFlyerOnConversionDataSuccessUserProperty(IReadOnlyDictionary<string, string> values)
    {
        foreach (var (key, value) in values.Where(static entry => ConversionPropertyKeys.Contains(entry.Key)))
        {
            // The prefix sets these apart: af_channel becomes p_af_channel.
            Backend.SetUserProperty("p_" + key, value);
            Log.Info($"p_{key}: {value}");
        }
    }

    protected override void OnUpdate()
    {
        // The cast drops the fraction: after a check at 7.2, nothing happens at 7.9 and the next
        // check comes from 8.0 on. If Time.Scaled stands still, so do the checks.
        if (!IsFirebaseActive || (int)Time.Scaled <= lastWholeSecond)
            return;

        lastWholeSecond = (int)Time.Scaled;
        TrySendEventAdRevenue();
    }
}
