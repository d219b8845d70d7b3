namespace Quillmoor.Match3.Board;

public sealed partial class Chip
{
    private int _countedInAttempt = -1;

    protected override void OnWake()
    {
        SetMove(true);
        animController ??= SceneObject.Get<ClipPlayer>();
        _chipBehaviour = SceneObject.Get<ChipBehaviour>();
        artRoot ??= SceneObject;
        artRootSr ??= artRoot.Get<SpriteView>();
        bombHint ??= SceneObject.GetInChildren<BombHintElement>(includeInactive: true);
        Listen(() => SessionAssistant.OnEventCountWasChanged += HidePowerupIcon,
            () => SessionAssistant.OnEventCountWasChanged -= HidePowerupIcon);
        // A pooled copy wakes only when it first leaves its inactive container, after its pool has taken it out.
        if (FieldAssistant.main != null && !FieldAssistant.main.allChips.Contains(this))
            FieldAssistant.main.allChips.Add(this);
        TakeGravitySettings();
        velocity = _gravitySettings.startVelocity;
    }

    protected override void OnDestroyed()
    {
        FieldAssistant.main.OrNull()?.allChips.Remove(this);
        SetMove(false);
        if (chipView != null)
            Tweener.Kill(chipView.Transform);
    }

    /// <summary>Back into the pool: every flag of the last life is forgotten.</summary>
    public void PoolEnter()
    {
        prevSlot = null;
        ForgetEntry();
        destroing = true;
        _lastNearMatchChip = null;
        isCollapsedIntoBooster = collapseToPowerup = swappingAnim = false;
        shell = null;
        lockReplace = lockSwap = lockGravity = lockMatch = false;
        _lockDestroy = false;
        SetMove(false);
        movementID = 0;
        impuls = Vector3.Zero;
        velocity = 0;
        SetSpriteByPowerup(-1);
        ShownPowerup = -1;
        if (chipView != null)
            Tweener.Kill(chipView.Transform);
        FieldAssistant.main.OrNull()?.allChips.Remove(this);
    }

    /// <summary>Out of the pool: it counts as falling until it lands.</summary>
    public void PoolExit()
    {
        TakeGravitySettings();
        if (!destroing)
            return;

        destroing = false;
        lockMatch = false;
        SetMove(true);
        velocity = _gravitySettings.startVelocity;
        if (FieldAssistant.main != null && !FieldAssistant.main.allChips.Contains(this))
            FieldAssistant.main.allChips.Add(this);
    }

    /// <summary>
    /// The one place where <see cref="move"/> changes, so that the session counts exactly the falling chips. A chip counted before the
    /// session's last reset is not taken off again: the old board of a retry dies at the end of the frame in which the new one is built.
    /// </summary>
    public void SetMove(bool value)
    {
        if (move == value)
            return;

        move = value;
        var session = SessionAssistant.main;
        if (session == null)
            return;
        if (value)
        {
            _countedInAttempt = session.Attempt;
            session.gravity++;
        }
        else if (_countedInAttempt == session.Attempt)
        {
            session.gravity--;
        }
    }

    private void TakeGravitySettings()
    {
        if (AnimationAssistant.main != null)
            _gravitySettings = AnimationAssistant.main.gravitySettings;
    }

    private void HidePowerupIcon() => SetSpriteByPowerup(-1);

    public void SetSpriteByPowerup(int exploidType)
    {
        if (bombHint == null)
            return;
        // A mark that fades as a move begins is still the one the player tapped on.
        if (exploidType >= 1)
            ShownPowerup = exploidType;
        bombHint.SetSpriteByPowerup(exploidType);
        OnSetSpriteByPowerup.SafeCall(exploidType);
    }

    public void ResetChipTransform()
    {
        if (artRoot != null)
        {
            artRoot.Transform.LocalScale = Vector3.One;
            artRoot.Transform.LocalAngles = Vector3.Zero;
            artRoot.Transform.LocalPosition = Vector3.Zero;
            if (artRootSr != null)
                artRootSr.Color = Color.White;
        }

        Transform.LocalAngles = Vector3.Zero;
    }
}
