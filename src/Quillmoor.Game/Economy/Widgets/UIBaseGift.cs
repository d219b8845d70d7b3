namespace Quillmoor.Economy;

/// <summary>The base of the widgets that show a gift node.</summary>
public class UIBaseGift : Component
{
    public Image? icon;
    public Label? text;

    protected GiftNode? origin;

    public virtual GiftNode? Origin
    {
        get => origin;
        set => origin = value;
    }
}
