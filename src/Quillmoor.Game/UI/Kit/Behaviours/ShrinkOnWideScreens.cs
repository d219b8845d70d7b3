namespace Quillmoor.UI;

/// <summary>
/// Scales its object down on screens wider than the shape it was laid out for, by as much as scenery that covers the screen grows
/// there: what stands above the scenery's hills keeps clear of them while they rise up a wide screen.
/// </summary>
public sealed class ShrinkOnWideScreens : Component
{
    private float _scale = 1;

    /// <summary>Width over height of the widest screen on which the object keeps its full size.</summary>
    public float LaidOutFor { get; init; } = 16f / 9;

    protected override void OnRectChanged() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        if (Transform.Parent is not LayoutRect parent || parent.Rect.IsEmpty)
            return;

        var scale = MathF.Min(1, LaidOutFor * parent.Size.Y / parent.Size.X);
        if (scale != _scale)
            Transform.LocalScale = new Vector3(_scale = scale);
    }
}
