namespace Quillmoor.Engine.Interface;

/// <summary>Hears the pointer go down on its object or a child, and come up again wherever that happens.</summary>
public interface IPressHandler
{
    void OnPress(PointerEvent pointer);

    /// <summary>Comes before the click, and early when a drag takes the pointer away.</summary>
    void OnRelease(PointerEvent pointer)
    {
    }
}
