namespace Quillmoor.Tools;

/// <summary>Places a chip, a power-up, a goal chip or a timer bomb; the same chip again takes it off.</summary>
public sealed class AddChipAction : BaseCreatorAction
{
    public Match3.Constants.ChipType chipType = (Match3.Constants.ChipType)6;
    public SChipAddingArgs chipAddingArgs;
    public CreatorActionType creatorActionType;

    public override void DoAction(CreatorSlot slot)
    {
        if (!IsEditable(slot))
            return;
        MarkChanged();
        var id = (int)chipType;
        ChipRule.Apply(slot, id, chipAddingArgs.TimerBombMovesCount, creatorActionType, keepBlister: id is < 41 or > 44);
    }
}
