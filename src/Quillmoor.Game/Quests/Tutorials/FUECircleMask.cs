namespace Quillmoor.Quests;

/// <summary>Dims the screen but for a round hole around one element, which it follows once its delay has passed.</summary>
public sealed class FUECircleMask : Component
{
    private const string CenterX = "_CircleCenterX";
    private const string CenterY = "_CircleCenterY";
    private const string Radius = "_CircleRadius";

    public Image? targetImage;
    public LayoutRect? circleRect;
    public Action? onComplete;
    public float delay;

    [NotCopied] private UiCanvas? _cachedCanvas;
    [NotCopied] private float time;

    protected override void OnFirstFrame() => _cachedCanvas = SceneObject.GetInParents<UiCanvas>()?.Root;

    protected override void OnFrame()
    {
        if (time >= delay && targetImage?.Material is { } material && circleRect != null && _cachedCanvas != null)
        {
            var center = _cachedCanvas.WorldToScreen(circleRect.Transform.Position);
            material.SetFloat(CenterX, center.X).SetFloat(CenterY, center.Y).SetFloat(Radius, circleRect.Size.X * _cachedCanvas.ScaleFactor * 0.5f);
            onComplete?.Invoke();
        }

        time += GameTime.Delta;
    }
}
