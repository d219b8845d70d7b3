namespace Quillmoor.Server;

/// <summary>A float member, left out while it is 0 of either sign.</summary>
public sealed class FloatDataMemberSerializer<T>(Func<T, object?> getter, Action<T, object?> setter)
    : DataMemberSerializer<T>(getter, setter, typeof(float))
{
    public override bool IgnoreSerialization(T record) => _getter(record) is 0f;
}
