/*
 * Records analytics calls on the machine itself. Events, user properties and resets become lines
 * of the shared analytics file, where the backend field tells the two services apart; crash keys,
 * texts and exceptions go to the game's log instead.
 */
namespace Brenvik.Game.Services.Local;

internal sealed class LocalAnalytics : IAnalyticsBackend
{
    private const string Backend = "analytics";

    // Nobody can push to a game that opens no connection.
    public event Action? PushTokenReceived { add { } remove { } }

    public event Action<string>? PushMessageReceived { add { } remove { } }

    public async Task<bool> CheckDependencies()
    {
        await Wait.NextFrame();
        return !ServiceSettings.Current.AnalyticsUnavailable;
    }

    public void StartCollecting(string userId, TimeSpan sessionTimeout) => SetUserProperty("user_id", userId);

    public void LogEvent(string name, IReadOnlyList<Parameter> parameters) => AnalyticsLog.Append(Backend, name, parameters);

    /// <summary>
    /// The property's name becomes the parameter's name: "level" set to "5" is logged as
    /// user_property with the parameters {"level":"5"}.
    /// </summary>
    public void SetUserProperty(string name, string value) => AnalyticsLog.Append(Backend, "user_property", new Parameter(name, value));

    /// <summary>
    /// Adds a line named reset with empty parameters; the lines before it stay in the file.
    /// </summary>
    public void ResetData() => AnalyticsLog.Append(Backend, "reset");

    public void SetCrashUserId(string userId) => SetCrashKey("user_id", userId);

    public void SetCrashKey(string key, string value) => AddToCrashLog($"{key} = {value}");

    public void AddToCrashLog(string text) => Log.Info("Crash report: " + text);

    public void RecordException(Exception exception) => Log.Warning("Crash report: " + exception);
}

internal sealed class LocalGameAnalytics : IGameAnalytics
{
    private const string Backend = "game-analytics";

    /// <summary>
    /// Without a value this binds to the overload that takes pairs, and logs empty parameters.
    /// </summary>
    public void Initialize() => CustomEvent("session_start");

    public void CustomEvent(string name, string value) => AnalyticsLog.Append(Backend, name, new Parameter("value", value));

    public void CustomEvent(string name, params IReadOnlyList<KeyValuePair<string, string>> values) => AnalyticsLog.Append(Backend, name, values);
}
