namespace Quillmoor.Engine.Interface;

/// <summary>
/// Something that the player operates. It dips while pressed, swaps its sprite with its state, and greys when switched off.
/// </summary>
public abstract class Control : Widget, IPressHandler, IHoverHandler
{
    /// <summary>How fast the dip follows the pointer, in scale per second.</summary>
    private const float DipSpeed = 1.2f;

    [NotCopied] private bool _isPressed;
    [NotCopied] private bool _isHovered;
    [NotCopied] private float _dip;

    /// <summary>The control's own switch. Switched off, it still keeps the pointer from what is behind it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (Set(ref field, value) && IsLive)
                ShowState();
        }
    } = true;

    /// <summary>
    /// Whether it answers the pointer now: it is live, and neither it nor a <see cref="FadeGroup"/> above it is switched off.
    /// </summary>
    public bool IsUsable => IsLive && Interactable && GroupsAllow(Transform);

    /// <summary>The image that shows the state sprites; by default the one on the control's own object.</summary>
    public Image? TargetImage { get => field ?? SceneObject?.Get<Image>(); set; }

    public Sprite? HoverSprite { get; set; }

    public Sprite? PressedSprite { get; set; }

    public Sprite? DisabledSprite { get; set; }

    /// <summary>The scale that it is drawn at while pressed; 1 for no dip. Its transform stays as it is.</summary>
    public float PressedScale { get; set; } = 1;

    /// <summary>Whether it is drawn grey while switched off, if it has no <see cref="DisabledSprite"/>.</summary>
    public bool GreysWhenDisabled { get; set; }

    internal float ShownScale => 1 - _dip;

    internal Material? ShownMaterial => !Interactable && GreysWhenDisabled && DisabledSprite is null ? Material.Grey : null;

    public virtual void OnPress(PointerEvent pointer) => SetState(IsUsable, hovered: true);

    public virtual void OnRelease(PointerEvent pointer) => SetState(pressed: false, _isHovered);

    void IHoverHandler.OnPointerEnter(PointerEvent pointer) => SetState(_isPressed, hovered: true);

    void IHoverHandler.OnPointerExit(PointerEvent pointer) => SetState(_isPressed, hovered: false);

    protected override void OnEnabled() => ShowState();

    protected override void OnDisabled()
    {
        _dip = 0;
        SetState(pressed: false, hovered: false);
    }

    protected override void OnFrame() =>
        _dip = Maths.MoveTowards(_dip, _isPressed && _isHovered ? 1 - PressedScale : 0, DipSpeed * GameTime.UnscaledDelta);

    private static bool GroupsAllow(Transform? node) =>
        node is null || (node.SceneObject.FirstEnabled<FadeGroup>() is not { Interactable: false } && GroupsAllow(node.Parent));

    private void SetState(bool pressed, bool hovered)
    {
        (_isPressed, _isHovered) = (pressed, hovered);
        ShowState();
    }

    private void ShowState() => TargetImage?.OverrideSprite = (Interactable, _isHovered, _isPressed) switch
    {
        (false, _, _) => DisabledSprite,
        (_, true, true) => PressedSprite,
        (_, true, false) => HoverSprite,
        _ => null,
    };
}
