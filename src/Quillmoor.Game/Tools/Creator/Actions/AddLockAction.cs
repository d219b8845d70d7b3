namespace Quillmoor.Tools;

/// <summary>Locks a cell's chip, one power more with each click; past its strongest the lock goes.</summary>
public sealed class AddLockAction : BaseCreatorAction
{
    public CreatorActionType creatorActionType;

    public override void DoAction(CreatorSlot slot)
    {
        if (!IsEditable(slot) || slot.hasTransporter)
            return;
        MarkChanged();
        if (creatorActionType == CreatorActionType.Remove)
            slot.RemoveLock();
        else
            slot.AddOrRemoveLock(1);
    }
}
