namespace Quillmoor.Server;

/// <summary>A member of any type, left out while it is null.</summary>
public sealed class ObjectDataMemberSerializer<T>(Func<T, object?> getter, Action<T, object?> setter, Type type)
    : DataMemberSerializer<T>(getter, setter, type)
{
    public override bool IgnoreSerialization(T record) => _getter(record) is null;
}
