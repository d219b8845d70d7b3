namespace Quillmoor.Engine.Platform;

/// <summary>The player's small settings, by key. Changes reach the disk on <see cref="Save"/> and when the game closes.</summary>
public static class Preferences
{
    private static readonly PreferenceStore Common = new("preferences.json", isSecret: false);

    /// <summary>For credentials: a file of its own that only the user can read.</summary>
    public static PreferenceStore Secrets { get; } = new("secrets.json", isSecret: true);

    public static bool HasKey(string key) => Common.HasKey(key);

    public static string GetString(string key, string fallback = "") => Common.GetString(key, fallback);

    public static int GetInt(string key, int fallback = 0) => Common.GetInt(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Common.GetFloat(key, fallback);

    public static void SetString(string key, string? value) => Common.SetString(key, value);

    public static void SetInt(string key, int value) => Common.SetInt(key, value);

    public static void SetFloat(string key, float value) => Common.SetFloat(key, value);

    public static void DeleteKey(string key) => Common.DeleteKey(key);

    public static void DeleteAll()
    {
        Common.DeleteAll();
        Secrets.DeleteAll();
    }

    public static void Save()
    {
        Common.Save();
        Secrets.Save();
    }
}
