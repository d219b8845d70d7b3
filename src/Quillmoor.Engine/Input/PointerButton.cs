namespace Quillmoor.Engine.Input;

/// <summary>A button of the mouse. The left one is the touch.</summary>
public enum PointerButton
{
    Left,
    Right,
    Middle,
}
