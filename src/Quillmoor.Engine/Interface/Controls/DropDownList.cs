/*
 * Builds an open drop-down's list as a tree of new scene objects. Unfold puts a sheet on the
 * outermost canvas, then a panel beside the drop-down, a clipped viewport, and one row per option
 * inside content that a scroll view moves. A click on the sheet calls the owner's Close, and one
 * on a row its Choose, which closes too. The owner keeps the returned sheet to destroy it.
 */
namespace Quillmoor.Engine.Interface;

/// <summary>Builds the unfolded list of a drop-down: in front of everything, on a sheet that folds it when clicked.</summary>
internal static class DropDownList
{
    private const int SortingOrder = 30000;
    private const int MostRowsInSight = 8;
    private const float Margin = 10;
    private const float RowHeightInFontSizes = 1.7f;
    private const float ChosenRowAlpha = 0.18f;

    public static SceneObject Unfold(DropDown owner)
    {
        var nearest = owner.SceneObject.GetInParents<UiCanvas>()!;
        // PressedScale 1 replaces the button's usual dip, which would shrink the sheet while it is
        // pressed.
        var sheet = Child("DropDownList", nearest.Root.Transform).With(
            new UiCanvas { OverrideSorting = true, SortingLayer = nearest.SortingLayer, Order = SortingOrder },
            new HitArea(),
            new Button { Clicked = owner.Close, PressedScale = 1 });
        sheet.LayoutRect.Stretch();

        var rowHeight = owner.Caption.FontSize * RowHeightInFontSizes;
        var panel = Child("Panel", sheet.Transform)
            .With(new Image { Sprite = owner.ListSprite, Color = owner.ListColor, Mode = ImageMode.Sliced });
        // With 12 options at font size 20, a row is 34 high, the panel 8 * 34 + 20 = 292 and the
        // content 408.
        PlaceBeside(owner, panel.LayoutRect, Math.Min(owner.Options.Count, MostRowsInSight) * rowHeight + 2 * Margin);

        var viewport = Child("Viewport", panel.Transform).With(new ClipRect());
        viewport.LayoutRect.Stretch(Margin);
        var content = Child("Options", viewport.Transform).LayoutRect;
        content.Stretch();
        content.PlaceAlong(Axis.Vertical, 0, owner.Options.Count * rowHeight);

        // ToArray builds the rows once, here; the lazy query would build them again at each
        // reading.
        var rows = owner.Options.Select((_, index) => Row(owner, index, content, rowHeight)).ToArray();
        var scroll = panel.Add(new ScrollView { Content = content, Elastic = false });
        // Indexing by Value needs at least one option, which DropDown.Open checks.
        scroll.NormalizedPosition = scroll.PositionShowing(rows[owner.Value]);
        return sheet;
    }

    /// <summary>Below the drop-down, or above it where the screen ends too soon.</summary>
    private static void PlaceBeside(DropDown owner, LayoutRect panel, float height)
    {
        // The panel must already hang on the stretched sheet, as its edges are worked out in the
        // sheet's coordinates.
        var sheet = (LayoutRect)panel.Parent!;
        var onScreen = owner.LayoutRect.ScreenRect();
        sheet.TryScreenToLocal(onScreen.Min, out var min);
        sheet.TryScreenToLocal(onScreen.Max, out var max);
        // On a sheet from -540 to 540, a list 292 high under a drop-down from -400 to -350 would
        // reach -692, so its bottom goes to -350 instead. The Min lowers it where it would pass
        // the top edge.
        var bottom = min.Y - height >= sheet.Rect.Y ? min.Y - height : MathF.Min(max.Y, sheet.Rect.YMax - height);
        panel.SetOffsets(new Vector2(min.X, bottom), new Vector2(max.X, bottom + height));
    }

    private static LayoutRect Row(DropDown owner, int index, LayoutRect content, float height)
    {
        var caption = owner.Caption;
        var row = Child($"Option {index}", content).With(
            new Image { Color = caption.Color.WithAlpha(index == owner.Value ? ChosenRowAlpha : 0) },
            new Label
            {
                Text = owner.Options[index],
                Font = caption.Font,
                FontSize = caption.FontSize,
                Color = caption.Color,
                Outline = caption.Outline,
                Alignment = caption.Alignment,
                Margins = new Insets(Margin, 0),
                Wrap = false,
            },
            new Button { Clicked = Bind.To(owner.Choose, index) });
        row.LayoutRect.Stretch();
        row.LayoutRect.PlaceAlong(Axis.Vertical, index * height, height);
        return row.LayoutRect;
    }

    private static SceneObject Child(string name, Transform parent)
    {
        var child = new SceneObject(name, new LayoutRect());
        child.Transform.SetParent(parent, keepWorldPlacement: false);
        return child;
    }
}
