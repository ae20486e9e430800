namespace Brenvik.Game.State;

/// <summary>Lets remote configuration replace shipped tables for this run, before the save is loaded against them.</summary>
public sealed class ConfigManager : Singleton<ConfigManager>
{
    // The session hub calls on it while it is being created.
    public override int CreationOrder => CreationOrders.Foundation;

    public void Initialize()
    {
        if (!Platform.Current.Device.IsOnline)
            return;

        LoadRemoteConfig();
        RefreshGameDataConfig();
    }

    public void LoadRemoteConfig()
    {
        if (FirebaseManager.Current is not { FirebaseRemoteconfig: true })
            return;

        var remote = Platform.Current.RemoteConfig;
        SpawnConfig.Load().LoadDataFromString(remote.GetText("SpawnConfig"));
        WorkBenchConfig.Load().LoadDataFromString(remote.GetText("WorkBenchConfig"));
        CollectionItemConfig.Load().LoadDataFromString(remote.GetText("CollectibleItemConfig"));
        if (remote.GetText("ActiveDailyConfig") is { Length: > 0 } daily)
            DailyConfigManager.Load().LoadRemoteConfigIndex(daily);
        ShopConfig.Load().LoadDataFromString(remote.GetText("ShopConfig"));
    }

    public void RefreshGameDataConfig() => GameManager.Current?.GameModel.RefreshBetteryMax();
}
