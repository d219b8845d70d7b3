namespace Quillmoor.Engine.Rendering;

/// <summary>Something that cameras draw: a <see cref="Drawable"/>, or a canvas that stands in the world or before a camera.</summary>
public interface IDrawItem : ISorted
{
    bool IsSeenBy(Camera camera);

    /// <summary>Draws with <see cref="Painter.Camera"/> set, and the rest of the painter at its defaults.</summary>
    void Paint(Painter painter);
}
