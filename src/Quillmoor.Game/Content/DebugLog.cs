namespace Quillmoor.Content;

/// <summary>Diagnostic lines that are written only while one of the debugging switches is on. Errors are logged always, with <c>Log.Error</c>.</summary>
internal static class DebugLog
{
    public static bool DebugMode => ResourceManager.GetGeneralSettings().DebugMode;

    public static bool DebugMode2 => ResourceManager.GetGeneralSettings().DebugMode2;

    public static void Info(bool isOn, string text)
    {
        if (isOn)
            Log.Info(text);
    }

    public static void Warning(bool isOn, string text)
    {
        if (isOn)
            Log.Warning(text);
    }
}
