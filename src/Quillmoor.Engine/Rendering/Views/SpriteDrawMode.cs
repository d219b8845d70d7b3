namespace Quillmoor.Engine.Rendering;

/// <summary>How a <see cref="SpriteView"/> covers its size.</summary>
public enum SpriteDrawMode
{
    /// <summary>At the sprite's own size.</summary>
    Simple,
    Sliced,
    Tiled,
}
