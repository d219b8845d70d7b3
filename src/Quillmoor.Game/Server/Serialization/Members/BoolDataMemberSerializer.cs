namespace Quillmoor.Server;

/// <summary>A flag, left out while it is false.</summary>
public sealed class BoolDataMemberSerializer<T>(Func<T, object?> getter, Action<T, object?> setter)
    : DataMemberSerializer<T>(getter, setter, typeof(bool))
{
    public override bool IgnoreSerialization(T record) => _getter(record) is false;
}
