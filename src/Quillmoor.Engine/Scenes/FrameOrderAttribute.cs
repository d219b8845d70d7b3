namespace Quillmoor.Engine.Scenes;

/// <summary>Moves a component's per-frame callbacks before (negative) or after (positive) those of the others.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class FrameOrderAttribute(int order) : Attribute
{
    public int Order => order;
}
