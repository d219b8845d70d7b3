namespace Quillmoor.Engine.Interface;

/// <summary>Hears the pointer enter and leave its object, children included.</summary>
public interface IHoverHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}
