namespace Quillmoor.Engine.Rendering;

/// <summary>How a drawable answers to the <see cref="MaskView"/>s over it.</summary>
public enum MaskInteraction
{
    None,
    VisibleInside,
    VisibleOutside,
}
