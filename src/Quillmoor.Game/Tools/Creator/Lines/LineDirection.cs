namespace Quillmoor.Tools;

/// <summary>The way a conveyor line runs from its first cell to its last.</summary>
public enum LineDirection
{
    LeftToRight = 0,
    RightToLeft = 1,
    TopToBottom = 2,
    BottomToTop = 3,
}
