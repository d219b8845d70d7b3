namespace Quillmoor.Tools;

/// <summary>Hides an object of its size whose first cell is the clicked one.</summary>
public sealed class GnomeAction : BaseCreatorAction
{
    public int type = 1;

    public override void DoAction(CreatorSlot slot)
    {
        MarkChanged();
        slot.AddHiddenObject(type);
    }
}
