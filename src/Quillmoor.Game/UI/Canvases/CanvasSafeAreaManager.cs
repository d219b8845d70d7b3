namespace Quillmoor.UI;

/// <summary>Fits a root between the left and right edges of the screen's safe area, and masks what is left at the sides.</summary>
public sealed class CanvasSafeAreaManager : Component
{
    public LayoutRect safeAreaRoot = null!;
    public LayoutRect leftSafeAreaMask = null!;
    public LayoutRect rightSafeAreaMask = null!;

    internal void ApplySafeArea(Rect area)
    {
        var (left, right) = (area.X / Screen.Width, area.XMax / Screen.Width);
        Span(safeAreaRoot, left, right);
        Span(leftSafeAreaMask, 0, left);
        Span(rightSafeAreaMask, right, 1);
        leftSafeAreaMask.SceneObject.SetActive(area.Width != Screen.Width);
        rightSafeAreaMask.SceneObject.SetActive(area.Width != Screen.Width);
    }

    private static void Span(LayoutRect rect, float left, float right)
    {
        rect.AnchorMin = new Vector2(left, 0);
        rect.AnchorMax = new Vector2(right, 1);
    }
}
