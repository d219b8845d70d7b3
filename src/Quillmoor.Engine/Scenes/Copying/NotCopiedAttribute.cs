namespace Quillmoor.Engine.Scenes;

/// <summary>Run-time state that a copy starts without: the field, or any field that holds the class, is null or zero there.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Field)]
public sealed class NotCopiedAttribute : Attribute;
