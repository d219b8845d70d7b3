using System.Reflection;
using System.Runtime.Serialization;
using MessagePack;

namespace Quillmoor.Server;

/// <summary>
/// Encodes a record as a map. A data contract writes its data members under their keys; any other record writes its public fields under
/// their names. Reading passes over unknown keys, and a member that is missing or nil keeps the value the record was made with; the
/// context lists the unknown keys, and a record that holds no member at all.
/// </summary>
internal sealed class RecordSerializer(Type type) : TypeSerializer
{
    private readonly OrderedDictionary<string, RecordMember> members = new(MembersOf(type));

    public override Type SerializedType => type;

    public override object? Deserialize(ref MessagePackReader reader, SerializationContext context)
    {
        if (reader.TryReadNil())
            return null;

        var record = Activator.CreateInstance(type, nonPublic: true)!;
        var count = reader.ReadMapHeader();
        if (count == 0 && members.Count > 0)
            context.PassedOver($"{type.Name} has none of its members");
        for (var left = count; left > 0; left--)
        {
            var key = reader.ReadString();
            if (key is null || !members.TryGetValue(key, out var member))
            {
                context.PassedOver($"{type.Name}.{key} is unknown");
                reader.Skip();
            }
            else if (context.Read(ref reader, member.Type) is { } value)
                member.Set(record, value);
        }
        return record;
    }

    public override void Serialize(ref MessagePackWriter writer, object value, SerializationContext context)
    {
        writer.WriteMapHeader(members.Count);
        foreach (var (key, member) in members)
        {
            writer.Write(key);
            context.Write(ref writer, member.Get(value), member.Type);
        }
    }

    private static IEnumerable<KeyValuePair<string, RecordMember>> MembersOf(Type type)
    {
        var inherited = type.BaseType is { } baseType ? MembersOf(baseType) : [];
        var isContract = type.IsDefined(typeof(DataContractAttribute), inherit: false);
        var declared =
            from info in type.GetMembers(RecordMember.Declared).OrderBy(member => member.MetadataToken)
            where !info.IsDefined(typeof(IgnoreDataMemberAttribute))
            let dataMember = info.GetCustomAttribute<DataMemberAttribute>()
            where isContract ? dataMember is not null : info is FieldInfo { IsPublic: true }
            select KeyValuePair.Create(dataMember?.Name ?? info.Name, RecordMember.Of(info));
        return inherited.Concat(declared);
    }
}
