namespace Brenvik.Game.Services.Analytics;

// The ways in which an event leaves the game.
public sealed partial class FirebaseManager
{
    private string lastEvent = "";

    private static IGameAnalytics SecondService => Platform.Current.GameAnalytics;

    /// <summary>Reports that the event with this label could not be built or sent.</summary>
    public static void ErrorEvent(string eventName)
    {
        if (Current is not { } facade)
            return;

        facade.LogEvent("error_event", "event_name", eventName);
        SecondService.CustomEvent("error_event", eventName);
    }

    /// <summary>The name of the last event that the main service took. A new session starts without one.</summary>
    public static string LastEvent => Current?.lastEvent ?? "";

    public static void ClearLastEvent() => Current?.lastEvent = "";

    /// <summary>To the main service only, and only while it is available.</summary>
    public void LogEvent(string name, params IReadOnlyList<Parameter> parameters)
    {
        if (!IsFirebaseActive)
            return;

        Backend.LogEvent(name, parameters);
        lastEvent = name;
    }

    public void LogEvent(string name, string parameterName, string value) => LogEvent(name, new Parameter(parameterName, value));

    public void LogEvent(string name, string parameterName, long value) => LogEvent(name, new Parameter(parameterName, value));

    public void LogEvent(string name, string parameterName, double value) => LogEvent(name, new Parameter(parameterName, value));

    /// <summary>Dropped until a start-up has ended.</summary>
    public void SetUserProperties(string key, string value)
    {
        if (key != "" && IsInitProcessFinished)
            Backend.SetUserProperty(key, value);
    }

    /// <summary>To both services. A failure becomes an error event and never reaches the game.</summary>
    internal static void Send(string name, Func<DataParameterTracking, DataParameterTracking>? build = null, string? errorLabel = null, string? floatFormat = null)
    {
        if (Current is not { } facade)
            return;

        try
        {
            var parameters = build?.Invoke(new()) ?? new();
            facade.LogEvent(name, parameters.GetParameters());
            SecondService.CustomEvent(name, parameters.GetTexts(Runtime.Current.DeviceCulture, floatFormat));
        }
        catch (Exception exception)
        {
            Log.Warning($"Could not send the event {name}: {exception.Message}");
            Log.Guard(ErrorEvent, errorLabel ?? name);
        }
    }
}
