namespace Quillmoor.Tools;

/// <summary>Acorns that drop in: their chance and how many at once. Their level is always 1; the field only shows the file's.</summary>
public sealed class UITrashChipsPanel : UITaskPanel
{
    public InputField changeInputField = null!;
    public InputField maxInputField = null!;
    public InputField levelInputField = null!;

    public override void SetFromField(FieldData data)
    {
        base.SetFromField(data);
        Show(changeInputField, data.trashChips?.chance);
        Show(maxInputField, data.trashChips?.max);
        Show(levelInputField, data.trashChips?.level);
    }

    public override void SetToField(FieldData data)
    {
        base.SetToField(data);
        if (Number(changeInputField) is { } chance and not 0 && Number(maxInputField) is { } max and not 0)
            data.trashChips = new TrashChips { chance = chance, max = max, level = 1 };
    }

    public override void RemoveTask()
    {
        if (_data != null)
            _data.trashChips = null;
        base.RemoveTask();
    }
}
