namespace Quillmoor.Tools;

/// <summary>The goals of big toys: every item whose need is a number writes its goal, a need of 0 too.</summary>
public sealed class UIBigToySetPanel : UIGoalSetPanel<UICollectBigToyPanel>
{
    protected override int[] RemoveIds => [90, 91, 92, 93, 94, 95];

    protected override int IdOf(UICollectBigToyPanel item) => (int)item.id;

    protected override void Show(FieldData data, UICollectBigToyPanel item) => Show(item.needInputField, GoalRecords.BigToy(data, IdOf(item))?.need);

    protected override void Write(FieldData data, UICollectBigToyPanel item)
    {
        if (Number(item.needInputField) is { } need)
            GoalRecords.SetBigToy(data, IdOf(item), need);
    }

    protected override void Clear(FieldData data, int id) => GoalRecords.SetBigToy(data, id, null);
}
