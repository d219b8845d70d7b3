using System.Text;
using System.Text.RegularExpressions;

namespace Quillmoor.Dev;

/// <summary>
/// The ways a file or an answer arrives spoilt: cut short, empty, with bytes flipped, as noise or zeros, doubled, in another encoding,
/// or, for a text, with a number made huge or a value of the wrong type. Each is named, so that a fault says which it was.
/// </summary>
public static partial class Damage
{
    /// <summary>The damages that any bytes can suffer.</summary>
    public static readonly string[] OfBytes = ["truncate", "empty", "flip", "noise", "zeros", "double", "utf16", "latin1", "bom"];

    /// <summary>Those that keep a text readable as text, but not as what it should say.</summary>
    public static readonly string[] OfText = ["huge", "negative", "wrong-type", "null", "cut-text", "deep"];

    public static byte[] Apply(string kind, byte[] bytes, Random random) => kind switch
    {
        "truncate" => bytes[..random.Next(Math.Max(1, bytes.Length))],
        "empty" => [],
        "flip" => Flip(bytes, random),
        "noise" => Noise(bytes.Length, random),
        "zeros" => new byte[bytes.Length],
        "double" => [.. bytes, .. bytes],
        "utf16" => Encoding.Unicode.GetBytes(Encoding.UTF8.GetString(bytes)),
        "latin1" => Encoding.UTF8.GetBytes(Encoding.Latin1.GetString(bytes)),
        "bom" => [0xEF, 0xBB, 0xBF, .. bytes],
        _ => Encoding.UTF8.GetBytes(ApplyToText(kind, Encoding.UTF8.GetString(bytes), random)),
    };

    /// <summary>Changes one number or value of a JSON or XML text.</summary>
    public static string ApplyToText(string kind, string text, Random random)
    {
        switch (kind)
        {
            case "cut-text":
                return text[..random.Next(Math.Max(1, text.Length))];
            case "deep":
                return Replace(Value(), text, random, _ => new string('[', 100_000) + new string(']', 100_000));
        }

        var replacement = kind switch
        {
            "huge" => random.Next(3) switch { 0 => "2147483648", 1 => "99999999999999999999999", _ => "1e308" },
            "negative" => random.Next(2) == 0 ? "-1" : "-2147483648",
            "wrong-type" => random.Next(4) switch { 0 => "\"text\"", 1 => "[1,2]", 2 => "{\"a\":1}", _ => "true" },
            "null" => "null",
            _ => throw new ArgumentException($"No damage is called {kind}.", nameof(kind)),
        };
        var pattern = kind is "huge" or "negative" ? Number() : Value();
        return Replace(pattern, text, random, match => IsAttribute(text, match) ? $"\"{replacement.Replace("\"", "")}\"" : replacement);
    }

    /// <summary>An XML attribute's value stays quoted, or the file would not be XML at all.</summary>
    private static bool IsAttribute(string text, Match match) =>
        match.Success && match.Value.StartsWith('"') && text[..match.Index].TrimEnd().EndsWith('=');

    private static string Replace(Regex pattern, string text, Random random, Func<Match, string> replacement)
    {
        var matches = pattern.Matches(text);
        if (matches.Count == 0)
            return text + replacement(Match.Empty);
        var match = matches[random.Next(matches.Count)];
        return text[..match.Index] + replacement(match) + text[(match.Index + match.Length)..];
    }

    private static byte[] Flip(byte[] bytes, Random random)
    {
        byte[] copy = [.. bytes];
        for (var i = 0; i < 1 + random.Next(8) && copy.Length > 0; i++)
            copy[random.Next(copy.Length)] ^= (byte)(1 + random.Next(255));
        return copy;
    }

    private static byte[] Noise(int length, Random random)
    {
        var bytes = new byte[Math.Max(length, 1)];
        random.NextBytes(bytes);
        return bytes;
    }

    // A number, bare or quoted as XML attributes hold them.
    [GeneratedRegex("-?\\d+(\\.\\d+)?|\"-?\\d+\"")]
    private static partial Regex Number();

    // A value after a key in JSON, or an attribute's in XML.
    [GeneratedRegex("(?<=[:=]\\s*)(\"[^\"]*\"|-?\\d+(\\.\\d+)?|true|false|null)")]
    private static partial Regex Value();
}
