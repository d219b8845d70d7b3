namespace Quillmoor.Tools;

/// <summary>Puts a flowerbed of its colour on a cell, or takes it away.</summary>
public sealed class FlowerbedAction : BaseCreatorAction
{
    public Match3.Constants.SimpleChipType chipType;

    public override void DoAction(CreatorSlot slot)
    {
        MarkChanged();
        slot.AddOrRemoveFlowerbed((int)chipType);
    }
}
