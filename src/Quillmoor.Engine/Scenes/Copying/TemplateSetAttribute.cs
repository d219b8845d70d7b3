namespace Quillmoor.Engine.Scenes;

/// <summary>Marks a static method that lists a family of templates, as an <c>IEnumerable&lt;Template&gt;</c>, without building them.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateSetAttribute : Attribute;
