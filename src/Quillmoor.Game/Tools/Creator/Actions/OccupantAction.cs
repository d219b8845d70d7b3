namespace Quillmoor.Tools;

/// <summary>Puts honey on a cell, or takes it away.</summary>
public sealed class OccupantAction : BaseCreatorAction
{
    public override void DoAction(CreatorSlot slot)
    {
        if (!IsEditable(slot) || slot.hasTransporter)
            return;
        MarkChanged();
        slot.AddOrRemoveOccupant();
    }
}
