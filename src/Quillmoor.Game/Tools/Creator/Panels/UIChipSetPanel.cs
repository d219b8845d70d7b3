namespace Quillmoor.Tools;

/// <summary>
/// The colours that drop in and their weights, one item per colour in colour order. An item whose weight is no whole number
/// counts as 0, so that one stray letter cannot wipe the whole set.
/// </summary>
public sealed class UIChipSetPanel : UITaskPanel
{
    private List<UIChipPanel> Items => SceneObject.GetAllInChildren<UIChipPanel>().Where(item => item.SceneObject.IsActive).ToList();

    public override void SetToField(FieldData data)
    {
        base.SetToField(data);
        data.chipSet = [.. Items.Select(item => (item, weight: Number(item.probabilityInputField) ?? 0)).Where(pair => pair.weight > 0)
            .Select(pair => new FieldData.Chip { num = (int)pair.item.colorType, probability = pair.weight })];
    }

    public override void SetFromField(FieldData data)
    {
        base.SetFromField(data);
        if (data.chipSet == null)
            return;
        var items = Items;
        foreach (var item in items)
            item.probabilityInputField.Text = "0";
        foreach (var chip in data.chipSet.Where(chip => chip.num >= 0 && chip.num < items.Count))
            items[chip.num].probabilityInputField.Text = Text(chip.probability);
    }
}
