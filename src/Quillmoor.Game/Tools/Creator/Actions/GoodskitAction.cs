namespace Quillmoor.Tools;

/// <summary>Puts a goods kit of the chosen goods and cover on a cell; the same kit again takes it away.</summary>
public sealed class GoodskitAction : BaseCreatorAction
{
    public DropDown[] colorDropdowns = [];
    public Image[] colorImages = [];
    [Shared] public Sprite?[] sprites = [];
    public DropDown? coverTypeDropdownInput;
    public int[] kitChips = [];

    public override void DoAction(CreatorSlot slot)
    {
        if (!IsEditable(slot) || slot.hasTransporter)
            return;
        MarkChanged();
        kitChips = [.. colorDropdowns.Select(dropdown => dropdown.Value - 1)];
        slot.AddGoodsKit(kitChips, coverTypeDropdownInput?.Value ?? 0);
    }

    /// <summary>Each place shows the good that its drop-down names.</summary>
    public void OnChangeDropdown(int _)
    {
        for (var i = 0; i < colorDropdowns.Length && i < colorImages.Length; i++)
        {
            var value = colorDropdowns[i].Value;
            colorImages[i].Sprite = value >= 0 && value < sprites.Length ? sprites[value] : null;
            colorImages[i].Color = colorImages[i].Sprite == null ? Color.Clear : Color.White;
        }
    }
}
