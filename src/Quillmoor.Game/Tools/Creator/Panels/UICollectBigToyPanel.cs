namespace Quillmoor.Tools;

/// <summary>One goal of big toys: how many to bring down.</summary>
public sealed class UICollectBigToyPanel : Component
{
    public Match3.Constants.ChipType id;
    public InputField needInputField = null!;
    public Image? bigToyImage;
}
