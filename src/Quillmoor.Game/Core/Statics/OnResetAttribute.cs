namespace Quillmoor.Core;

/// <summary>
/// Marks a static method without parameters that gives its class's statics the first values they do not take by default; the
/// class's static constructor calls it too, and the reset of the statics after every reset of the frame loop.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnResetAttribute : Attribute;
