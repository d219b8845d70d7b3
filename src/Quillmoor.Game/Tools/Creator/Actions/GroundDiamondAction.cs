namespace Quillmoor.Tools;

/// <summary>Runs the diamonds in a cell's ground through 0, 1, 2 and 0 again.</summary>
public sealed class GroundDiamondAction : BaseCreatorAction
{
    public override void DoAction(CreatorSlot slot)
    {
        MarkChanged();
        slot.AddOrRemoveGroundDiamond();
    }
}
