using System.Globalization;

namespace Quillmoor.Core;

/// <summary>Passes what it is given on to the engine's log, unchanged.</summary>
public sealed class CustomLogHandler
{
    public void LogFormat(LogType type, string format, params object[] arguments)
    {
        Action<string> write = type switch
        {
            LogType.Log => Log.Info,
            LogType.Warning => Log.Warning,
            _ => Log.Error,
        };
        write(string.Format(CultureInfo.InvariantCulture, format, arguments));
    }

    public void LogException(Exception exception) => Log.Exception(exception);
}

/// <summary>Logs a line a second, to try a log's way to its files and consoles.</summary>
public sealed class LoggerTest : Component
{
    private const string kTAG = "TestTag";

    private readonly CustomLogHandler myLogger = new();

    protected override void OnFirstFrame()
    {
        Say("Test Start");
        CallRepeatedly(1, 1, () => Say("Tick"));
    }

    private void Say(string text) => myLogger.LogFormat(LogType.Log, "{0}: {1}", kTAG, text);
}
