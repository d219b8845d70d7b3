namespace Quillmoor.Tools;

/// <summary>Makes a cell one that chips fall through, clearing it first; a second click makes it plain again.</summary>
public sealed class PassableAction : BaseCreatorAction
{
    public override void DoAction(CreatorSlot slot)
    {
        MarkChanged();
        slot.SetPassable(!slot.passable);
    }
}
