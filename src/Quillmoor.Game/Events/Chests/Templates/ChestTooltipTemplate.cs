using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Events;

/// <summary>The bubble that tells what a chest holds, standing over the chest, and a product in it.</summary>
internal static class ChestTooltipTemplate
{
    /// <summary>As large as the product widgets whose pictures it borrows.</summary>
    private const float ProductSize = 170;

    [Template(WindowsPath + UIChestTooltip.Id)]
    private static UIChestTooltip Tooltip() => Window<UIChestTooltip>(UIChestTooltip.Id, tooltip =>
    [
        Button.Anywhere(tooltip.Dismiss).Named("Dismiss"),
        Bubble(Row().Spaced(12).Named("Products").Into(out tooltip.productsRoot)).Named("Tooltip")
            .Set(bubble => bubble.LayoutRect.Pivot = new Vector2(0.5f, 0)).Into(out tooltip.bubble),
        Product().Hidden().Into(out tooltip.productTemplate),
    ]);

    private static UITooltipProduct Product() => Part<UITooltipProduct>(product =>
        Stack(ProductSize, ProductSize,
            Space(ProductSize, ProductSize).Named("Art").Into(out product.container),
            Number().InSize(44).Sized(ProductSize, 56).Aligned(Alignment.MiddleRight).At(Alignment.LowerRight, 4, -6).Into(out product.text)));
}
