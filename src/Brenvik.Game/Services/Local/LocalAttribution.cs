/*
 * Writes attribution events and ad revenue to the shared analytics file, and answers a start with
 * a fixed install report. The revenue tracker writes under a backend name of its own, so revenue
 * reported to both services appears there twice, once for each.
 */
namespace Brenvik.Game.Services.Local;

internal sealed class LocalAttribution : IAttribution
{
    private const string Backend = "attribution";

    // Caught on the main thread, where the run's platform is made, since revenue may come on any thread.
    private readonly DataFolder folder = Runtime.Current.Data;

    public string Version => "local";

    public bool IsDebug { private get; set; }

    public void Start(string devKey, string appId, string customerUserId, IConversionReceiver? receiver)
    {
        if (IsDebug)
            Log.Info($"Attribution started for {appId}.");
        if (receiver is not null)
            DeliverConversion(receiver).Forget();
    }

    public void SendEvent(string name, IReadOnlyDictionary<string, string> values) => AnalyticsLog.Append(Backend, name, values);

    /// <summary>
    /// Goes to AppendTo with the kept folder, so the calling thread never looks up the current
    /// runtime. Revenue stays a double and is written as a JSON number, the rest as text.
    /// </summary>
    public void LogAdRevenue(string network, MediationNetwork mediation, double revenue, string currency, IReadOnlyDictionary<string, string> extras) =>
        AnalyticsLog.AppendTo(folder, Backend, "ad_revenue",
        [
            new Parameter("network", network), new("mediation", mediation.ToString()), new("revenue", revenue), new("currency", currency),
            .. extras.Select(static extra => new Parameter(extra.Key, extra.Value)),
        ]);

    private static async Task DeliverConversion(IConversionReceiver receiver)
    {
        // Lets Start return before the receiver hears anything.
        await Wait.NextFrame();
        receiver.OnConversionDataSuccess("""{"media_source":"organic","campaign":"none"}""");
    }
}

internal sealed class LocalRevenueTracker : IRevenueTracker
{
    /// <summary>
    /// A missing ad unit or placement becomes an empty text, because the log calls ToString on each
    /// value that is not a number and would throw on null.
    /// </summary>
    public void Track(AdRevenueRecord record) => AnalyticsLog.Append("revenue-tracker", "ad_revenue",
    [
        new Parameter("source", record.Source), new("revenue", record.Revenue), new("currency", record.Currency),
        new("network", record.Network), new("ad_unit", record.AdUnit ?? ""), new("placement", record.Placement ?? ""),
    ]);
}
