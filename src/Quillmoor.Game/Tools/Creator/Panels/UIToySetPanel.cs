namespace Quillmoor.Tools;

/// <summary>The goals of toys that drop in: an item writes its goal when its chance is 0 or more and its max and total are not 0.</summary>
public sealed class UIToySetPanel : UIGoalSetPanel<UICollectToyPanel>
{
    protected override int[] RemoveIds => [50, 51, 52, 53, 54, 55];

    protected override int IdOf(UICollectToyPanel item) => (int)item.id;

    protected override void Show(FieldData data, UICollectToyPanel item)
    {
        var task = GoalRecords.Spawned(data, IdOf(item));
        Show(item.changeInputField, task?.chance);
        Show(item.maxInputField, task?.max);
        Show(item.totalInputField, task?.total);
    }

    protected override void Write(FieldData data, UICollectToyPanel item)
    {
        if (Number(item.changeInputField) is { } chance and >= 0 && Number(item.maxInputField) is { } max and not 0 && Number(item.totalInputField) is { } total and not 0)
            GoalRecords.SetSpawned(data, IdOf(item), (chance, max, total));
    }

    protected override void Clear(FieldData data, int id) => GoalRecords.SetSpawned(data, id, null);
}
