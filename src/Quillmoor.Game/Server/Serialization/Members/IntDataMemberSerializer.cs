namespace Quillmoor.Server;

/// <summary>A 32-bit member, left out while it is 0.</summary>
public sealed class IntDataMemberSerializer<T>(Func<T, object?> getter, Action<T, object?> setter)
    : DataMemberSerializer<T>(getter, setter, typeof(int))
{
    public override bool IgnoreSerialization(T record) => _getter(record) is 0;
}
