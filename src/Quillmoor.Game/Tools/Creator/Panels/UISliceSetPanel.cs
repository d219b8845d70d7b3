namespace Quillmoor.Tools;

/// <summary>The goals of slices that drop in: an item writes its goal when its chance is 0 or more and its max and total are not 0.</summary>
public sealed class UISliceSetPanel : UIGoalSetPanel<UICollectSlicePanel>
{
    protected override int[] RemoveIds => [70, 71, 72, 73];

    protected override int IdOf(UICollectSlicePanel item) => (int)item.id;

    protected override void Show(FieldData data, UICollectSlicePanel item)
    {
        var task = GoalRecords.Spawned(data, IdOf(item));
        Show(item.changeInputField, task?.chance);
        Show(item.maxInputField, task?.max);
        Show(item.totalInputField, task?.total);
    }

    protected override void Write(FieldData data, UICollectSlicePanel item)
    {
        if (Number(item.changeInputField) is { } chance and >= 0 && Number(item.maxInputField) is { } max and not 0 && Number(item.totalInputField) is { } total and not 0)
            GoalRecords.SetSpawned(data, IdOf(item), (chance, max, total));
    }

    protected override void Clear(FieldData data, int id) => GoalRecords.SetSpawned(data, id, null);
}
