namespace Quillmoor.Server;

/// <summary>Declares a member of a record that <see cref="ExtendedSaveItemSerializer{T}"/> encodes.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ExtendedDataMemberAttribute(
    string name,
    Type? type = null,
    DataMemberSerializationOptions options = DataMemberSerializationOptions.Default,
    Type? overrideDeserializeType = null) : Attribute
{
    /// <summary>The member's key in the map.</summary>
    public readonly string name = name;

    /// <summary>The type the value is written as; null for the member's own.</summary>
    public readonly Type? type = type;

    /// <summary>The type the value is read back as; null for the written one.</summary>
    public readonly Type? overrideDeserializeType = overrideDeserializeType;

    public readonly DataMemberSerializationOptions options = options;
}
