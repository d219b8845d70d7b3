namespace Quillmoor.World;

/// <summary>
/// An interface element that stands over something in the world: after every frame it moves to where the map camera shows its
/// target. It is anchored at the bottom left of its parent rectangle, and never clamped. It places itself after the map camera has
/// moved, so that it never lags a frame behind.
/// </summary>
[FrameOrder(200)]
public class UIMapAttachedElement : Component
{
    public LayoutRect? parentRectTransform;
    public LayoutRect? bordersRectTransform;
    public LayoutRect? elementRectTransform;

    protected Transform? _targetTransform;
    protected Vector3 _offset;

    private bool _useBordersRect;

    public void SetTarget(Transform? targetTransform, Vector3 offset) => (_targetTransform, _offset) = (targetTransform, offset);

    public Vector3 GetMapPosition() => _targetTransform != null ? _targetTransform.Position + _offset : _offset;

    public void UpdatePosition()
    {
        if (!CameraController.HasInstance || CameraController.Instance.MainCamera is not { } camera || camera == null)
            return;

        var parent = parentRectTransform ?? Transform.Parent as LayoutRect;
        if (parent is null)
            return;

        var point = camera.WorldToScreen(GetMapPosition());
        var size = parent.Rect.Size;
        ((LayoutRect)Transform).AnchoredPosition = new Vector2(point.X * size.X / Screen.Width, point.Y * size.Y / Screen.Height);
    }

    /// <summary>
    /// Fades away, and takes no taps, while it runs under the map screen's own controls or under a marker that it gives way to, where
    /// it would be half hidden and hide half of that. Over the heroine it turns see-through, so that she stays in sight behind it.
    /// </summary>
    public bool givesWayToHud;

    /// <summary>How much still shows of what turns see-through over the heroine or over words on the map.</summary>
    public const float SeeThroughAlpha = 0.3f;

    /// <summary>The heroine's width on the screen, as a share of her height there.</summary>
    private const float HeroineWidthShare = 0.45f;

    /// <summary>The elements on the map now, which one that gives way looks through.</summary>
    private static readonly List<UIMapAttachedElement> Shown = [];

    [NotCopied] private FadeGroup? _fade;

    public virtual void UpdateState()
    {
        UpdatePosition();
        if (givesWayToHud)
            GiveWayToHud();
    }

    private void GiveWayToHud()
    {
        if (Transform is not LayoutRect rect || MapHud.Find() is not { } hud)
            return;

        _fade ??= SceneObject.GetOrAdd<FadeGroup>();
        var screenRect = rect.ScreenRect();
        var covered = hud.CoversScreenRect(screenRect) || CoversAnotherMarker(screenRect);
        _fade.Alpha = covered ? 0 : HeroineScreenRect() is { } heroine && heroine.Overlaps(screenRect) ? SeeThroughAlpha : 1;
        _fade.Interactable = !covered;
    }

    /// <summary>Whether a rectangle of the screen lies over the heroine or over words that someone on the map is saying.</summary>
    public static bool HidesHeroineOrWords(Rect screenRect)
    {
        if (HeroineScreenRect() is { } heroine && heroine.Overlaps(screenRect))
            return true;
        foreach (var shown in Shown)
        {
            if (shown is UIBubble && shown.SceneObject.IsActive && shown.Transform is LayoutRect words && words.ScreenRect().Overlaps(screenRect))
                return true;
        }

        return false;
    }

    /// <summary>Where the heroine stands on the screen, from her feet to the head that her words stand over; none while she is away.</summary>
    public static Rect? HeroineScreenRect()
    {
        if (!GameController.HasInstance || GameController.Instance.MainCharacter is not { } heroine || !heroine.SceneObject.IsActive
            || !CameraController.HasInstance || CameraController.Instance.MainCamera is not { } camera || camera == null)
            return null;

        var feet = camera.WorldToScreen(heroine.Transform.Position);
        var head = camera.WorldToScreen(heroine.Transform.Position + heroine.dialogueOffset);
        var half = new Vector2(MathF.Abs(head.Y - feet.Y) * HeroineWidthShare / 2, 0);
        return Rect.Between(new Vector2(feet.X, feet.Y) - half, new Vector2(head.X, head.Y) + half);
    }

    /// <summary>Whether this element, to give way, would lie over one that speaks or marks a building.</summary>
    protected virtual bool GivesWayTo(UIMapAttachedElement other) => other is UIBubble or UIBuildingIconBase && !other.givesWayToHud;

    private bool CoversAnotherMarker(Rect screenRect)
    {
        foreach (var other in Shown)
        {
            if (other != this && GivesWayTo(other) && other.Transform is LayoutRect otherRect && otherRect.ScreenRect().Overlaps(screenRect))
                return true;
        }

        return false;
    }

    protected override void OnEnabled() => Shown.Add(this);

    protected override void OnDisabled() => Shown.Remove(this);

    protected override void OnWake() => _useBordersRect = bordersRectTransform != null;

    protected override void OnLateFrame() => UpdateState();
}
