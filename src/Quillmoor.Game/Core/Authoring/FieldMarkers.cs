namespace Quillmoor.Core;

/// <summary>Tells content tools that a field takes a value of the transform that is dropped on it.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DropPropertyAttribute(DropPropertyAttribute.Type type = DropPropertyAttribute.Type.Position) : Attribute
{
    public enum Type { Position, Rotation, LossyScale, LocalPosition, LocalRotation, LocalScale }

    public readonly Type type = type;
}

/// <summary>Tells content tools to show a referenced asset's fields in place.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ExpandedAttribute(bool ovverideName = false) : Attribute
{
    public readonly bool ovverideName = ovverideName;
}

/// <summary>Tells content tools that an enumeration field holds flags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagsAttribute : Attribute;

/// <summary>Tells content tools where a field's possible values are listed.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ConstantsAttribute(string path) : Attribute
{
    public readonly string path = path;
}
