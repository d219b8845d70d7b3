namespace Quillmoor.Tools;

/// <summary>
/// A panel of several goals of one family, an item each; its remove drop-down names the goal to clear, entry 0 none.
/// </summary>
public abstract class UIGoalSetPanel<TItem> : UITaskPanel where TItem : Component
{
    public DropDown remoweInputDropdown = null!;
    public UICollectTaskInfo? _collectTaskInfo;
    [NotCopied] protected List<TItem> _items = [];

    /// <summary>The goal ids that the remove drop-down's entries 1, 2, ... clear.</summary>
    protected abstract int[] RemoveIds { get; }

    protected abstract int IdOf(TItem item);

    protected abstract void Show(FieldData data, TItem item);

    protected abstract void Write(FieldData data, TItem item);

    protected abstract void Clear(FieldData data, int id);

    protected override void OnWake() => _items = SceneObject.GetAllInChildren<TItem>();

    public override void SetFromField(FieldData data)
    {
        base.SetFromField(data);
        foreach (var item in _items)
            Show(data, item);
    }

    public override void SetToField(FieldData data)
    {
        base.SetToField(data);
        foreach (var item in _items)
            Write(data, item);
    }

    public override void RemoveTask()
    {
        var entry = remoweInputDropdown.Value;
        if (_data == null || entry < 1)
            return;
        if (entry <= RemoveIds.Length)
            Clear(_data, RemoveIds[entry - 1]);
        remoweInputDropdown.SetSilently(0);
        base.RemoveTask();
    }
}
