namespace Quillmoor.Tools;

/// <summary>Runs a cell's ground through none, strengths 0, 1 and 2, and none again.</summary>
public sealed class GroundAction : BaseCreatorAction
{
    public override void DoAction(CreatorSlot slot)
    {
        if (!IsEditable(slot))
            return;
        MarkChanged();
        slot.AddOrRemoveGround();
    }
}
