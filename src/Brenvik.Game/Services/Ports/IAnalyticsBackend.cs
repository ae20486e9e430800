namespace Brenvik.Game.Services.Ports;

/// <summary>Its value is a text, a <see cref="long"/> or a <see cref="double"/>.</summary>
public readonly record struct Parameter(string Name, object Value);

/// <summary>The main analytics service, which brings crash reports and push messages with it.</summary>
public interface IAnalyticsBackend
{
    event Action? PushTokenReceived;

    /// <summary>Told the sender.</summary>
    event Action<string>? PushMessageReceived;

    /// <summary>Whether the service can be used on this device.</summary>
    Task<bool> CheckDependencies();

    void StartCollecting(string userId, TimeSpan sessionTimeout);

    void LogEvent(string name, IReadOnlyList<Parameter> parameters);

    void SetUserProperty(string name, string value);

    void ResetData();

    void SetCrashUserId(string userId);

    void SetCrashKey(string key, string value);

    void AddToCrashLog(string text);

    void RecordException(Exception exception);
}

/// <summary>The second analytics service, which takes everything as text.</summary>
public interface IGameAnalytics
{
    void Initialize();

    void CustomEvent(string name, string value);

    void CustomEvent(string name, params IReadOnlyList<KeyValuePair<string, string>> values);
}
