/*
 * Copies a widget for each product of a levelled pack onto the point with the same index as its
 * child pack, then lays out the points that have a grid.
 */
namespace Quillmoor.Economy;

/// <summary>Shows the packs of a levelled pack at fixed points, one point per pack.</summary>
public sealed class UIGiftPoints : Component
{
    public List<LayoutRect> rootPoints = [];
    public List<UIBaseProduct> rewards = [];

    public void Init(NestedProductsPackWithLevel pack)
    {
        var children = pack.ChildPacks;
        // Packs and points are paired by index, so with 3 packs and 4 points nothing is shown at
        // all.
        if (children.Count != rootPoints.Count)
            return;

        for (var i = 0; i < children.Count; i++)
        {
            foreach (var product in children[i].Products)
            {
                // A product whose source offers no widget is skipped, and the rest of its pack
                // still appears.
                if (product.Source?.GetUI() is not { } template)
                    continue;
                var widget = template.Copy(rootPoints[i]);
                widget.Origin = product;
                rewards.Add(widget);
            }

            if (rootPoints[i].SceneObject.Get<UIControlledGrid>() is { } grid)
            {
                // The grid's list is rebuilt from the point's present children, so the copies just
                // made are included and none is listed twice.
                grid.rectChildren.Clear();
                grid.AddChilds(rootPoints[i].Transform.Children.OfType<LayoutRect>());
                grid.CalculateLayout();
            }
        }
    }

    public void CalculateLayout()
    {
        foreach (var point in rootPoints)
            point.SceneObject.Get<UIControlledGrid>()?.CalculateLayout();
    }
}
