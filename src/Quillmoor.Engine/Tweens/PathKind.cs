namespace Quillmoor.Engine.Tweens;

/// <summary>How a path joins its points.</summary>
public enum PathKind
{
    Linear,
    CatmullRom,
}
