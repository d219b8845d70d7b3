namespace Quillmoor.Tools;

/// <summary>Puts ice over a cell's chip, one power more with each click; past its thickest the ice goes.</summary>
public sealed class AddShellAction : BaseCreatorAction
{
    public CreatorActionType creatorActionType;

    public override void DoAction(CreatorSlot slot)
    {
        if (!slot.exist)
            return;
        MarkChanged();
        if (creatorActionType == CreatorActionType.Remove)
            slot.RemoveShell();
        else
            slot.AddOrRemoveShell(1);
    }
}
