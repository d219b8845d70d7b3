namespace Quillmoor.Server;

/// <summary>Names the <see cref="TypeSerializer"/> that encodes a type in place of the data-contract rule.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class TypeSerializerAttribute(Type serializerType) : Attribute
{
    public Type SerializerType { get; } = serializerType;
}
