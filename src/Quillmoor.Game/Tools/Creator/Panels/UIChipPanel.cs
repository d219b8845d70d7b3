namespace Quillmoor.Tools;

/// <summary>A colour of the chip set and its weight.</summary>
public sealed class UIChipPanel : Component
{
    public InputField probabilityInputField = null!;
    public Match3.Constants.ChipType colorType;
}
