using System.Reflection;
using MessagePack;

namespace Quillmoor.Server;

/// <summary>The keyed map of <see cref="MapKeysSerializer{T}"/>, led by the record type's name under key 0.</summary>
public sealed class TypeMapKeysSerializer<T> : MapKeysSerializer<T>
    where T : class
{
    public override object? Deserialize(ref MessagePackReader reader, SerializationContext context)
    {
        Type? type = null;
        List<(FieldInfo Field, object? Value)> values = [];
        for (var left = reader.ReadMapHeader(); left > 0; left--)
        {
            var key = reader.ReadInt32();
            if (key == TypeKey)
                type = GetTypeFromString(reader.ReadString());
            else if (fields.TryGetValue(key, out var field))
                values.Add((field, context.Read(ref reader, field.FieldType)));
            else
                reader.Skip();
        }

        if (type is null || Instantiate(type) is not { } record)
            return null;
        foreach (var (field, value) in values)
            field.SetValue(record, value);
        return record;
    }

    protected override IEnumerable<Member> MembersOf(object record) =>
        base.MembersOf(record).Prepend(new Member(TypeKey, typeof(string), typeof(T).FullName));

    /// <summary>The name comes from stored data, so it can only choose among the record type and the types derived from it.</summary>
    private static Type? GetTypeFromString(string? fullName) =>
        typeof(T).Assembly.GetTypes().FirstOrDefault(type => type.FullName == fullName && type.IsAssignableTo(typeof(T)));
}
