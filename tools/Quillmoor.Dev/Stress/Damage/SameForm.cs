using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Xml.Linq;
using MessagePack;

namespace Quillmoor.Dev;

/// <summary>
/// Whether spoilt data still has the form of the sound data, so that no reader could tell it from real data: the same bytes, the same
/// text behind a byte order mark, or the same tree in which values changed only for others of their kind (a number for a number of
/// its class, a number written as text for another, a text for a text or null, a truth for a truth, a list for an empty list). Each answer says
/// why, or is null: then the game must notice the damage, and say so.
/// </summary>
public static class SameForm
{
    private static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    public static string? OfBytes(byte[] sound, byte[] spoilt) =>
        spoilt.AsSpan().SequenceEqual(sound) ? "the bytes are unchanged"
        : spoilt.AsSpan().StartsWith(ByteOrderMark) && spoilt.AsSpan(ByteOrderMark.Length).SequenceEqual(sound) ? "only a byte order mark was put in front"
        : null;

    public static string? OfJson(byte[] sound, byte[] spoilt) =>
        OfBytes(sound, spoilt) ?? OfJson(Encoding.UTF8.GetString(sound), Encoding.UTF8.GetString(spoilt));

    public static string? OfJson(string sound, string spoilt)
    {
        if (sound == spoilt)
            return "the text is unchanged";
        return Parsed(() => JsonNode.Parse(sound)) is var before && before.Read && Parsed(() => JsonNode.Parse(spoilt)) is var after
            && after.Read && Alike(before.Node, after.Node) ? "a value changed for another of its kind" : null;
    }

    /// <summary>
    /// The preferences are a store of texts under any keys: one that holds only texts is of its form, for no reader can tell which keys
    /// another build wrote, and a reader that wants a number says so when a text is none.
    /// </summary>
    public static string? OfPreferences(byte[] sound, byte[] spoilt)
    {
        if (OfJson(sound, spoilt) is { } same)
            return same;
        var text = Encoding.UTF8.GetString(spoilt).TrimStart('\uFEFF');
        return Parsed(() => JsonNode.Parse(text)) is { Read: true, Node: JsonObject store }
            && store.All(pair => pair.Value is JsonValue value && value.GetValueKind() == JsonValueKind.String)
            ? "a store of texts, each taken as it stands" : null;
    }

    /// <summary>A MessagePack answer: one whole value, nothing after it, in the form of the sound one.</summary>
    public static string? OfMessagePack(byte[] sound, byte[] spoilt)
    {
        if (OfBytes(sound, spoilt) is { } same)
            return same;
        var (before, after) = (AsJson(sound), AsJson(spoilt));
        return before is not null && after is not null ? OfJson(before, after) : null;
    }

    public static string? OfXml(byte[] sound, byte[] spoilt)
    {
        if (OfBytes(sound, spoilt) is { } same)
            return same;
        try
        {
            XElement Read(byte[] bytes) => XDocument.Load(new MemoryStream(bytes)).Root!;
            return Alike(Read(sound), Read(spoilt)) ? "a value changed for another of its kind" : null;
        }
        catch (System.Xml.XmlException)
        {
            return null;
        }
    }

    private static (bool Read, JsonNode? Node) Parsed(Func<JsonNode?> parse)
    {
        try
        {
            return (true, parse());
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException)
        {
            return (false, null);
        }
    }

    private static string? AsJson(byte[] bytes)
    {
        try
        {
            var reader = new MessagePackReader(bytes);
            reader.Skip();
            return reader.End ? MessagePackSerializer.ConvertToJson(bytes) : null;
        }
        catch (Exception failure) when (failure is MessagePackSerializationException or EndOfStreamException or InvalidOperationException)
        {
            return null;
        }
    }

    private static bool Alike(JsonNode? sound, JsonNode? spoilt) => (sound, spoilt) switch
    {
        (null, _) => spoilt is null,
        // Our writers write a text that is not there as null.
        (JsonValue text, null) => text.GetValueKind() == JsonValueKind.String,
        (JsonObject before, JsonObject after) => before.Count == after.Count
            && before.All(pair => after.TryGetPropertyValue(pair.Key, out var value) && Alike(pair.Value, value)),
        (JsonArray before, JsonArray after) => after.Count == 0
            || (before.Count == after.Count && before.Zip(after).All(pair => Alike(pair.First, pair.Second))),
        (JsonValue before, JsonValue after) => AlikeValues(before, after),
        _ => false,
    };

    private static bool AlikeValues(JsonValue sound, JsonValue spoilt) => (sound.GetValueKind(), spoilt.GetValueKind()) switch
    {
        (JsonValueKind.String, JsonValueKind.String) => AlikeTexts(sound.GetValue<string>(), spoilt.GetValue<string>()),
        (JsonValueKind.Number, JsonValueKind.Number) => SameClass(sound.ToJsonString(), spoilt.ToJsonString()),
        (JsonValueKind.True or JsonValueKind.False, JsonValueKind.True or JsonValueKind.False) => true,
        var (before, after) => before == after,
    };

    /// <summary>A number written as text stays one of its class, and a record written as text one of its form; any other text may become any other.</summary>
    private static bool AlikeTexts(string sound, string spoilt)
    {
        if (IsNumber(sound))
            return SameClass(sound, spoilt);
        if (sound.StartsWith('{') || sound.StartsWith('['))
        {
            var (before, after) = (Parsed(() => JsonNode.Parse(sound)), Parsed(() => JsonNode.Parse(spoilt)));
            return !before.Read || (after.Read && Alike(before.Node, after.Node));
        }
        return true;
    }

    private static bool SameClass(string sound, string spoilt) => IsWhole(sound)
        ? IsWhole(spoilt)
        : IsNumber(spoilt) && double.IsFinite(double.Parse(spoilt, CultureInfo.InvariantCulture));

    private static bool IsWhole(string text) => long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out _);

    private static bool IsNumber(string text) => double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    private static bool Alike(XElement sound, XElement spoilt)
    {
        if (sound.Name != spoilt.Name || sound.Attributes().Count() != spoilt.Attributes().Count())
            return false;
        if (sound.Attributes().Any(attribute => spoilt.Attribute(attribute.Name) is not { } other || !AlikeTexts(attribute.Value, other.Value)))
            return false;
        var (before, after) = (sound.Elements().ToList(), spoilt.Elements().ToList());
        if (before.Count != after.Count)
            return false;
        return before.Count == 0 ? AlikeTexts(sound.Value, spoilt.Value) : before.Zip(after).All(pair => Alike(pair.First, pair.Second));
    }
}
