namespace Quillmoor.Engine.Platform;

/// <summary>The one log of the process. The host and the game listen to it; it prints nothing itself.</summary>
public static class Log
{
    /// <summary>Raised for each line that passes the switch and the filter, on the thread that wrote it.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>Raised for every error and exception, whatever the switch and the filter say.</summary>
    public static event Action<LogEntry>? Failed;

    /// <summary>
    /// Raised for every warning, whatever the switch and the filter say: a shipped game keeps only errors, but a tool that damages
    /// its data listens for what it noticed.
    /// </summary>
    public static event Action<LogEntry>? Warned;

    public static bool IsEnabled { get; set; } = true;

    /// <summary>The least serious kind that is still written; exceptions always are.</summary>
    public static LogKind Filter { get; set; } = LogKind.Info;

    public static void Info(string text) => Write(new LogEntry(LogKind.Info, text, ""));

    public static void Warning(string text) => Write(new LogEntry(LogKind.Warning, text, ""));

    public static void Error(string text) => Write(new LogEntry(LogKind.Error, text, Environment.StackTrace));

    public static void Exception(Exception exception) =>
        Write(new LogEntry(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    /// <summary>Runs a callback; what it throws is logged instead of ending the frame.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (entry.IsFailure)
            Failed?.Invoke(entry);
        else if (entry.Kind == LogKind.Warning)
            Warned?.Invoke(entry);
        if (IsEnabled && (entry.Kind <= Filter || entry.Kind == LogKind.Exception))
            Written?.Invoke(entry);
    }
}
