/*
 * Stores a record as a map from short text keys to members, each handled by its own
 * DataMemberSerializer. A derived class registers its members with AddDataMember before the first
 * use, normally in its constructor, and may build them with the Create methods. Reading finds the
 * member by its key, while writing visits the members in the order they were registered.
 */
using System.Reflection;
using MessagePack;

namespace Quillmoor.Server;

/// <summary>Encodes a record as a map with short text keys, leaving out the members that hold their default value.</summary>
public abstract class BaseSaveItemSerializer<T> : TypeSerializer
    where T : class, new()
{
    private readonly OrderedDictionary<string, DataMemberSerializer<T>> _dataMembersInfo = [];

    public override Type SerializedType => typeof(T);

    public override object? Deserialize(ref MessagePackReader reader, SerializationContext context)
    {
        var record = new T();
        if (reader.TryReadNil())
            return record;

        // A member whose key is absent keeps what the constructor gave it, so one left out as
        // default reads back as that default only if the constructor leaves it so. A nil key or an
        // unknown one has its value skipped.
        for (var left = reader.ReadMapHeader(); left > 0; left--)
        {
            if (reader.ReadString() is { } key && _dataMembersInfo.TryGetValue(key, out var member))
                member.Deserialize(record, ref reader, context);
            else
                reader.Skip();
        }
        return record;
    }

    public override void Serialize(ref MessagePackWriter writer, object value, SerializationContext context)
    {
        ArgumentNullException.ThrowIfNull(value);
        var record = (T)value;
        // The count must match the entries that follow, so it uses the same test by which each
        // member decides to write nothing: of three members with one left out, the header says 2.
        writer.WriteMapHeader(_dataMembersInfo.Values.Count(member => !member.IgnoreSerialization(record)));
        foreach (var (key, member) in _dataMembersInfo)
            member.Serialize(record, key, ref writer, context);
    }

    /// <summary>
    /// A key that is registered twice throws here.
    /// </summary>
    protected void AddDataMember(string key, DataMemberSerializer<T> member) => _dataMembersInfo.Add(key, member);

    protected static BindingFlags GetPropertySearchOptions() => RecordMember.Declared;

    protected static DataMemberSerializer<T> CreateIntDMS(string name) => new IntDataMemberSerializer<T>(Getter(name), Setter(name));

    protected static DataMemberSerializer<T> CreateLongDMS(string name) => new LongDataMemberSerializer<T>(Getter(name), Setter(name));

    protected static DataMemberSerializer<T> CreateFloatDMS(string name) => new FloatDataMemberSerializer<T>(Getter(name), Setter(name));

    protected static DataMemberSerializer<T> CreateBoolDMS(string name) => new BoolDataMemberSerializer<T>(Getter(name), Setter(name));

    protected static DataMemberSerializer<T> CreateStringDMS(string name) => new StringDataMemberSerializer<T>(Getter(name), Setter(name));

    /// <summary>
    /// Unlike the typed members above, this one is written even when it holds its default value or
    /// null.
    /// </summary>
    protected static DataMemberSerializer<T> CreateGeneralDMS(string name, Type type) => new(Getter(name), Setter(name), type);

    private static Func<T, object?> Getter(string name) => Property(name).GetValue;

    private static Action<T, object?> Setter(string name) => Property(name).SetValue;

    /// <summary>
    /// The lookup runs when the accessor is made, not when it is called, so a wrong name fails at
    /// registration. Fields are not found, only properties.
    /// </summary>
    private static PropertyInfo Property(string name) =>
        typeof(T).GetProperty(name, GetPropertySearchOptions()) ?? throw new MissingMemberException(typeof(T).Name, name);
}
