namespace Quillmoor.Tools;

/// <summary>Makes a cell exist or go missing; a missing cell is cleared and marked.</summary>
public sealed class SlotAction : BaseCreatorAction
{
    public CreatorActionType creatorActionType;

    public override void DoAction(CreatorSlot slot)
    {
        MarkChanged();
        slot.SetExist(creatorActionType switch { CreatorActionType.Add => true, CreatorActionType.Remove => false, _ => !slot.exist });
    }
}
