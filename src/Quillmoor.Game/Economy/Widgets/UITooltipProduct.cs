/*
 * Shows a product in a tooltip as a copied piece of art with a count or a time left. The widget
 * owns the copy in art and destroys it whenever Origin is assigned.
 */
using System.Globalization;

namespace Quillmoor.Economy;

/// <summary>A product in a tooltip, with a picture made for it.</summary>
public sealed class UITooltipProduct : UIBaseProduct
{
    public LayoutRect? container;
    public SceneObject? art;

    public override BaseProduct? Origin
    {
        get => origin;
        set
        {
            Clear();
            origin = value;
        }
    }

    public void SetOrigin(Product product, SceneObject artTemplate)
    {
        // Must come before the copy, for the setter calls Clear, which would destroy the new art.
        Origin = product;
        art = artTemplate.Copy(container?.Transform);
        SetText(product);
    }

    public void SetText(Product product)
    {
        if (text == null)
            return;

        text.Text = product.Count <= 1 ? ""
            : product.Source is InfinityLivesSource ? UnlimitedLivesReward.GetLeftTime(product.Count)
            : product.Count.ToString(CultureInfo.InvariantCulture);
    }

    public void Clear()
    {
        art?.Destroy();
        art = null;
    }
}
