namespace Quillmoor.Engine.Interface;

/// <summary>Hears the wheel turn over its object or a child.</summary>
public interface IWheelHandler
{
    void OnWheel(PointerEvent pointer);
}
