namespace Quillmoor.UI;

public static partial class Kit
{
    private const float PageDotSize = 36;
    private const float PageButtonSize = 96;

    /// <summary>
    /// Pages of the same size, one shown at a time: a swipe or the arrows at the sides turn them, and a row of dots below says which
    /// is shown. Each page is laid out in a box of the view's size.
    /// </summary>
    public static ColumnLayout Pages(float width, float height, params Component[] pages)
    {
        var content = Stack(0, 0, pages.Select((page, index) => Stack(width, height, page).Named("Page" + (index + 1))));
        var view = new ScrollView { Content = content, Horizontal = true, Vertical = false };
        var viewport = Make("Viewport", view).With(new HitArea(), new ClipRect()).Sized(width, height).Holding(content);
        var dots = Row(pages.Select(_ => (Component)Icon("ui/page-dot", PageDotSize))).Spaced(14).Named("Dots");
        var previous = Button.Of(Icon("ui/button-previous", PageButtonSize), null).Named("Previous");
        var next = Button.Of(Icon("ui/button-next", PageButtonSize), null).Named("Next");
        var pager = new UIScrollSnapRect
        {
            prevButton = previous.SceneObject,
            nextButton = next.SceneObject,
            unselectedPage = Art.Sprite("ui/page-dot"),
            selectedPage = Art.Sprite("ui/page-dot-active"),
            unselectedPageScale = 1,
            pageSelectionIcons = dots.Transform,
        };
        viewport.SceneObject.Add(pager);
        return Column(Row(previous, viewport, next).Spaced(16), dots).Spaced(12).Named("Pages");
    }
}
