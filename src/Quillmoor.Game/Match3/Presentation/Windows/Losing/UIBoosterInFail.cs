namespace Quillmoor.Match3.Presentation;

/// <summary>One booster of a continue deal as the fail windows show it: its picture and, when more than one, how many.</summary>
public sealed class UIBoosterInFail : Component
{
    public Label Label = null!;
    public Image Image = null!;
}
