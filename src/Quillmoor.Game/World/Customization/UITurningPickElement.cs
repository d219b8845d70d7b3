/*
 * Animates one card's width and its accept and decline buttons between the folded and unfolded
 * state. UITurningPickGroup drives it through SetFoldState, which either applies the end state at
 * once or starts FoldRoutine or UnfoldRoutine; the durations and curves come from the group.
 * OnWake must run before the card joins a group, because AddElement reads both widths from here.
 */
namespace Quillmoor.World;

/// <summary>
/// A card of the turning picker: folded to a square while another card is picked, unfolded to its full width, with an accept and
/// a decline button, while it is.
/// </summary>
public class UITurningPickElement : Component
{
    private const float ButtonSeconds = 0.3f;

    public Image? panelBackground;
    public Image? mainSprite;
    public Image? glow;
    public Button? button;
    public Button? acceptButton;
    public Button? declineButton;

    /// <summary>
    /// Both widths come from the laid-out size in OnWake: the height serves as the folded width, so
    /// a 300 by 100 card folds to a 100 by 100 square.
    /// </summary>
    private float _foldedWidth;
    private float _unfoldedWidth;

    public LayoutRect Rect => (LayoutRect)Transform;

    public UITurningPickGroup? Group { get; private set; }

    public float UnfoldedWidth => _unfoldedWidth;

    public float FoldedWidth => _foldedWidth;

    public void SetFoldState(bool folded, bool instantly)
    {
        if (instantly)
        {
            Rect.SizeDelta = Rect.SizeDelta with { X = folded ? _foldedWidth : _unfoldedWidth };
            acceptButton.OrNull()?.SceneObject.SetActive(!folded);
            declineButton.OrNull()?.SceneObject.SetActive(!folded);
            glow.OrNull()?.Color = folded ? Color.White.WithAlpha(0) : Color.White;
        }
        else
        {
            StartRoutine(folded ? FoldRoutine() : UnfoldRoutine());
        }

        // Last among its siblings, the card is drawn over its neighbours while its width changes.
        Transform.MoveToLast();
    }

    public void SetButtonsInteractability(bool interactable)
    {
        foreach (var each in (Button?[])[button, acceptButton, declineButton])
            each.OrNull()?.Interactable = interactable;
    }

    public IEnumerator<Wait> FoldRoutine()
    {
        var duration = Group?.TransitionDuration ?? 0.5f;
        Size(_foldedWidth, duration, Group?.PickPanelHide);
        ScaleButton(acceptButton, 0, Group?.AcceptButtonHide);
        ScaleButton(declineButton, 0, Group?.DeclineButtonHide);
        // Adds only the difference back to one: a card enlarged to 1.05 gets -0.05. Being
        // relative, it can run alongside the extra stretch in width below.
        Transform.AddScale(Vector3.One - Transform.LocalScale, duration);
        if (Group?.PickPanelHideExtraScale is { } bulge)
            Transform.AddScale(Vector3.UnitX, duration).Eased(bulge);
        yield break;
    }

    public IEnumerator<Wait> UnfoldRoutine()
    {
        var duration = Group?.TransitionDuration ?? 0.5f;
        foreach (var each in (Button?[])[acceptButton, declineButton])
        {
            if (each == null)
                continue;

            // The buttons start from nothing and grow only at half time, once the panel has
            // widened enough to hold them.
            each.Transform.LocalScale = Vector3.Zero;
            each.SceneObject.SetActive(true);
        }

        Size(_unfoldedWidth, duration, Group?.PickPanelShow);
        yield return Wait.Seconds(duration * 0.5f);
        ScaleButton(acceptButton, 1, Group?.AcceptButtonShow);
        ScaleButton(declineButton, 1, Group?.DeclineButtonShow);
        // An open card can't be picked again by a click; only its accept and decline respond.
        button.OrNull()?.Interactable = false;
        acceptButton.OrNull()?.Interactable = true;
        declineButton.OrNull()?.Interactable = true;
    }

    protected override void OnWake()
    {
        (_foldedWidth, _unfoldedWidth) = (Rect.SizeDelta.Y, Rect.SizeDelta.X);
    }

    /// <summary>
    /// Covers a card that no group has added yet; a group set by JoinGroup is kept.
    /// </summary>
    protected override void OnFirstFrame() => Group ??= SceneObject.Transform.Parent?.SceneObject.GetInParents<UITurningPickGroup>();

    internal void JoinGroup(UITurningPickGroup group) => Group = group;

    private void Size(float width, float duration, Curve? ease)
    {
        var rect = Rect;
        var tween = Tween.To(() => rect.SizeDelta, value => rect.SizeDelta = value, rect.SizeDelta with { X = width }, duration);
        tween.Target = rect;
        if (ease is not null)
            tween.Eased(ease);
    }

    private static void ScaleButton(Button? each, float scale, Curve? ease)
    {
        if (each != null && each.Transform.TweenScale(scale, ButtonSeconds) is { } tween && ease is not null)
            tween.Eased(ease);
    }
}
