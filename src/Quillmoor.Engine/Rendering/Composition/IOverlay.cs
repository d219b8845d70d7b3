namespace Quillmoor.Engine.Rendering;

/// <summary>Something drawn after all cameras, in screen pixels, the lowest order first.</summary>
public interface IOverlay
{
    int Order { get; }

    void Paint(Painter painter);
}
