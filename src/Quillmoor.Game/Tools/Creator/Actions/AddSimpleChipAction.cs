namespace Quillmoor.Tools;

/// <summary>Places a chip of one colour, or a random one; the same chip again takes it off. Blisters stay.</summary>
public sealed class AddSimpleChipAction : BaseCreatorAction
{
    public Match3.Constants.SimpleChipType chipType;
    public CreatorActionType creatorActionType;

    public override void DoAction(CreatorSlot slot)
    {
        if (!IsEditable(slot))
            return;
        MarkChanged();
        if (chipType == Match3.Constants.SimpleChipType.RandomColor)
            ChipRule.ApplyRandom(slot, creatorActionType);
        else
            ChipRule.Apply(slot, (int)chipType, 0, creatorActionType, keepBlister: true);
    }
}
