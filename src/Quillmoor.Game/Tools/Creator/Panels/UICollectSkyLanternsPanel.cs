namespace Quillmoor.Tools;

/// <summary>One goal of sky lanterns that drop in: its chance, how many at once, and how many in all.</summary>
public sealed class UICollectSkyLanternsPanel : Component
{
    public Match3.Constants.ChipType Id;
    public InputField ChangeInputField = null!;
    public InputField MaxInputField = null!;
    public InputField TotalInputField = null!;
    public Image? SkyLanternImage;
}
