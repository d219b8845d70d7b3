namespace Quillmoor.Engine.Scenes;

/// <summary>The transform of an interface object: a rectangle held by anchors, which are fractions of its parent's rectangle.</summary>
public sealed class LayoutRect : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100);

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; } = new(-50, -50, 100, 100);

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Set(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Set(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Set(ref _pivot, value);
    }

    /// <summary>Where the pivot is, measured from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Set(ref _anchoredPosition, value);
    }

    /// <summary>How much larger it is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Set(ref _sizeDelta, value);
    }

    /// <summary>The actual size, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The bottom left corner, measured from the least anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner, measured from the greatest anchor.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + _sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    private Rect ParentRect => Parent is LayoutRect parent ? parent.Rect : default;
    private Vector2 AnchorSpan => ParentRect.Size * (_anchorMax - _anchorMin);
    private Vector2 AnchorPoint => ParentRect.Min + ParentRect.Size * _anchorMin + AnchorSpan * _pivot;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        _anchoredPosition = min + _sizeDelta * _pivot;
        FitParent();
    }

    /// <summary>Makes it cover its parent, less a margin.</summary>
    public void Stretch(float margin = 0)
    {
        (_anchorMin, _anchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(margin), new Vector2(-margin));
    }

    /// <summary>Writes the four corners in world space: bottom left, top left, top right, bottom right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        corners[0] = ToWorld(new Vector3(Rect.X, Rect.Y, 0));
        corners[1] = ToWorld(new Vector3(Rect.X, Rect.YMax, 0));
        corners[2] = ToWorld(new Vector3(Rect.XMax, Rect.YMax, 0));
        corners[3] = ToWorld(new Vector3(Rect.XMax, Rect.Y, 0));
    }

    internal override void FitParent()
    {
        base.Place((AnchorPoint + _anchoredPosition).WithZ(LocalPosition.Z));
        var size = AnchorSpan + _sizeDelta;
        var rect = new Rect(-size * _pivot, size);
        if (rect == Rect)
            return;

        Rect = rect;
        for (var i = 0; i < ChildCount; i++)
            GetChild(i).FitParent();
        SceneObject?.Tell(Callback.RectChanged);
    }

    private protected override void Place(Vector3 localPosition)
    {
        _anchoredPosition = localPosition.XY - AnchorPoint;
        base.Place(localPosition);
    }

    private void Set(ref Vector2 current, Vector2 value)
    {
        if (current == value)
            return;

        current = value;
        FitParent();
    }
}
