namespace Quillmoor.Events;

/// <summary>What a chest that is not due yet holds, in a bubble over the chest; a tap anywhere closes it.</summary>
public sealed class UIChestTooltip : UIBaseWindow
{
    public const string Id = "ChestTooltipPopup";

    public LayoutRect? bubble;
    public LayoutRect? productsRoot;
    public UITooltipProduct? productTemplate;

    [NonSerialized] private readonly List<UITooltipProduct> _shown = [];

    public IReadOnlyList<UITooltipProduct> Shown => _shown;

    /// <summary>Opens over the chest's tooltip place, or over the chest where it has none.</summary>
    public static void ShowFor(UIChest chest)
    {
        if (UIMainController.Instance.GetWindow<UIChestTooltip>(Id) is { } tooltip)
            tooltip.Show(chest.Products, (chest as UISendingChest)?.TooltipPosition ?? (Transform)chest.Transform);
    }

    /// <summary>Each product in the picture of its own widget, with its count; a product without a widget is left out.</summary>
    public void Show(IEnumerable<Product> products, Transform over)
    {
        Clear();
        foreach (var product in products)
        {
            if (productTemplate == null || product.Source?.GetUI() is not { } art)
                continue;

            var item = productTemplate.Copy(productsRoot);
            item.SceneObject.SetActive(true);
            item.SetOrigin(product, art.SceneObject);
            _shown.Add(item);
        }

        if (_shown.Count == 0)
            return;

        bubble?.Position = over.Position;
        OpenWindow();
    }

    public void Dismiss() => CloseWindow();

    public override void CloseWindow()
    {
        base.CloseWindow();
        Clear();
    }

    private void Clear()
    {
        foreach (var item in _shown)
        {
            item.Clear();
            item.SceneObject.Destroy();
        }

        _shown.Clear();
    }
}
