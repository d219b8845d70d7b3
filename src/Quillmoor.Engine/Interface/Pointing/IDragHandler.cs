namespace Quillmoor.Engine.Interface;

/// <summary>Takes over a press on its object or a child once the pointer has moved a little.</summary>
public interface IDragHandler
{
    void OnDragStart(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnDragEnd(PointerEvent pointer)
    {
    }
}
