namespace Quillmoor.Engine.Interface;

/// <summary>A control with a handle that the pointer drags along a track. The track is the handle's parent.</summary>
public abstract class TrackControl : Control, IDragHandler
{
    public LayoutRect? Handle { get; set; }

    /// <summary>One of the four straight directions.</summary>
    public FillDirection Direction { get; set; }

    private Axis Axis => Direction is FillDirection.BottomToTop or FillDirection.TopToBottom ? Axis.Vertical : Axis.Horizontal;

    private bool IsReversed => Direction is FillDirection.RightToLeft or FillDirection.TopToBottom;

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        Follow(pointer, isGrab: true);
    }

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer, isGrab: false);

    /// <summary>The pointer is at this share of the track, from its start.</summary>
    private protected abstract void MoveTo(float share, bool isGrab);

    private protected abstract void ShowValue();

    /// <summary>Anchors a part between two shares of its parent's length.</summary>
    private protected void Span(LayoutRect? part, float from, float to)
    {
        part?.AnchorMin = part.AnchorMin.With(Axis, IsReversed ? 1 - to : from);
        part?.AnchorMax = part.AnchorMax.With(Axis, IsReversed ? 1 - from : to);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowValue();
    }

    private void Follow(PointerEvent pointer, bool isGrab)
    {
        var track = Handle?.Parent as LayoutRect ?? LayoutRect;
        if (!IsUsable || track.Size.Along(Axis) <= 0 || !track.TryScreenToLocal(pointer.Position, out var point))
            return;

        var share = (point - track.Rect.Min).Along(Axis) / track.Size.Along(Axis);
        MoveTo(IsReversed ? 1 - share : share, isGrab);
    }
}
