namespace Quillmoor.Dev;

/// <summary>Marks a static method without parameters that returns a command of <c>./dev</c>.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DevCommandAttribute : Attribute;
