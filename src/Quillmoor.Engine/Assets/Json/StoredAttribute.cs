namespace Quillmoor.Engine.Assets;

/// <summary>Has <see cref="FieldJson"/> keep a field that is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class StoredAttribute : Attribute;
