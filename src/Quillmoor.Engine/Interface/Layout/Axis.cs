namespace Quillmoor.Engine.Interface;

/// <summary>A direction of the interface. Its number is the index of that component in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
