using System.Text.Json;
using System.Runtime.Serialization;

namespace Quillmoor.Server;

/// <summary>
/// Stores a list of records of different types, each as its type's name and its JSON. A bad element is logged and left out.
/// </summary>
public static class SerializationHelper
{
    public static readonly JSONSerializedElement nullElement = new();

    private const int MaxNamed = 8;

    /// <summary>A name in a save can only choose among these. The names are those in players' saves, and must never change.</summary>
    private static readonly Dictionary<string, Type> StorableTypes = new()
    {
        ["EventData+SEvent"] = typeof(EventData.SEvent),
        ["EventData+STournamentEvent"] = typeof(EventData.STournamentEvent),
        ["EventData+SPiggyBankEvent"] = typeof(EventData.SPiggyBankEvent),
        ["EventData+SGroupEvent"] = typeof(EventData.SGroupEvent),
        ["SChestEvent"] = typeof(SChestEvent),
    };

    /// <summary>Null for a type that cannot be stored.</summary>
    public static string? GetTypeSerializableAsString(Type type) => StorableTypes.FirstOrDefault(entry => entry.Value == type).Key;

    public static Type? GetTypeFromSerializedString(string? name) => name is null ? null : StorableTypes.GetValueOrDefault(name);

    public static JSONSerializedElement Serialize<T>(T? item)
        where T : class
    {
        if (item is null)
            throw new ArgumentNullException(nameof(item), "Can not serialize null element");

        var name = GetTypeSerializableAsString(item.GetType()) ?? throw new ArgumentException($"Can not serialize {item}");
        return new JSONSerializedElement { typeInfo = new() { fullName = name }, JSONnodeData = FieldJson.ToJson(item) };
    }

    /// <summary>Null when the element holds a record that is not a <typeparamref name="T"/>.</summary>
    public static T? Deserialize<T>(JSONSerializedElement element)
        where T : class
    {
        if (!element.typeInfo.IsValid() || string.IsNullOrEmpty(element.JSONnodeData))
            throw new ArgumentException($"Can not deserialize {element}, it is invalid");

        var type = GetTypeFromSerializedString(element.typeInfo.fullName)
            ?? throw new ArgumentException($"Can not deserialize ({element.typeInfo.fullName}), type is invalid");
        if (!type.IsAssignableTo(typeof(T)))
            return null;
        var noticed = new List<string>();
        var record = (T?)FieldJson.FromJson(element.JSONnodeData, type, noticed);
        if (noticed.Count > 0)
        {
            Log.Warning($"A stored {element.typeInfo.fullName} holds what the game never writes: {string.Join(", ", noticed.Distinct().Take(MaxNamed))}. "
                + "A null leaves a new record's value in its place; the rest is kept as it stands.");
        }
        return record;
    }

    public static List<JSONSerializedElement> Serialize<T>(List<T>? items)
        where T : class
    {
        List<JSONSerializedElement> elements = [];
        SerializeNoAlloc(items, elements);
        return elements;
    }

    public static List<T> Deserialize<T>(List<JSONSerializedElement>? elements)
        where T : class
    {
        List<T> items = [];
        DeserializeNoAlloc(elements, items);
        return items;
    }

    /// <summary>Refills <paramref name="result"/>.</summary>
    public static void SerializeNoAlloc<T>(List<T>? items, List<JSONSerializedElement> result)
        where T : class
    {
        result.Clear();
        foreach (var item in items ?? [])
            Log.Guard(() => result.Add(Serialize(item)));
    }

    /// <summary>Refills <paramref name="result"/>.</summary>
    public static void DeserializeNoAlloc<T>(List<JSONSerializedElement>? elements, List<T> result)
        where T : class
    {
        result.Clear();
        foreach (var element in elements ?? [])
        {
            try
            {
                if (Deserialize<T>(element) is { } item)
                    result.Add(item);
            }
            catch (Exception exception) when (exception is ArgumentException or JsonException)
            {
                // A record spoilt in the file is refused and named: it is no fault of the game's.
                Log.Error($"A stored record is left out: {exception.Message}");
                Log.Error(element.JSONnodeData ?? "");
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                Log.Error(element.JSONnodeData ?? "");
            }
        }
    }

    /// <summary>The stored name of an element's type.</summary>
    [DataContract]
    public struct TypeSerializationInfo
    {
        [DataMember(Name = "1")] public string? fullName;

        public readonly bool IsValid() => !string.IsNullOrEmpty(fullName);
    }

    /// <summary>One stored record.</summary>
    [DataContract]
    public struct JSONSerializedElement
    {
        [DataMember(Name = "1")] public TypeSerializationInfo typeInfo;
        [DataMember(Name = "2")] public string? JSONnodeData;
    }
}
