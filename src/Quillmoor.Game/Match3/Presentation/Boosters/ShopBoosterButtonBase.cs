namespace Quillmoor.Match3.Presentation;

/// <summary>A booster button with the parts of a shop's booster: glow, plus, count.</summary>
public class ShopBoosterButtonBase : BoosterButtonBase
{
    public Image? highlight;
    public SceneObject? plusIcon;
    public SceneObject? counterIcon;
    public Label? counterText;

    [NotCopied] protected Sequence? _highlightSq;
}
