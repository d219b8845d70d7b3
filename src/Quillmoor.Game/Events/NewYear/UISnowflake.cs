/*
 * Redraws one milestone from the data that UINewYearPopup passes at each refresh: it empties the
 * products row, switches the two snowflakes, writes the level and fills the row anew.
 */
using System.Globalization;

namespace Quillmoor.Events;

/// <summary>A milestone of the winter line: a bright snowflake once reached, a frosted one before, with its level and its products.</summary>
public sealed class UISnowflake : Component
{
    public SceneObject? currentSnowflake;
    public SceneObject? noCurrentSnowflake;
    public Label? levelNunber;
    public LayoutRect? productsAnchor;

    public void SetData(UISnowflakeData data)
    {
        if (productsAnchor != null)
        {
            // Without this each refresh would add the products a second time. ToList takes a
            // snapshot, so destroying children can't disturb the walk.
            foreach (var child in productsAnchor.Transform.Children.ToList())
                child.SceneObject.Destroy();
        }

        currentSnowflake.OrNull()?.SetActive(data.isReceived);
        noCurrentSnowflake.OrNull()?.SetActive(!data.isReceived);
        levelNunber?.Text = data.productsPack.Level.ToString(CultureInfo.InvariantCulture);
        if (productsAnchor == null || data.placeTemplate == null)
            return;

        foreach (var product in data.productsPack.Products)
        {
            var place = data.placeTemplate.Copy(productsAnchor.Transform);
            // The pattern is hidden, so its copy has to be switched on.
            place.SceneObject.SetActive(true);
            place.Transform.MoveToLast();
            // A product with no widget still keeps its empty place in the row.
            if (product.Source?.GetUI() is not { } template)
                continue;

            var widget = template.Copy(place.Transform);
            widget.Transform.LocalPosition = Vector3.Zero;
            widget.SceneObject.Add(new ShrinkToParent());
            widget.Origin = product;
            widget.text?.Text = product.Source.ConvertProductValueToText(product.Count);
        }
    }
}
