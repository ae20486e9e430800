using System.Globalization;

namespace Brenvik.Game.Services.Analytics;

// Remote configuration: fetched once at start, then read key by key.
public sealed partial class FirebaseManager
{
    private readonly RemoteConfigValue sharedValue = new();
    private List<IFirebaseRemoteConfigEvent> remoteObservers = [];

    /// <summary>Whether remote configuration is used at all.</summary>
    public bool FirebaseRemoteconfig { get; init; }

    public bool IsFirebaseRemoteconfigEnable => FirebaseRemoteconfig;

    /// <summary>The fetch has ended, well or badly, and whatever it brought can be read.</summary>
    public bool IsFetchRemoteConfigFinish { get; private set; }

    private static IRemoteConfig Remote => Platform.Current.RemoteConfig;

    public void InitRemoteConfig() => StartRemoteConfig().Forget();

    public Task SetDefaultRemoteConfigValues() => Remote.SetDefaults(new Dictionary<string, string>());

    public async Task FecthRemoteConfigValues()
    {
        var result = await Remote.Fetch(cacheExpiration: TimeSpan.FromSeconds(1));
        if (result == FetchResult.Success)
        {
            await Remote.Activate();
            remoteObservers.ForEach(static observer => observer.OnFetchValuesSuccess());
        }
        else if (ReasonOf(result) is { } reason)
        {
            remoteObservers.ForEach(observer => observer.OnFetchValuesFail(reason));
        }

        IsFetchRemoteConfigFinish = true;
    }

    /// <summary>Every call fills and returns the same object: read it before asking for another key.</summary>
    public RemoteConfigValue GetRemoteConfigValue(string key)
    {
        sharedValue.Key = key;
        RemoteConfigValue.Clone(sharedValue, Remote.GetText(key));
        return sharedValue;
    }

    /// <summary>Sets what holds for a key where the service has nothing. A number is written as the readers read it, invariantly.</summary>
    public void SetRemoteConfigValue(string key, object value)
    {
        Remote.SetDefaults(new Dictionary<string, string> { [key] = Convert.ToString(value, CultureInfo.InvariantCulture) ?? "" }).Forget();
        remoteObservers.ForEach(observer => observer.OnSetValueSuccess(key));
    }

    /// <summary>Starts or stops telling the observers that are on the stage now.</summary>
    public void SetRemoteConfigCallbacks(bool isEnable) => remoteObservers = isEnable ? Stage.Current.FindAll<IFirebaseRemoteConfigEvent>() : [];

    private static RemoteConfigFetchFailReason? ReasonOf(FetchResult result) => result switch
    {
        FetchResult.Error => RemoteConfigFetchFailReason.Error,
        FetchResult.Throttled => RemoteConfigFetchFailReason.Throttled,
        FetchResult.Pending => RemoteConfigFetchFailReason.Pending,
        _ => null,
    };

    private async Task StartRemoteConfig()
    {
        StartLoadingRemoteConfigEvent();
        IsFetchRemoteConfigFinish = false;
        await SetDefaultRemoteConfigValues();
        await Wait.NextFrame();
        await FecthRemoteConfigValues();
    }
}
