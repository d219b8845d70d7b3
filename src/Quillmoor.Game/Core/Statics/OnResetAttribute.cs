namespace Quillmoor.Core;

/// <summary>
/// Marks a static method without parameters that gives its class's statics the first values they do not take by default; the
/// class's static constructor calls it too, and <see cref="GameStatics.Reset"/> after every reset.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OnResetAttribute : Attribute;
