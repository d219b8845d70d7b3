/*
 * Turns the tool's mode into the wanted state, where Toggle means the opposite of slot.empty, and
 * passes it to AddOrRemoveEmpty.
 */
namespace Quillmoor.Tools;

/// <summary>Marks a cell where no chip may stand.</summary>
public sealed class EmptySlotAction : BaseCreatorAction
{
    public CreatorActionType creatorActionType;

    public override void DoAction(CreatorSlot slot)
    {
        if (!IsEditable(slot))
            return;
        MarkChanged();
        slot.AddOrRemoveEmpty(creatorActionType switch { CreatorActionType.Add => true, CreatorActionType.Remove => false, _ => !slot.empty });
    }
}
