using System.Text.Json.Nodes;

namespace Quillmoor.Core;

/// <summary>Adds fields to a JSON object, leaving out those that say nothing.</summary>
public static class JSONExtensions
{
    /// <summary>Always adds the field; the object escapes the text when it is written.</summary>
    public static void AddFieldEscaped(this JsonObject json, string name, string? text) => json[name] = text;

    public static void AddFieldIfNotZero(this JsonObject json, string name, int value) => json.AddIf(value != 0, name, value);

    public static void AddFieldIfNotZero(this JsonObject json, string name, float value) => json.AddIf(value != 0, name, value);

    public static void AddFieldIfTrue(this JsonObject json, string name, bool value) => json.AddIf(value, name, true);

    public static void AddFieldIfNotNullAndNotEmpty(this JsonObject json, string name, string? text) =>
        json.AddIf(!string.IsNullOrEmpty(text), name, text);

    private static void AddIf(this JsonObject json, bool condition, string name, JsonNode? value)
    {
        if (condition)
            json[name] = value;
    }
}
