namespace Quillmoor.Server;

/// <summary>Gives a field the small number under which the key-indexed serializers store it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class KeyAttribute(int key) : Attribute
{
    public int Key { get; } = key;
}
