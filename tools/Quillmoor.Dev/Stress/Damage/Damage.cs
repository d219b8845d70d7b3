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

    /// <summary>What the last damage changed, in a few words: where a text was cut, or which value became what.</summary>
    public static string Change { get; private set; } = "";

    /// <summary>Says what a damage made elsewhere changed.</summary>
    public static void Report(string change) => Change = change;

    public static byte[] Apply(string kind, byte[] bytes, Random random)
    {
        var spoilt = ApplyToBytes(kind, bytes, random);
        if (spoilt.AsSpan().SequenceEqual(bytes))
            Change = "the bytes are unchanged";
        else if (kind is "truncate")
            Change = $"cut to {spoilt.Length} of {bytes.Length} bytes";
        else if (kind is "flip")
            Change = "changed the bytes at " + string.Join(", ", Enumerable.Range(0, bytes.Length).Where(at => spoilt[at] != bytes[at])) + $" of {bytes.Length}";
        else if (Array.IndexOf(OfBytes, kind) >= 0)
            Change = "";
        return spoilt;
    }

    private static byte[] ApplyToBytes(string kind, byte[] bytes, Random random) => kind switch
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
                var cut = text[..random.Next(Math.Max(1, text.Length))];
                Change = $"cut to {cut.Length} of {text.Length} characters, after \"{Tail(cut)}\"";
                return cut;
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
        {
            Change = "nothing to change; appended at the end";
            return text + replacement(Match.Empty);
        }
        var match = matches[random.Next(matches.Count)];
        var put = replacement(match);
        Change = $"\"{Tail(text[..match.Index])}\" {match.Value} became {(put.Length > 20 ? put[..20] + "..." : put)}";
        return text[..match.Index] + put + text[(match.Index + match.Length)..];
    }

    /// <summary>The few characters before a place in a text, on one line: enough to name the field.</summary>
    private static string Tail(string text) => text[Math.Max(0, text.Length - 40)..].ReplaceLineEndings(" ");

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
