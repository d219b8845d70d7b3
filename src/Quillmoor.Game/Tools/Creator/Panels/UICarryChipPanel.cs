namespace Quillmoor.Tools;

/// <summary>Jars that drop in and must be carried down: their chance, how many at once, and how many in all.</summary>
public sealed class UICarryChipPanel : UITaskPanel
{
    public InputField changeInputField = null!;
    public InputField maxInputField = null!;
    public InputField totalInputField = null!;

    public override void SetFromField(FieldData data)
    {
        base.SetFromField(data);
        Show(changeInputField, data.carryChips?.chance);
        Show(maxInputField, data.carryChips?.max);
        Show(totalInputField, data.carryChips?.total);
    }

    public override void SetToField(FieldData data)
    {
        base.SetToField(data);
        if (Number(changeInputField) is { } chance and not 0 && Number(maxInputField) is { } max and not 0 && Number(totalInputField) is { } total and not 0)
            data.carryChips = new CarryChips { chance = chance, max = max, total = total };
    }
}
