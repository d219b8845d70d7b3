namespace Quillmoor.Engine.Interface;

/// <summary>Hears the pointer go down and up on its object or a child. Every handler on the object hears it.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}
