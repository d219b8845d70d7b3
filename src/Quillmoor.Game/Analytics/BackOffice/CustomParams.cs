/*
 * Collects the named values of one event in three maps and renders each map as text. Ints, longs
 * and bools share the long map, so a later put under the same key replaces the earlier one
 * whichever of those three methods made it. Doubles and strings have maps of their own, so one key
 * may stand in several maps and then counts once for each in Size.
 */
using System.Globalization;
using System.Text;

namespace Quillmoor.Analytics;

/// <summary>The parameters of one back-office event, in three maps by kind of value, each kept in the order of first putting.</summary>
public sealed class CustomParams
{
    /// <summary>
    /// Text appends this after the last entry too, so a=1 and b=2 give "a=1bo_sep", a line feed,
    /// "b=2bo_sep" and a line feed.
    /// </summary>
    private const string Separator = "bo_sep\n";

    private readonly OrderedDictionary<string, double> mapDouble = [];
    private readonly OrderedDictionary<string, string?> mapString = [];
    private readonly OrderedDictionary<string, long> mapLong = [];

    public IReadOnlyDictionary<string, double> MapDouble => mapDouble;
    public IReadOnlyDictionary<string, string?> MapString => mapString;
    public IReadOnlyDictionary<string, long> MapLong => mapLong;

    public int Size => mapDouble.Count + mapString.Count + mapLong.Count;

    /// <summary>The wire text of each map: "key=value", then the separator and a line feed, for each entry.</summary>
    public string DoubleMap => Text(mapDouble, value => value.ToString(CultureInfo.InvariantCulture));
    public string LongMap => Text(mapLong, value => value.ToString(CultureInfo.InvariantCulture));
    public string StringMap => Text(mapString, value => value ?? "");

    public void PutInt(string key, int value) => mapLong[key] = value;

    public void PutLong(string key, long value) => mapLong[key] = value;

    public void PutBool(string key, bool value) => mapLong[key] = value ? 1 : 0;

    public void PutDouble(string key, double value) => mapDouble[key] = value;

    public void PutString(string key, string? value) => mapString[key] = value;

    /// <summary>
    /// Keeps the low 32 bits of the stored long: 4294967297 reads as 1, and a missing key as 0.
    /// </summary>
    public int GetInt(string key) => unchecked((int)GetLong(key));

    public long GetLong(string key) => mapLong.GetValueOrDefault(key);

    /// <summary>
    /// Only a stored 1 reads as true; a missing key and an int such as 2 both read as false.
    /// </summary>
    public bool GetBool(string key) => mapLong.TryGetValue(key, out var value) && value == 1;

    public double GetDouble(string key) => mapDouble.GetValueOrDefault(key);

    public string? GetString(string key) => mapString.GetValueOrDefault(key);

    public bool ContainsInt(string key) => mapLong.ContainsKey(key);

    public bool ContainsLong(string key) => mapLong.ContainsKey(key);

    public bool ContainsBool(string key) => mapLong.ContainsKey(key);

    public bool ContainsString(string key) => mapString.ContainsKey(key);

    public bool ContainsDouble(string key) => mapDouble.ContainsKey(key);

    private static string Text<T>(OrderedDictionary<string, T> map, Func<T, string> format)
    {
        var text = new StringBuilder();
        foreach (var (key, value) in map)
            text.Append(key).Append('=').Append(format(value)).Append(Separator);
        return text.ToString();
    }
}
