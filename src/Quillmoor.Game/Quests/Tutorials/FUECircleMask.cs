namespace Quillmoor.Quests;

/// <summary>
/// Dims the screen but for a hole around one element, which it follows once its delay has passed: round, or a box with rounded
/// corners of the element's own shape. It follows after the element has moved in the frame, and shows no hole while a tutorial's
/// ring waits unseen for its window.
/// </summary>
[FrameOrder(10)]
public sealed class FUECircleMask : Component
{
    private const string CenterX = "_CircleCenterX";
    private const string CenterY = "_CircleCenterY";
    private const string Radius = "_CircleRadius";
    private const string HalfHeight = "_CircleHalfHeight";

    public Image? targetImage;
    public LayoutRect? circleRect;
    public Action? onComplete;
    public float delay;

    /// <summary>The hole takes the element's width and height, for a control that is no circle.</summary>
    public bool fitsRect;

    [NotCopied] private UiCanvas? _cachedCanvas;
    [NotCopied] private float time;

    protected override void OnFirstFrame() => _cachedCanvas = SceneObject.GetInParents<UiCanvas>()?.Root;

    protected override void OnLateFrame()
    {
        if (time >= delay && targetImage?.Material is { } material && circleRect != null && _cachedCanvas != null)
        {
            var center = _cachedCanvas.WorldToScreen(circleRect.Transform.Position);
            var scale = circleRect.SceneObject.GetInParents<UIFUEAnchor>() is { IsWaitingForWindow: true } ? 0 : _cachedCanvas.ScaleFactor * 0.5f;
            material.SetFloat(CenterX, center.X).SetFloat(CenterY, center.Y).SetFloat(Radius, circleRect.Size.X * scale)
                .SetFloat(HalfHeight, fitsRect ? circleRect.Size.Y * scale : 0);
            onComplete?.Invoke();
        }

        time += GameTime.Delta;
    }
}
