namespace Quillmoor.Engine.Scenes;

/// <summary>Copies refer to the same instance: put it on a class that never changes, or on one field.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class SharedAttribute : Attribute;
