using Brenvik.Engine.Storage;

namespace Brenvik.Engine;

/// <summary>The current run's log. An error is a fault in the game: tests and playtests fail on one that they did not expect.</summary>
public static class Log
{
    public static void Info(string message) => Runtime.Current.Journal.Write(LogLevel.Info, message);

    public static void Warning(string message) => Runtime.Current.Journal.Write(LogLevel.Warning, message);

    public static void Error(string message) => Runtime.Current.Journal.Write(LogLevel.Error, message);

    public static void Error(Exception exception) => Error(exception.ToString());

    /// <summary>Calls game code from the frame loop: a failure is logged with its stack and the frame goes on.</summary>
    public static void Guard<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Error(exception);
        }
    }

    /// <inheritdoc cref="Guard{T}"/>
    public static void Guard(Action? action) => Guard(static call => call?.Invoke(), action);
}
