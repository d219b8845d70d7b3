/*
 * Stores a record as a map from key number to value, so that a stored map may lack some fields or
 * hold unknown ones. The constructor collects the keyed fields of the type and its base types
 * once; reading looks up each stored key among them, and writing takes its entries from MembersOf.
 * A derived serializer can change the entries by overriding MembersOf.
 */
using System.Reflection;
using MessagePack;

namespace Quillmoor.Server;

/// <summary>
/// Encodes a record as a map from each field's <see cref="KeyAttribute"/> to its value, leaving out the fields that are null.
/// </summary>
public class MapKeysSerializer<T> : TypeSerializer
    where T : class
{
    protected const int TypeKey = 0;

    protected readonly OrderedDictionary<int, FieldInfo> fields = [];

    public MapKeysSerializer()
    {
        for (var type = typeof(T); type is not null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(RecordMember.Declared))
                AddIfKeyed(field);
        }
    }

    protected readonly record struct Member(int Key, Type Type, object? Value);

    public override Type SerializedType => typeof(T);

    public override object? Deserialize(ref MessagePackReader reader, SerializationContext context)
    {
        var record = Instantiate(typeof(T));
        for (var left = reader.ReadMapHeader(); left > 0; left--)
        {
            // The value of an unknown key must still be consumed, or the next read would take it
            // for a key. Key 0 is unknown here, as AddIfKeyed refuses it.
            if (fields.TryGetValue(reader.ReadInt32(), out var field))
                field.SetValue(record, context.Read(ref reader, field.FieldType));
            else
                reader.Skip();
        }
        return record;
    }

    public override void Serialize(ref MessagePackWriter writer, object value, SerializationContext context)
    {
        ArgumentNullException.ThrowIfNull(value);
        // The header needs the count before the first entry, so the lazy sequence is run once into
        // a list, and the count and the entries come from the same reading of the fields.
        var members = MembersOf(value).ToList();
        writer.WriteMapHeader(members.Count);
        foreach (var member in members)
        {
            writer.Write(member.Key);
            context.Write(ref writer, member.Value, member.Type);
        }
    }

    protected virtual IEnumerable<Member> MembersOf(object record) =>
        fields.Select(entry => new Member(entry.Key, entry.Value.FieldType, entry.Value.GetValue(record)))
            .Where(member => member.Value is not null);

    /// <summary>A new record of the type, or null when it cannot be made without arguments.</summary>
    protected static object? Instantiate(Type type)
    {
        try
        {
            // An abstract type or one without a parameterless constructor raises a
            // MemberAccessException, and a constructor that throws raises a
            // TargetInvocationException.
            return Activator.CreateInstance(type);
        }
        catch (Exception exception) when (exception is MemberAccessException or TargetInvocationException)
        {
            return null;
        }
    }

    private void AddIfKeyed(FieldInfo field)
    {
        if (field.GetCustomAttribute<KeyAttribute>() is not { Key: var key })
            return;
        if (key == TypeKey)
            throw new InvalidOperationException("Key 0 is reserved for type information");
        // Keys must be unique along the whole chain of base types, since they share one map.
        if (!fields.TryAdd(key, field))
            throw new InvalidOperationException($"Key {key} duplicated");
    }
}
