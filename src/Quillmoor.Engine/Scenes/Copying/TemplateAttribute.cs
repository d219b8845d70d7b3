namespace Quillmoor.Engine.Scenes;

/// <summary>
/// Marks a static method without parameters that builds a template and returns its root, or a component on its root.
/// A scene is a template too: its path is the scene's name, and its root's children become the scene's roots.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;

    /// <summary>The bundle that serves it; without one it is a built-in resource.</summary>
    public string? Bundle { get; init; }
}
