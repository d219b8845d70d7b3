/*
 * Turns CSV text into one dictionary per column, from row key to cell. Lines and fields are cut by
 * the same quote-aware splitter, so a quoted cell may hold commas and line breaks. The header line
 * must be read first, because rows write only to the columns it registers.
 */
using System.Security;

namespace Quillmoor.Core;

/// <summary>Reads a comma-separated table whose first row names the columns and whose first column holds the keys.</summary>
public static class CsvHelper
{
    private const char Quote = '"';

    /// <summary>Fills, by column number from 1, the column's name and its cells by key. Cells are escaped for XML.</summary>
    public static void ParseCsv(Dictionary<int, string> headers, Dictionary<int, Dictionary<string, string>> entries, string data)
    {
        var lines = GetCVSLines(data);
        // "key,en,de" registers 1 as "en" and 2 as "de"; column 0 holds the keys and gets no
        // entry.
        foreach (var (column, header) in GetCVSLine(lines.FirstOrDefault("")).Index().Skip(1))
        {
            headers[column] = header;
            entries[column] = [];
        }

        // The sum also drives the parsing: ParseRow stores a line's cells as it counts their
        // repeats.
        var errors = lines.Skip(1).Sum(line => ParseRow(entries, line));
        if (errors > 0)
            Log.Error($"[ParseCsv] Has unresolved errors: {errors}");
    }

    public static List<string> GetCVSLines(string data) =>
        [.. SplitOutsideQuotes(data, '\n').Select(line => line.EndsWith('\r') ? line[..^1] : line)];

    public static List<string> GetCVSLine(string line) => [.. SplitOutsideQuotes(line, ',').Select(StripQuotes)];

    /// <summary>
    /// A lone quote is handled apart because the slice would throw on it. Otherwise the last
    /// character is dropped as the closing quote, without a check.
    /// </summary>
    public static string StripQuotes(string field) =>
        !field.StartsWith(Quote) ? field : field.Length < 2 ? "" : field[1..^1].Replace("\"\"", "\"", StringComparison.Ordinal);

    /// <returns>How many of the row's cells replaced an earlier row's.</returns>
    private static int ParseRow(Dictionary<int, Dictionary<string, string>> entries, string line)
    {
        var fields = GetCVSLine(line);
        if (fields.Count <= 1)
            Log.Info($"[ParseCsv] line was empty: {line}");
        // An empty line has no fields, and a row with an empty key is skipped too.
        if (fields is not [{ Length: > 0 } key, ..])
            return 0;

        var repeats = 0;
        // Cells beyond the header's columns are ignored, and a short row leaves its missing
        // columns without that key.
        for (var column = 1; column <= entries.Count && column < fields.Count; column++)
        {
            if (entries[column].ContainsKey(key))
            {
                Log.Error($"[ParseCsv] ERROR: Double key [{key}]");
                repeats++;
            }

            // Written even for a repeated key, so the later row wins.
            entries[column][key] = SecurityElement.Escape(fields[column]);
        }

        return repeats;
    }

    private static IEnumerable<string> SplitOutsideQuotes(string text, char separator)
    {
        var start = 0;
        var isQuoted = false;
        for (var i = 0; i < text.Length; i++)
        {
            // A doubled quote flips the flag twice, so an escaped quote leaves the quoted state as
            // it was.
            isQuoted ^= text[i] == Quote;
            if (text[i] != separator || isQuoted)
                continue;

            yield return text[start..i];
            start = i + 1;
        }

        // Nothing is yielded after a final separator: "a,b," gives two fields, and a closing line
        // break adds no empty line.
        if (start < text.Length)
            yield return text[start..];
    }
}
