namespace Brenvik.Game.Services.RemoteConfig;

public enum RemoteConfigFetchFailReason
{
    Error,
    Throttled,
    Pending,
}

/// <summary>A component that follows remote configuration, once <see cref="FirebaseManager.SetRemoteConfigCallbacks"/> has found it.</summary>
public interface IFirebaseRemoteConfigEvent
{
    void OnFetchValuesSuccess();

    void OnFetchValuesFail(RemoteConfigFetchFailReason reason);

    void OnSetValueSuccess(string key);
}
