/*
 * Keeps one settings object in three stages: the asset's own data, then the cached copy that
 * LoadLocal takes when the asset loads, then a server answer that is not older. The cache is a
 * file plus two preferences, its write time and its version, and SaveConfig writes all three
 * together. LoadConfigFromServer sends the held version, and OnConfigFetched decides whether the
 * answer replaces the data.
 */
using System.Globalization;

namespace Quillmoor.Core;

/// <summary>A settings asset whose data the server can replace. The replacement is cached for the next start.</summary>
public abstract class BaseConfigDTO<T> : DataAsset where T : class, new()
{
    private const string _formatLocalKeyName = "config_{0}";

    public T configData = new();
    public int version = -1;

    /// <summary>Whether the server has answered without an error in this run.</summary>
    public bool UpdatedFromGS { get; private set; }

    /// <summary>
    /// For an asset named Shop the keys are config_Shop for the file's write time and config_Shop_v
    /// for the version.
    /// </summary>
    private string TimeKey => string.Format(CultureInfo.InvariantCulture, _formatLocalKeyName, Name);
    private string VersionKey => TimeKey + "_v";

    /// <summary>The cache file, which holds MessagePack in spite of its extension.</summary>
    public string GetSavePath() => Path.Combine(Host.DataFolder, "configs", Name + ".json");

    public void LoadConfigFromServer()
    {
        Note($"{Name} config fetching...v.{version}");
        ServerAPI.RequestConfig<BaseKeyObjectRequest<T>>(Name, version, OnConfigFetched);
    }

    /// <summary>Takes the cached data, unless the file was changed behind the game's back.</summary>
    public void LoadLocal()
    {
        var path = GetSavePath();
        // Without a stored time or without the file there is no cache to trust, and the asset's
        // own data stays.
        if (!long.TryParse(Preferences.GetString(TimeKey), CultureInfo.InvariantCulture, out var storedTicks) || !File.Exists(path))
            return;

        var fileTicks = File.GetLastWriteTimeUtc(path).Ticks;
        if (fileTicks != storedTicks)
        {
            Log.Warning($"[{Name}] last modified date not match {storedTicks} - {fileTicks}");
            return;
        }

        Log.Guard(() =>
        {
            // The data is assigned only once it has been read whole, and the version after it, so
            // a failed read leaves both as they were.
            configData = WireFormat.Deserialize<T>(File.ReadAllBytes(path)) ?? throw new InvalidDataException($"{path} is empty.");
            version = Preferences.GetInt(VersionKey, version);
        });
    }

    public void SaveConfig()
    {
        var path = GetSavePath();
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, WireFormat.Serialize(configData));
        // The time must be read after the write, since LoadLocal accepts the file only if its
        // ticks match exactly.
        Preferences.SetString(TimeKey, File.GetLastWriteTimeUtc(path).Ticks.ToString(CultureInfo.InvariantCulture));
        Preferences.SetInt(VersionKey, version);
    }

    /// <summary>Called when the server's data has replaced the asset's.</summary>
    protected virtual void OnConfigUpdated() => SaveConfig();

    protected override void OnLoaded() => LoadLocal();

    private void OnConfigFetched(ServerError? error, BaseKeyObjectRequest<T>? answer)
    {
        if (error is not null)
        {
            Report(error.Message ?? "");
            return;
        }

        // Set before the answer is examined, so an empty, up-to-date or older answer counts as
        // well.
        UpdatedFromGS = true;
        if (answer is null)
        {
            Report($"{Name} config fetched with null response");
        }
        else if (answer.value is null)
        {
            Report($"{Name} config is up to date:v. {version}");
        }
        else if (answer.version < version)
        {
            // With version 5 held, an answer of 4 ends here, while 5 or 6 replaces the data.
            Report($"{Name} current config is better: v.{version}");
        }
        else
        {
            Report($"{Name} config fetched complete: {answer.version}");
            configData = answer.value;
            version = answer.version;
            // Data and version are set first because the default OnConfigUpdated saves both; an
            // override that leaves out the base call also leaves the cache unchanged.
            OnConfigUpdated();
        }
    }

    private static void Note(string text) => DebugHelper.Log(text, DebugLogType.Advertisement);

    private static void Report(string text) => DebugHelper.Log(text, DebugLogType.Important);
}
