namespace Brenvik.Engine.Storage;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The log file of a run. Safe to write from any thread. What it cannot take, if it matters, goes to the standard error.</summary>
public sealed class Journal(DataFolder folder, TimeProvider calendar)
{
    public const string FileName = "brenvik.log";

    private const int MaxBytes = 1 << 20;

    private readonly Lock gate = new();

    public event Action<LogLevel, string>? Written;

    public void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            var line = $"{calendar.GetUtcNow():u} {level}: {message}";
            if (!folder.TryAppendLine(FileName, line, MaxBytes) && level != LogLevel.Info)
                Console.Error.WriteLine(line);
            Written?.Invoke(level, message);
        }
    }
}
