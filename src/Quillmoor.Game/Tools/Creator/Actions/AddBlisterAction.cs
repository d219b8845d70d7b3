namespace Quillmoor.Tools;

/// <summary>Puts a blister on a cell, or takes it away.</summary>
public sealed class AddBlisterAction : BaseCreatorAction
{
    public CreatorActionType creatorActionType;

    public override void DoAction(CreatorSlot slot)
    {
        if (!IsEditable(slot) || slot.hasTransporter)
            return;
        MarkChanged();
        if (creatorActionType == CreatorActionType.Remove)
            slot.RemoveBlister();
        else
            slot.AddOrRemoveBlister();
    }
}
