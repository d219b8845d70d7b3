namespace Quillmoor.Engine.Interface;

/// <summary>Lines its children up from left to right.</summary>
public class RowLayout : LinearLayout
{
    private protected override Axis Direction => Axis.Horizontal;
}
