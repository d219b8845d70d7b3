namespace Quillmoor.Tools;

/// <summary>Takes away the hidden object over the clicked cell.</summary>
public sealed class RemoveGnomeAction : BaseCreatorAction
{
    public override void DoAction(CreatorSlot slot)
    {
        var before = Board.allGnomes.Count;
        slot.RemoveHiddenObject();
        if (Board.allGnomes.Count != before)
            MarkChanged();
    }
}
