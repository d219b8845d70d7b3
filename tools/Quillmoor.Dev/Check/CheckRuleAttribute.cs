namespace Quillmoor.Dev;

/// <summary>Marks a static method without parameters that yields a line for each problem that it finds in the content.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CheckRuleAttribute : Attribute;
