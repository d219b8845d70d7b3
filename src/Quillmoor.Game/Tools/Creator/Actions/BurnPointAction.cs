/*
 * Keeps the cell's isBurnPoint flag and its burn point object in step, whichever mode the tool is
 * in.
 */
namespace Quillmoor.Tools;

/// <summary>Makes a cell one where new chips drop in, or an ordinary one.</summary>
public sealed class BurnPointAction : BaseCreatorAction
{
    public CreatorActionType creatorActionType;

    public override void DoAction(CreatorSlot slot)
    {
        if (!IsEditable(slot))
            return;
        MarkChanged();
        switch (creatorActionType)
        {
            case CreatorActionType.Add:
                slot.isBurnPoint = true;
                slot.CreateBurnPoint();
                break;
            case CreatorActionType.Remove:
                slot.isBurnPoint = false;
                slot.DestroyBurnPoint();
                break;
            default:
                slot.isBurnPoint = !slot.isBurnPoint;
                // Destroyed on both ways of the flip, then made again only if the flag is now on,
                // so switching on cannot leave two.
                slot.DestroyBurnPoint();
                if (slot.isBurnPoint)
                    slot.CreateBurnPoint();
                break;
        }
    }
}
