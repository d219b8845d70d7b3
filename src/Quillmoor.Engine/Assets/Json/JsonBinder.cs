/*
 * Binds parsed JSON to objects by reflection. Read chooses by target type and JSON kind: scalars
 * are converted from their text, arrays go to ReadItems, objects to ReadMap or into a new record
 * for Fill. Fill pairs members with fields and calls Read again for each value, so nested data is
 * handled by recursion. Text that does not suit its type ends in a JsonException. Subclasses
 * change how fields, records and members are handled through the virtual methods, and the binder
 * keeps no state between reads.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Quillmoor.Engine.Assets;

/// <summary>Reads JSON into fields by name. A field that the text leaves out keeps its value.</summary>
internal class JsonBinder
{
    public static readonly JsonDocumentOptions Options = new()
    {
        CommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        MaxDepth = 256,
    };

    public static JsonElement Parse(string json) => JsonElement.Parse(json, Options);

    /// <summary>
    /// A JSON null gives null whatever the type; the caller decides what that means for a field or
    /// an item.
    /// </summary>
    public virtual object? Read(JsonElement json, Type type)
    {
        if (json.ValueKind == JsonValueKind.Null)
            return null;

        type = Nullable.GetUnderlyingType(type) ?? type;
        // Scalars are read from their text, so 5 and "5" both give an int 5, and a string field
        // given 5 holds "5".
        if (IsScalar(type))
            return json.ValueKind is JsonValueKind.Object or JsonValueKind.Array
                ? throw Mismatch(json, type)
                : ReadScalar(json.ToString(), type);

        // Dictionaries are picked out before other objects, since their members are keys and not
        // field names.
        return json.ValueKind switch
        {
            JsonValueKind.Array => ReadItems(json, type),
            JsonValueKind.Object when StoredFields.ArgumentsOf(type, typeof(Dictionary<,>)) is { } types => ReadMap(json, type, types),
            JsonValueKind.Object => Fill(NewRecord(json, type), json),
            _ => throw Mismatch(json, type),
        };
    }

    /// <summary>
    /// A struct is filled inside its box, so callers must use the returned object. AfterLoad runs
    /// last, when every member has been read.
    /// </summary>
    public object Fill(object record, JsonElement json)
    {
        if (json.ValueKind != JsonValueKind.Object)
            throw Mismatch(json, record.GetType());

        var fields = FieldsOf(record.GetType());
        foreach (var member in json.EnumerateObject())
            ReadMember(record, fields.GetValueOrDefault(member.Name), member);
        (record as IStorageHooks)?.AfterLoad();
        return record;
    }

    /// <summary>
    /// The types that ReadScalar can make from text. FieldJson writes by the same test, so the two
    /// must agree.
    /// </summary>
    internal static bool IsScalar(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal) || type == typeof(DateTime);

    protected static JsonException Mismatch(JsonElement json, Type type) => new($"A JSON {json.ValueKind} cannot be read as {type.Name}.");

    protected virtual OrderedDictionary<string, FieldInfo> FieldsOf(Type type) => StoredFields.OfRecord(type);

    /// <summary>
    /// The JSON is passed along for overrides that choose the type by it, as DataReader does with
    /// its type tag.
    /// </summary>
    protected virtual object NewRecord(JsonElement json, Type type) => StoredFields.NewInstance(type);

    protected virtual void ReadMember(object record, FieldInfo? field, JsonProperty member)
    {
        if (field is null)
            return;
        var value = Read(member.Value, field.FieldType);
        if (field.FieldType == typeof(string) && member.Value.ValueKind is JsonValueKind.True or JsonValueKind.False or JsonValueKind.Number)
            Notice($"{record.GetType().Name}.{member.Name} holds {member.Value.ValueKind.ToString().ToLowerInvariant()} where a text belongs");
        // Enum.Parse accepts numbers that have no name, hence this check. Flags are exempt, as a
        // combination such as 1 | 2 = 3 need not have a name.
        if (value is Enum named && !named.GetType().IsDefined(typeof(FlagsAttribute), false) && !Enum.IsDefined(named.GetType(), named))
            Notice($"{record.GetType().Name}.{member.Name} names no {named.GetType().Name}");
        // A null never overwrites: the field keeps its value, and a notice is given only if it
        // held one. An int? that is still null passes silently.
        if (value is not null)
            field.SetValue(record, value);
        else if (field.GetValue(record) is not null)
            Notice($"{record.GetType().Name}.{member.Name} holds null");
    }

    /// <summary>
    /// The text holds what our own writer never writes: a null where the field keeps a number or a record made with its owner, which
    /// stays; a number that names no member of its enumeration, or a number or truth where a text belongs, which is kept as it stands.
    /// </summary>
    protected virtual void Notice(string what)
    {
    }

    protected virtual object ReadItems(JsonElement json, Type type)
    {
        var itemType = ItemTypeOf(type) ?? throw Mismatch(json, type);
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        foreach (var (index, item) in json.EnumerateArray().Index())
        {
            var value = Read(item, itemType);
            if (value is null && itemType.IsValueType)
                Notice($"{type.Name}[{index}] holds null");
            // A null stored in an array of plain values becomes their default: [1, null, 3] gives
            // 1, 0, 3 in an int[].
            items.SetValue(value, index);
        }
        // The array itself serves for T[] and for interfaces that arrays implement, such as
        // IReadOnlyList<T>.
        if (type.IsInstanceOfType(items))
            return items;
        // Sets and the like are built by a constructor that takes the items. The extra brackets
        // make the array one argument; a string[] would otherwise be spread over several.
        if (!type.IsAssignableTo(typeof(IList)))
            return Activator.CreateInstance(type, [items])!;

        var list = (IList)StoredFields.NewInstance(type);
        foreach (var item in items)
            list.Add(item);
        return list;
    }

    /// <summary>
    /// The type itself is appended because GetInterfaces leaves it out, and a field may be declared
    /// as IEnumerable&lt;T&gt;.
    /// </summary>
    protected static Type? ItemTypeOf(Type type) => type.GetInterfaces().Append(type)
        .FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IEnumerable<>))?.GetGenericArguments()[0];

    /// <summary>
    /// Enumerations may be given by name or number. The invariant culture reads "1.5" alike on
    /// every machine, and conversion failures become JsonException, the one kind that callers
    /// expect.
    /// </summary>
    private static object ReadScalar(string text, Type type)
    {
        try
        {
            if (type == typeof(DateTime))
                return DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);
            return type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
        {
            throw new JsonException($"\"{text}\" is no {type.Name}.", failure);
        }
    }

    private IDictionary ReadMap(JsonElement json, Type type, Type[] keyAndValue)
    {
        var map = (IDictionary)StoredFields.NewInstance(type);
        // JSON keys are text, so "3" becomes 3 for an int key. Where a key comes twice, the later
        // value wins.
        foreach (var member in json.EnumerateObject())
            map[ReadScalar(member.Name, keyAndValue[0])] = Read(member.Value, keyAndValue[1]);
        return map;
    }
}
