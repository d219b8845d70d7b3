using System.Globalization;
using System.Text.Json;

namespace Quillmoor.Engine.Assets;

/// <summary>A JSON value read forgivingly: numbers may be quoted, and whatever is missing reads as empty, zero or false.</summary>
public readonly struct LooseJson
{
    private readonly JsonElement _value;

    private LooseJson(JsonElement value) => _value = value;

    public bool Exists => _value.ValueKind is not (JsonValueKind.Undefined or JsonValueKind.Null);

    public bool IsObject => _value.ValueKind == JsonValueKind.Object;

    public bool IsArray => _value.ValueKind == JsonValueKind.Array;

    public int Count => IsArray ? _value.GetArrayLength() : IsObject ? _value.GetPropertyCount() : 0;

    /// <summary>The text of a string, number or flag; empty for anything else.</summary>
    public string Text => _value.ValueKind == JsonValueKind.String ? _value.GetString()! : IsObject || IsArray ? "" : ToString();

    public double AsDouble => double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : 0;

    public float AsFloat => (float)AsDouble;

    public long AsLong => long.TryParse(Text, CultureInfo.InvariantCulture, out var number) ? number : (long)AsDouble;

    public int AsInt => int.CreateSaturating(AsLong);

    public bool AsBool => bool.TryParse(Text, out var flag) ? flag : AsDouble != 0;

    /// <summary>The items of an array, or the values of an object.</summary>
    public IEnumerable<LooseJson> Items =>
        IsArray ? _value.EnumerateArray().Select(item => new LooseJson(item)) : Members.Select(member => member.Value);

    /// <summary>The members of an object, in the order of the text.</summary>
    public IEnumerable<(string Key, LooseJson Value)> Members =>
        IsObject ? _value.EnumerateObject().Select(member => (member.Name, new LooseJson(member.Value))) : [];

    public LooseJson this[string key] => IsObject && _value.TryGetProperty(key, out var member) ? new LooseJson(member) : default;

    public LooseJson this[int index] => IsArray && index >= 0 && index < Count ? new LooseJson(_value[index]) : default;

    /// <summary>Throws <see cref="JsonException"/> for a text that is not JSON; an empty text is a missing value.</summary>
    public static LooseJson Parse(string? json) => string.IsNullOrWhiteSpace(json) ? default : new LooseJson(JsonBinder.Parse(json));

    public bool Has(string key) => this[key].Exists;

    /// <summary>The value as JSON.</summary>
    public override string ToString() => Exists ? _value.GetRawText() : "";
}
