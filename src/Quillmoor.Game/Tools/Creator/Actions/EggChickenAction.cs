namespace Quillmoor.Tools;

/// <summary>Puts an egg chicken on a cell, or takes it away.</summary>
public sealed class EggChickenAction : BaseCreatorAction
{
    public override void DoAction(CreatorSlot slot)
    {
        if (!IsEditable(slot) || slot.hasTransporter)
            return;
        MarkChanged();
        slot.AddOrRemoveChicken();
    }
}
