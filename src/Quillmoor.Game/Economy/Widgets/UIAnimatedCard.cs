namespace Quillmoor.Economy;

/// <summary>One card of the animated chest widgets, holding a product's widget.</summary>
public sealed class UIAnimatedCard : Component
{
    public LayoutRect? uiProductRoot;

    [NonSerialized] private UIBaseProduct? uiProduct;

    public UIBaseProduct? UIProduct => uiProduct;

    public void Init(UIBaseProduct widget) => uiProduct = widget;
}
