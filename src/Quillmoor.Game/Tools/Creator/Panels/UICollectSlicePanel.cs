namespace Quillmoor.Tools;

/// <summary>One goal of slices that drop in: its chance, how many at once, and how many in all.</summary>
public sealed class UICollectSlicePanel : Component
{
    public Match3.Constants.ChipType id;
    public InputField changeInputField = null!;
    public InputField maxInputField = null!;
    public InputField totalInputField = null!;
    public Image? sliceImage;
}
