namespace Quillmoor.Match3.Rules;

/// <summary>Places the step's highlight over its target and cuts the hole of the darkening overlay to the inside of the highlight's rim.</summary>
public sealed class UIFUEMaskController : Component
{
    private const int Corners = 4;

    /// <summary>How far inside its box the frame's rim runs: the box holds the rim's soft glow round it.</summary>
    public const float RimInset = 20;

    /// <summary>
    /// How far inside the frame's box the overlay's hole ends: under the rim's outer half, so that the rim's rounded corners cover the
    /// hole's square ones and nothing lit shows outside the rim.
    /// </summary>
    public const float HoleInset = 24;

    /// <summary>The frame drawn around the target.</summary>
    public Image innerImage = null!;

    /// <summary>The darkening overlay, which takes every touch outside its hole.</summary>
    public CutOutImage outImage = null!;

    public UIFueMesh outImageMesh = null!;

    /// <summary>The fade of the overlay and the highlight together.</summary>
    public FadeGroup? fade;
    public FUEMaskProperties maskProperties = new();
    public Vector3 offset;

    [NotCopied] private Vector3[]? _corners;
    [NotCopied] private List<Image>? _cellShades;

    public event Action? OnDestroyedEvent;

    /// <summary>Lays the highlight out from its properties; its position is a screen point.</summary>
    public void SetProperties()
    {
        var p = maskProperties;
        var rect = innerImage.LayoutRect;
        innerImage.Sprite = p.sprite;
        rect.Pivot = p.pivot;
        rect.LocalAngles = new Vector3(0, 0, p.flipXY ? 90 : 0);
        innerImage.Mode = p.HasSlice ? ImageMode.Sliced : ImageMode.Simple;
        rect.SizeDelta = p.size;
        innerImage.PreserveAspect = false;
        rect.LocalScale = new Vector3(p.mirrorX ? -p.scale.X : p.scale.X, p.mirrorY ? -p.scale.Y : p.scale.Y, 1);
        rect.Position = ToWorld(p.position);
        Layouts.RebuildNow(rect);
        if (_corners is not { Length: Corners })
            _corners = new Vector3[Corners];
        HoleCorners(rect, p.HasSlice ? HoleInset : 0, _corners);
        outImageMesh.corners = ConvertPoints(_corners);
        UpdateImage();
    }

    /// <summary>The world corners of the frame's box less an inset on every side, never past its middle.</summary>
    private static void HoleCorners(LayoutRect rect, float inset, Vector3[] corners)
    {
        var box = rect.Rect;
        var (dx, dy) = (Math.Min(inset, box.Width / 2), Math.Min(inset, box.Height / 2));
        var (left, right, bottom, top) = (box.X + dx, box.XMax - dx, box.Y + dy, box.YMax - dy);
        corners[0] = rect.ToWorld(new Vector3(left, bottom, 0));
        corners[1] = rect.ToWorld(new Vector3(left, top, 0));
        corners[2] = rect.ToWorld(new Vector3(right, top, 0));
        corners[3] = rect.ToWorld(new Vector3(right, bottom, 0));
    }

    /// <summary>
    /// Darkens single cells inside the hole, square tiles of the overlay centred on screen points: a group that is no rectangle is
    /// lit alone, and the cells between its arms stay as dark as the rest of the board.
    /// </summary>
    public void ShadeCells(IEnumerable<Vector2> screenPoints, float size)
    {
        ClearCellShades();
        var layer = innerImage.Transform.Parent;
        foreach (var point in screenPoints)
        {
            var tile = Kit.Make("CellShade", new Image { Sprite = outImage.Sprite, Mode = ImageMode.Simple, IsHitTarget = false });
            tile.Transform.SetParent(layer, keepWorldPlacement: false);
            tile.Transform.SiblingIndex = outImage.Transform.SiblingIndex + 1;
            tile.Color = outImage.Color;
            tile.LayoutRect.SizeDelta = new Vector2(size);
            tile.LayoutRect.Position = ToWorld(point);
            (_cellShades ??= []).Add(tile);
        }
    }

    /// <summary>
    /// Frames a group that is no rectangle piece by piece: the box's one rim gives way to a rim round each given box (a screen point
    /// at its middle and its size in the highlight's units), so that the gold runs round the lit cells and not round dark ones.
    /// </summary>
    public void FrameBoxes(IEnumerable<(Vector2 Middle, Vector2 Size)> boxes)
    {
        var layer = innerImage.Transform.Parent;
        var rect = innerImage.LayoutRect;
        foreach (var (middle, size) in boxes)
        {
            var rim = Kit.Make("CellsRim", new Image { Sprite = innerImage.Sprite, Mode = innerImage.Mode, IsHitTarget = false });
            rim.Transform.SetParent(layer, keepWorldPlacement: false);
            rim.Transform.SiblingIndex = innerImage.Transform.SiblingIndex;
            rim.Color = innerImage.Color;
            rim.LayoutRect.SizeDelta = size;
            rim.LayoutRect.LocalScale = rect.LocalScale;
            rim.LayoutRect.Position = ToWorld(middle);
            (_cellShades ??= []).Add(rim);
        }

        innerImage.Enabled = false;
    }

    public void ClearCellShades()
    {
        innerImage.Enabled = true;
        if (_cellShades is null)
            return;
        foreach (var tile in _cellShades)
            tile.OrNull()?.SceneObject.Destroy();
        _cellShades.Clear();
    }

    /// <summary>Makes the overlay's hole follow the highlight.</summary>
    public void UpdateImage()
    {
        outImageMesh.UpdateImage();
        var (min, max) = outImageMesh.Box();
        outImage.SetTargetRect(new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y));
    }

    public Vector3[] ConvertPoints(Vector3[] points)
    {
        for (var i = 0; i < points.Length; i++)
            points[i] = ConvertPoint(points[i]);
        return points;
    }

    /// <summary>A world point in the overlay's own space.</summary>
    public Vector3 ConvertPoint(Vector3 p) => outImage.Transform.ToLocal(p) - offset;

    /// <summary>Fades the overlay and the highlight from one alpha to another.</summary>
    public void FadeIn(float fromAlpha, float toAlpha, float duration)
    {
        SetAlpha(fromAlpha);
        if (fromAlpha != toAlpha)
            Tween.Between(fromAlpha, toAlpha, duration, SetAlpha);
    }

    /// <summary>Scales the highlight from one size to another, cutting the hole again at every step.</summary>
    public void AnimateScale(float fromScale, float toScale, float duration) =>
        Tween.Between(fromScale, toScale, duration, ApplyScale);

    protected override void OnEnabled() => offset = Vector3.Zero;

    protected override void OnDestroyed() => OnDestroyedEvent?.Invoke();

    /// <summary>Both take the highlight's colour at that alpha, through their common fade where they have one.</summary>
    private void SetAlpha(float alpha)
    {
        var colour = innerImage.Color;
        if (fade != null)
        {
            fade.Alpha = alpha;
            alpha = 1;
        }

        innerImage.Color = colour with { A = alpha };
        outImage.Color = colour with { A = alpha };
    }

    private void ApplyScale(float scale)
    {
        maskProperties.scale = new Vector2(scale);
        SetProperties();
    }

    private Vector3 ToWorld(Vector2 screenPoint) =>
        outImage.Transform.Parent is { } parent && parent.TryScreenToLocal(screenPoint, out var local)
            ? parent.ToWorld(new Vector3(local, 0))
            : new Vector3(screenPoint, 0);
}
