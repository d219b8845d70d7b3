namespace Quillmoor.Server;

/// <summary>A 64-bit member, left out while it is 0.</summary>
public sealed class LongDataMemberSerializer<T>(Func<T, object?> getter, Action<T, object?> setter)
    : DataMemberSerializer<T>(getter, setter, typeof(long))
{
    public override bool IgnoreSerialization(T record) => _getter(record) is 0L;
}
