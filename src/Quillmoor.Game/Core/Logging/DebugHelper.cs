using EngineLog = Quillmoor.Engine.Platform.Log;

namespace Quillmoor.Core;

/// <summary>Logs by category: a category that is switched off writes no lines and no warnings, but its errors are logged always.</summary>
public static class DebugHelper
{
    private static DebugLogSettings? logSettings;

    public static DebugLogSettings? LogSettings => logSettings = logSettings.OrNull() ?? Resources.Load<DebugLogSettings>("DebugLogSettings");

    public static void Log(string text, DebugLogType type) => Write(EngineLog.Info, text, type);

    public static void LogWarning(string text, DebugLogType type) => Write(EngineLog.Warning, text, type);

    public static void LogError(string text, DebugLogType type) =>
        EngineLog.Error(LogSettings is { } settings ? $"{settings.GetPrefix(type)} {text}" : text);

    private static void Write(Action<string> write, string text, DebugLogType type)
    {
        if (LogSettings is { } settings && settings.IsNeedLog(type))
            write($"{settings.GetPrefix(type)} {text}");
    }
}
