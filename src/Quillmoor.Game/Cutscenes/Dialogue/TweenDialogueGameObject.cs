/*
 * Moves, scales and tints a dialogue portrait with tweens. DoAction stops whatever is running,
 * starts the tweens of the new action and keeps the slide in _lastTween, which is what
 * IsActionPlaying reports on. ChangeCharacterImage swaps the picture under imagePrefabRoot
 * independently of these moves, and disabling the component ends them.
 */
namespace Quillmoor.Cutscenes;

/// <summary>A portrait that slides between its hidden, resting, speaking and listening places; a listener is smaller and dimmed.</summary>
public sealed class TweenDialogueGameObject : BaseDialogueGameObject
{
    private const float ColorSeconds = 1;

    public LayoutRect imagePrefabRoot = null!;
    public Vector2 hiddenPosition;
    public Vector2 defaultPosition;
    public Vector2 activeDialoguePosition;
    public Vector2 passiveDialoguePosition;
    public Color activeColor = Color.White;
    public Color passiveColor = new(0.7f, 0.7f, 0.75f, 1);
    public float showHideDuration = 0.45f;
    public float activePassiveDuration = 0.3f;
    public float passiveScale = 0.92f;

    [NotCopied] private SceneObject? _goCharacterImage;
    [NotCopied] private Tween? _lastTween;
    [NotCopied] private Tween? collorTween;
    [NotCopied] private Tween? scaleTween;

    private LayoutRect Rect => SceneObject.Require<LayoutRect>();

    public override void DoAction(DialogueObjectActionType actionType, string actionValue)
    {
        // Must come before GetTweenAction, which starts new colour and scale tweens that a later
        // kill would stop as well.
        KillAllTweens();
        _lastTween = GetTweenAction(actionType);
    }

    /// <summary>
    /// Watches the slide alone. With the default times MakeActive counts as done after 0.3 seconds,
    /// while its colour change has another 0.7 to run.
    /// </summary>
    public override bool IsActionPlaying() => _lastTween is { IsPlaying: true };

    public Tween? GetTweenAction(DialogueObjectActionType type)
    {
        switch (type)
        {
            case DialogueObjectActionType.Show:
                // A portrait that was last a listener is still at passiveScale, so the size is
                // reset before it slides in from the hidden place.
                Transform.LocalScale = Vector3.One;
                Rect.AnchoredPosition = hiddenPosition;
                return MoveToPosition(defaultPosition, showHideDuration);
            case DialogueObjectActionType.Hide:
                return MoveToPosition(hiddenPosition, showHideDuration);
            case DialogueObjectActionType.MakeActive:
                Scale(1, activePassiveDuration);
                ChangeSortingOrder(0);
                ChangeColor(activeColor);
                return MoveToPosition(activeDialoguePosition, activePassiveDuration);
            case DialogueObjectActionType.MakePassive:
                ChangeSortingOrder(-1);
                Scale(passiveScale, activePassiveDuration);
                ChangeColor(passiveColor);
                return MoveToPosition(passiveDialoguePosition, activePassiveDuration);
            default:
                // With no tween to keep, IsActionPlaying gives false at once.
                return null;
        }
    }

    public Tween MoveToPosition(Vector2 target, float duration) => Rect.TweenAnchoredPosition(target, duration).Eased(Ease.OutCubic).For(this);

    public void Scale(float value, float duration)
    {
        scaleTween?.Kill();
        scaleTween = Transform.TweenScale(new Vector3(value, value, 1), duration).For(this);
    }

    /// <summary>The speaker stands in front of the listener.</summary>
    public void ChangeSortingOrder(int order)
    {
        // Just the sign counts: 0 or more moves the portrait last among its siblings, anything
        // below moves it first.
        if (order >= 0)
            Transform.MoveToLast();
        else
            Transform.MoveToFirst();
    }

    public void ChangeColor(Color color)
    {
        collorTween?.Kill();
        // Without a picture there is nothing to tint, and the old colour tween has still been
        // stopped.
        if (_goCharacterImage?.GetInChildren<Graphic>() is { } picture)
            collorTween = picture.TweenColor(color, ColorSeconds).For(this);
    }

    public void KillAllTweens()
    {
        _lastTween?.Kill();
        collorTween?.Kill();
        scaleTween?.Kill();
        (_lastTween, collorTween, scaleTween) = (null, null, null);
    }

    public override void ChangeCharacterImage(DialogueGameObjectSpriteType spriteType, SceneObject? template, bool isShowExplPoint)
    {
        // The portrait owns its copy of the picture, so the old one goes before the new one is
        // made; a null template leaves the portrait empty.
        _goCharacterImage?.Destroy();
        _goCharacterImage = null;
        if (template == null)
            return;

        _goCharacterImage = template.Copy(imagePrefabRoot.Transform);
        if (isShowExplPoint)
            _goCharacterImage.Get<CharacterDialogueExplanationPoint>()?.Init();
        SetCharacterImageDirty();
    }

    public void SetCharacterImageDirty()
    {
        // Leaves the root active, whatever it was before.
        imagePrefabRoot.SceneObject.SetActive(false);
        imagePrefabRoot.SceneObject.SetActive(true);
    }

    protected override void OnDisabled() => KillAllTweens();
}
