namespace Quillmoor.UI;

/// <summary>Scales its object down for as long as it is larger than its parent.</summary>
public sealed class ShrinkToParent : Component
{
    private float _scale = 1;

    protected override void OnRectChanged() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        if (Transform.Parent is not LayoutRect parent || parent.Rect.IsEmpty || LayoutRect.Rect.IsEmpty)
            return;

        var room = parent.Size / LayoutRect.Size;
        var scale = MathF.Min(1, MathF.Min(room.X, room.Y));

        // Written only on a change, so that a tween of the scale is left alone.
        if (scale != _scale)
            Transform.LocalScale = new Vector3(_scale = scale);
    }
}
