using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Quillmoor.Services;

/// <summary>
/// Where the stand-ins of the analytics services put what they were asked to send: one line a call, with the service, the call
/// and its arguments, in one file of bounded size in the data folder. Nothing is sent anywhere. A value under a name that speaks
/// of a key, a token, a secret or a password is written as stars.
/// </summary>
public static class AnalyticsEventFile
{
    public const string FileName = "analytics-events.log";

    /// <summary>Past this size the older half of the file is dropped.</summary>
    public const int MaxBytes = 256 * 1024;

    private const string Hidden = "***";
    private static readonly string[] SecretWords = ["key", "token", "secret", "password"];

    public static string FilePath => Path.Combine(Host.DataFolder, FileName);

    public static void Append(string service, string call, params object?[] arguments)
    {
        var line = new StringBuilder()
            .Append(DateTimeUtils.GetCurrentTime().ToString(CultureInfo.InvariantCulture)).Append('\t')
            .Append(service).Append('\t').Append(call);
        foreach (var argument in arguments)
            line.Append('\t').Append(Format(argument));

        var text = line.Append('\n').ToString();
        try
        {
            KeepBounded(Encoding.UTF8.GetByteCount(text));
            File.AppendAllText(FilePath, text);
        }
        catch (IOException exception)
        {
            Log.Warning($"[AnalyticsEventFile.Append] {exception.Message}");
        }
    }

    /// <summary>The lines written so far, oldest first.</summary>
    public static string[] ReadLines() => File.Exists(FilePath) ? File.ReadAllLines(FilePath) : [];

    public static bool IsSecretName(string name) => SecretWords.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));

    private static void KeepBounded(int adding)
    {
        var file = new FileInfo(FilePath);
        if (!file.Exists || file.Length + adding <= MaxBytes)
            return;

        var lines = File.ReadAllLines(FilePath);
        File.WriteAllLines(FilePath, lines.Skip(lines.Length / 2 + 1));
    }

    private static string Format(object? value) => value switch
    {
        null => "null",
        string text => JsonSerializer.Serialize(text),
        bool flag => flag ? "true" : "false",
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        IDictionary map => FormatMap(map),
        IEnumerable list => "[" + string.Join(",", list.Cast<object?>().Select(Format)) + "]",
        _ => JsonSerializer.Serialize(value.ToString()),
    };

    private static string FormatMap(IDictionary map)
    {
        var pairs = new List<string>();
        foreach (DictionaryEntry entry in map)
        {
            var name = Convert.ToString(entry.Key, CultureInfo.InvariantCulture) ?? "";
            pairs.Add(JsonSerializer.Serialize(name) + ":" + (IsSecretName(name) ? JsonSerializer.Serialize(Hidden) : Format(entry.Value)));
        }

        return "{" + string.Join(",", pairs) + "}";
    }
}
