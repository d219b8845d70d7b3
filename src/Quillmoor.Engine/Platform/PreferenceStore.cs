using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Quillmoor.Engine.Platform;

/// <summary>Values by key, kept in one file of the data folder.</summary>
public sealed class PreferenceStore(string fileName, bool isSecret)
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    private Dictionary<string, string> _values = [];
    private readonly HashSet<string> _unreadable = [];
    private string? _folder;
    private bool _changed;

    private Dictionary<string, string> Values
    {
        get
        {
            if (_folder != Host.DataFolder)
            {
                (_folder, _values, _changed) = (Host.DataFolder, Read(Path.Combine(Host.DataFolder, fileName)), false);
                _unreadable.Clear();
            }
            return _values;
        }
    }

    public bool HasKey(string key) => Values.ContainsKey(key);

    public string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key, fallback);

    public int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var n) ? n : Unreadable(key, fallback);

    public float GetFloat(string key, float fallback = 0) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var number) ? number : Unreadable(key, fallback);

    public void SetString(string key, string? value)
    {
        value ??= "";
        if (Values.GetValueOrDefault(key) == value)
            return;
        Values[key] = value;
        _changed = true;
    }

    public void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public void DeleteKey(string key) => _changed = Values.Remove(key) || _changed;

    public void DeleteAll()
    {
        Values.Clear();
        _changed = true;
    }

    /// <summary>Replaces the file in one step, so that a crash leaves the old values and never half of the new.</summary>
    public void Save()
    {
        if (!_changed || _folder is null)
            return;

        var path = Path.Combine(_folder, fileName);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        // On Windows the data folder itself is the user's alone.
        if (isSecret && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        try
        {
            Directory.CreateDirectory(_folder);
            using (var draft = new FileStream(path + ".new", options))
                JsonSerializer.Serialize(draft, _values, Indented);
            File.Move(path + ".new", path, overwrite: true);
            _changed = false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{fileName} could not be saved: {failure.Message}");
        }
    }

    /// <summary>
    /// A value that is there but is no number gives the fallback, and says so once. The value itself stays out of the log: it may be a
    /// secret's.
    /// </summary>
    private T Unreadable<T>(string key, T fallback)
    {
        if (HasKey(key) && Values[key].Length > 0 && _unreadable.Add(key))
            Log.Warning($"{fileName}: {key} holds no number, so {Convert.ToString(fallback, CultureInfo.InvariantCulture)} is taken instead.");
        return fallback;
    }

    /// <summary>An editor may put a byte order mark before the text, which the JSON reader would refuse.</summary>
    private static ReadOnlySpan<byte> WithoutByteOrderMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes.AsSpan(Encoding.UTF8.Preamble.Length) : bytes;

    private static Dictionary<string, string> Read(string path)
    {
        try
        {
            var values = File.Exists(path) ? JsonSerializer.Deserialize<Dictionary<string, string?>>(WithoutByteOrderMark(File.ReadAllBytes(path))) ?? [] : [];
            // A key without a value is no key: every reader expects a text.
            var empty = values.Where(pair => pair.Value is null).Select(pair => pair.Key).ToList();
            if (empty.Count > 0)
                Log.Warning($"{Path.GetFileName(path)}: {string.Join(", ", empty)} {(empty.Count == 1 ? "holds" : "hold")} no value, so the defaults hold there.");
            return values.Where(pair => pair.Value is not null).ToDictionary(pair => pair.Key, pair => pair.Value!);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"{Path.GetFileName(path)} could not be read, so the defaults hold.");
            return [];
        }
    }
}
