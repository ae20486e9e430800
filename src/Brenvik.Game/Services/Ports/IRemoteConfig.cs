namespace Brenvik.Game.Services.Ports;

public enum FetchResult
{
    Success,
    Pending,
    Throttled,
    Error,
    UnknownFailure,
}

public interface IRemoteConfig
{
    /// <summary>Adds values that hold where the service has none.</summary>
    Task SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>What it brings is not served until <see cref="Activate"/>.</summary>
    Task<FetchResult> Fetch(TimeSpan cacheExpiration);

    Task Activate();

    /// <summary>Empty for an unknown key.</summary>
    string GetText(string key);
}
