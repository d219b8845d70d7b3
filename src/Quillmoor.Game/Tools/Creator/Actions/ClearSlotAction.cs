namespace Quillmoor.Tools;

/// <summary>Clears a cell of everything on it; other tools and the cells use it too, without its button.</summary>
public sealed class ClearSlotAction : BaseCreatorAction
{
    public override void DoAction(CreatorSlot slot) => slot.FullClear();
}
