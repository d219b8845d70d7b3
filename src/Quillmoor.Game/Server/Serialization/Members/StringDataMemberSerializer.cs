namespace Quillmoor.Server;

/// <summary>A text member, left out while it is null or empty.</summary>
public sealed class StringDataMemberSerializer<T>(Func<T, object?> getter, Action<T, object?> setter)
    : DataMemberSerializer<T>(getter, setter, typeof(string))
{
    public override bool IgnoreSerialization(T record) => _getter(record) is null or "";
}
