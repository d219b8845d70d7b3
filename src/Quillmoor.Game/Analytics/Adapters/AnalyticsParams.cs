namespace Quillmoor.Analytics;

/// <summary>Turns the hub's parameters into the kinds that each service takes.</summary>
public static class AnalyticsParams
{
    /// <summary>
    /// In the dictionary's order: truth values become 1 or 0; short and int values, and enumerations over them, stay whole; longs,
    /// doubles and texts stay as they are. Nulls and every other kind, floats among them, are left out.
    /// </summary>
    public static List<KeyValuePair<string, object>> ToDev2DevParams(this Dictionary<string, object> parameters)
    {
        var converted = new List<KeyValuePair<string, object>>();
        foreach (var (key, value) in parameters)
        {
            object? kept = value switch
            {
                bool flag => flag ? 1 : 0,
                short or int => Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture),
                Enum when IsWholeEnum(value) => Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture),
                long or double or string => value,
                _ => null,
            };
            if (kept is not null)
                converted.Add(new(key, kept));
        }

        return converted;
    }

    internal static bool IsWholeEnum(object value) => Enum.GetUnderlyingType(value.GetType()) is var type && (type == typeof(int) || type == typeof(short));
}
