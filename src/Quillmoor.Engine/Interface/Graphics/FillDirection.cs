namespace Quillmoor.Engine.Interface;

/// <summary>Which way a filled image or a slider grows. The round fills start at the top.</summary>
public enum FillDirection
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    CounterClockwise,
}
