namespace Quillmoor.Tools;

/// <summary>The goals of sky lanterns that drop in: an item writes its goal when its chance is 0 or more and its max and total are not 0.</summary>
public sealed class UISkyLanternsSetPanel : UIGoalSetPanel<UICollectSkyLanternsPanel>
{
    protected override int[] RemoveIds => [200, 201, 202, 203, 204, 205, 206];

    /// <summary>The remove drop-down, under the name that this panel's layout gives it.</summary>
    public DropDown RemoweInputDropdown => remoweInputDropdown;

    public UICollectTaskInfo? CollectTaskInfo => _collectTaskInfo;

    protected override int IdOf(UICollectSkyLanternsPanel item) => (int)item.Id;

    protected override void Show(FieldData data, UICollectSkyLanternsPanel item)
    {
        var task = GoalRecords.Spawned(data, IdOf(item));
        Show(item.ChangeInputField, task?.chance);
        Show(item.MaxInputField, task?.max);
        Show(item.TotalInputField, task?.total);
    }

    protected override void Write(FieldData data, UICollectSkyLanternsPanel item)
    {
        if (Number(item.ChangeInputField) is { } chance and >= 0 && Number(item.MaxInputField) is { } max and not 0 && Number(item.TotalInputField) is { } total and not 0)
            GoalRecords.SetSpawned(data, IdOf(item), (chance, max, total));
    }

    protected override void Clear(FieldData data, int id) => GoalRecords.SetSpawned(data, id, null);
}
