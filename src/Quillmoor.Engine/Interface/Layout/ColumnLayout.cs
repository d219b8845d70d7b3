namespace Quillmoor.Engine.Interface;

/// <summary>Lines its children up from top to bottom.</summary>
public class ColumnLayout : LinearLayout
{
    private protected override Axis Direction => Axis.Vertical;
}
