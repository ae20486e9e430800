namespace Brenvik.Game.Services.Ports;

public enum MediationNetwork
{
    GoogleAdMob,
    ApplovinMax,
}

/// <summary>Hears where the install came from. The data are JSON objects.</summary>
public interface IConversionReceiver
{
    void OnConversionDataSuccess(string conversionData);

    void OnConversionDataFail(string error);

    void OnAppOpenAttribution(string attributionData);

    void OnAppOpenAttributionFailure(string error);
}

/// <summary>The service that ties installs and ad revenue to campaigns.</summary>
public interface IAttribution
{
    string Version { get; }

    bool IsDebug { set; }

    void Start(string devKey, string appId, string customerUserId, IConversionReceiver? receiver);

    void SendEvent(string name, IReadOnlyDictionary<string, string> values);

    /// <summary>Takes calls from any thread.</summary>
    void LogAdRevenue(string network, MediationNetwork mediation, double revenue, string currency, IReadOnlyDictionary<string, string> extras);
}

public sealed record AdRevenueRecord(string Source, double Revenue, string Currency, string Network, string? AdUnit = null, string? Placement = null);

/// <summary>A second ledger of ad revenue.</summary>
public interface IRevenueTracker
{
    void Track(AdRevenueRecord record);
}
