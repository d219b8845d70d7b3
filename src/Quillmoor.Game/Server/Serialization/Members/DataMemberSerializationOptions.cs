namespace Quillmoor.Server;

/// <summary>When a declared member is left out of its record's map.</summary>
[Flags]
public enum DataMemberSerializationOptions
{
    None = 0,
    DontSerializeDefaultValue = 1,

    /// <summary>Never written, but still read when a stored map has its key.</summary>
    DontSerialize = 2,
    Default = DontSerializeDefaultValue,
}
