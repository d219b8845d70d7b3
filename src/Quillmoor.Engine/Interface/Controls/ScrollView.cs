namespace Quillmoor.Engine.Interface;

/// <summary>
/// Moves a large content behind a viewport, by dragging, flinging and the wheel. It needs a graphic to be hit by, such as a
/// <see cref="HitArea"/>, and usually a <see cref="ClipRect"/>. Content smaller than the viewport rests where its pivot says.
/// </summary>
public partial class ScrollView : Widget
{
    private Vector2 _reportedPosition;

    /// <summary>What moves: a child of the viewport.</summary>
    public LayoutRect Content { get; set; } = null!;

    /// <summary>What the content is seen through: its parent.</summary>
    public LayoutRect Viewport => (LayoutRect)Content.Parent!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends, and springs back.</summary>
    public bool Elastic { get; set; } = true;

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool Inertia { get; set; } = true;

    /// <summary>Follows and drives the view. It hides while everything is in sight.</summary>
    public ScrollBar? HorizontalBar { get; set => Connect(ref field, value, ScrollAcross); }

    /// <inheritdoc cref="HorizontalBar"/>
    public ScrollBar? VerticalBar { get; set => Connect(ref field, value, ScrollUp); }

    /// <summary>Called with <see cref="NormalizedPosition"/> in each frame in which that has changed.</summary>
    public Action<Vector2>? ValueChanged { get; set; }

    /// <summary>0 shows the content's left end, 1 its right.</summary>
    public float HorizontalPosition { get => NormalizedPosition.X; set => JumpTo(Axis.Horizontal, value); }

    /// <summary>1 shows the content's top, 0 its bottom.</summary>
    public float VerticalPosition { get => NormalizedPosition.Y; set => JumpTo(Axis.Vertical, value); }

    public Vector2 NormalizedPosition
    {
        get
        {
            var (hidden, shown) = (Hidden, Viewport.Rect.Min - ContentArea.Min);
            return new Vector2(hidden.X > 0 ? shown.X / hidden.X : 0, hidden.Y > 0 ? shown.Y / hidden.Y : 1);
        }

        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    /// <summary>How much of the content does not fit in the viewport.</summary>
    private Vector2 Hidden => ContentArea.Size - Viewport.Size;

    /// <summary>The content in the viewport's space, padded to at least the viewport's size.</summary>
    private Rect ContentArea
    {
        get
        {
            var size = Vector2.Max(Content.Size * Vector2.Abs(Content.LocalScale.XY), Viewport.Size);
            return new Rect(Content.LocalPosition.XY - size * Content.Pivot, size);
        }
    }

    /// <summary>1 along each axis that scrolls, else 0.</summary>
    private Vector2 Freedom => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    /// <summary>The normalised position that brings an item of the content as near to the viewport's middle as it can come.</summary>
    public Vector2 PositionShowing(LayoutRect item)
    {
        Layouts.Flush();
        var center = item.Rect.Center;
        for (Transform? node = item; node != null && node != Viewport; node = node.Parent)
            center = center * node.LocalScale.XY + node.LocalPosition.XY;

        var wanted = (center - Viewport.Size / 2 - ContentArea.Min) / Vector2.Max(Hidden, Vector2.One);
        return Vector2.Clamp(wanted, Vector2.Zero, Vector2.One);
    }

    protected override void OnDisabled()
    {
        IsDragging = false;
        StopMoving();
    }

    protected override void OnLateFrame()
    {
        if (Content == null)
            return;

        // Until its layout has run, new content has the wrong size, and would be pulled back from an end that it has not reached.
        if (Content.SceneObject.FirstEnabled<LayoutDriver>() is { NeedsArranging: true })
            Layouts.Flush();

        Advance(GameTime.UnscaledDelta);
        ShowOnBar(HorizontalBar, Axis.Horizontal);
        ShowOnBar(VerticalBar, Axis.Vertical);
        if (Set(ref _reportedPosition, NormalizedPosition))
            ValueChanged?.Invoke(_reportedPosition);
    }

    private static void Connect(ref ScrollBar? current, ScrollBar? bar, Action<float> scroll)
    {
        current?.ValueChanged -= scroll;
        current = bar;
        current?.ValueChanged += scroll;
    }

    private void ScrollAcross(float position) => HorizontalPosition = position;

    private void ScrollUp(float position) => VerticalPosition = position;

    private void JumpTo(Axis axis, float position)
    {
        Layouts.Flush();
        StopMoving();
        var shift = Viewport.Rect.Min - Hidden * position - ContentArea.Min;
        Content.AnchoredPosition += Vector2.Zero.With(axis, shift.Along(axis)) * Freedom;
    }

    private void ShowOnBar(ScrollBar? bar, Axis axis)
    {
        if (bar == null)
            return;

        bar.SceneObject.SetActive(Hidden.Along(axis) > 1);
        bar.HandleSize = Viewport.Size.Along(axis) / MathF.Max(1, ContentArea.Size.Along(axis));
        bar.SetSilently(NormalizedPosition.Along(axis));
    }
}
