using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quillmoor.Engine.Assets;

/// <summary>
/// Plain records as JSON: their public and <see cref="StoredAttribute"/> fields by name, no properties, enumerations as numbers.
/// Reading skips unknown members, keeps the initial value of an absent or null one, and throws <see cref="JsonException"/> on bad text.
/// </summary>
public static class FieldJson
{
    private static readonly JsonBinder Binder = new();

    public static string ToJson(object? record, bool indented = false)
    {
        using var bytes = new MemoryStream();
        var options = new JsonWriterOptions { Indented = indented, NewLine = "\n", Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
        using (var writer = new Utf8JsonWriter(bytes, options))
            Write(writer, record);
        return Encoding.UTF8.GetString(bytes.GetBuffer(), 0, (int)bytes.Length);
    }

    /// <summary>The record that the text describes; none for an empty text.</summary>
    public static T? FromJson<T>(string? json) => FromJson(json, typeof(T)) is T record ? record : default;

    public static object? FromJson(string? json, Type type) =>
        string.IsNullOrWhiteSpace(json) ? null : Binder.Read(JsonBinder.Parse(json), type);

    /// <summary>
    /// As <see cref="FromJson{T}(string?)"/>, and lists what the text holds that this writer never writes, as only damage does: a null
    /// where a field keeps a number or a record, or a number that names no member of its enumeration.
    /// </summary>
    public static T? FromJson<T>(string? json, List<string> noticed) => FromJson(json, typeof(T), noticed) is T record ? record : default;

    public static object? FromJson(string? json, Type type, List<string> noticed) =>
        string.IsNullOrWhiteSpace(json) ? null : new NoticingBinder(noticed, strict: false).Read(JsonBinder.Parse(json), type);

    /// <summary>
    /// As <see cref="FromJson{T}(string?, List{string})"/>, for a file that only our writer writes: a member that the record lacks, or
    /// an object where a list belongs, throws <see cref="JsonException"/> as damage does.
    /// </summary>
    public static T? FromOwnJson<T>(string? json, List<string> noticed) =>
        string.IsNullOrWhiteSpace(json) ? default : new NoticingBinder(noticed, strict: true).Read(JsonBinder.Parse(json), typeof(T)) is T record ? record : default;

    /// <summary>Sets the fields that the text names and leaves the others as they are.</summary>
    public static void Overwrite(string? json, object record)
    {
        if (!string.IsNullOrWhiteSpace(json))
            Binder.Fill(record, JsonBinder.Parse(json));
    }

    private static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null or EngineObject when value is null || writer.CurrentDepth > 0:
                writer.WriteNullValue();
                break;
            case bool flag:
                writer.WriteBooleanValue(flag);
                break;
            case DateTime time:
                writer.WriteStringValue(time);
                break;
            case string or char or float.NaN or float.PositiveInfinity or float.NegativeInfinity:
            case double number when !double.IsFinite(number):
                writer.WriteStringValue(TextOf(value));
                break;
            case IDictionary map:
                WriteMap(writer, map);
                break;
            case IEnumerable items when value is IList || value.GetType().Namespace == typeof(HashSet<>).Namespace:
                WriteItems(writer, items);
                break;
            case not null when JsonBinder.IsScalar(value.GetType()):
                JsonElement.Parse(TextOf(value)).WriteTo(writer);
                break;
            default:
                WriteFields(writer, value!);
                break;
        }
    }

    private static string TextOf(object scalar) =>
        scalar is Enum member ? member.ToString("D") : Convert.ToString(scalar, CultureInfo.InvariantCulture)!;

    private static void WriteItems(Utf8JsonWriter writer, IEnumerable items)
    {
        writer.WriteStartArray();
        foreach (var item in items)
            Write(writer, item);
        writer.WriteEndArray();
    }

    private static void WriteMap(Utf8JsonWriter writer, IDictionary map)
    {
        writer.WriteStartObject();
        foreach (DictionaryEntry entry in map)
        {
            writer.WritePropertyName(TextOf(entry.Key));
            Write(writer, entry.Value);
        }
        writer.WriteEndObject();
    }

    private static void WriteFields(Utf8JsonWriter writer, object record)
    {
        (record as IStorageHooks)?.BeforeStore();
        writer.WriteStartObject();
        foreach (var (name, field) in StoredFields.OfRecord(record.GetType()))
        {
            writer.WritePropertyName(name);
            Write(writer, field.GetValue(record));
        }
        writer.WriteEndObject();
    }
}
