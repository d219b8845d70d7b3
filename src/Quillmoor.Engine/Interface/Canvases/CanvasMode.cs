namespace Quillmoor.Engine.Interface;

/// <summary>Where a canvas lies, and so what the world positions of its elements mean.</summary>
public enum CanvasMode
{
    /// <summary>Over everything that the cameras draw. World positions are screen pixels.</summary>
    Overlay,

    /// <summary>Filling a camera's view, sorted among its sprites. World positions are those of that camera's world.</summary>
    Camera,

    /// <summary>Wherever its transform puts it, like a sprite.</summary>
    World,
}
