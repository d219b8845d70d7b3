namespace Quillmoor.Match3.Board;

/// <summary>The base of every piece's behaviour: how it is destroyed, collected and animated, and its pool hooks.</summary>
public abstract class ChipBehaviour : Component, IScenePoolable, IPoolable
{
    public SceneObject? chipView;
    public SpriteView? concreteSpriteRenderer;
    public bool destroying;
    private bool _matching;
    private int _countedInAttempt = -1;

    [NotCopied] private Action? _despawnAction;

    public Action? DespawnAction { get => _despawnAction; set => _despawnAction = value; }

    /// <summary>Raises the session's matching counter while set, which holds back spawning and new falls.</summary>
    public bool matching
    {
        get => _matching;
        set
        {
            if (_matching == value)
                return;

            _matching = value;
            var chip = GetChip();
            if (chip != null)
                chip.matching = value;
            // As with falls, what a board counted before the session's last reset is not taken off the next one's count.
            if (SessionAssistant.main is not { } session)
                return;
            if (value)
                (_countedInAttempt, session.matching) = (session.Attempt, session.matching + 1);
            else if (_countedInAttempt == session.Attempt)
                session.matching--;
        }
    }

    public abstract Chip? GetChip();

    public ChipBehaviour Spawn(Transform? parent, Vector3 pos)
    {
        Transform.SetParent(parent, keepWorldPlacement: false);
        Transform.Position = pos;
        OnSpawn();
        return this;
    }

    public virtual void OnSpawn() => Utils.FixChipPositionZ(chipView, chipView);

    public void Despawn()
    {
        if (DespawnAction != null)
            DespawnAction();
        else
            SceneObject.Destroy();
    }

    public virtual void OnPoolEnter()
    {
        if (GetChip() is { } chip)
            chip.PoolEnter();
        else
            Log.Error("[ChipBehaviour.OnPoolEnter] GetChip() == null, " + SceneObject.Name);
    }

    public virtual void OnPoolExit()
    {
        GetChip().OrNull()?.PoolExit();
        destroying = false;
    }

    /// <summary>Whether the chip's lock holds back a destroy; if so the chip stays, no longer being destroyed.</summary>
    protected static bool IsDestroyHeldBack(Chip chip)
    {
        if (!chip.lockDestroy)
            return false;

        chip.destroing = false;
        return true;
    }

    /// <summary>
    /// Offers the chip to the level's goals, the piece's own picture flying from <paramref name="from"/> unless it is counted
    /// without a flight; false when no goal takes it, or no level runs.
    /// </summary>
    protected bool OfferToGoals(Chip chip, Vector3 from, bool flies = true, LocalTweenSet? flight = null) =>
        SessionAssistant.logic != null && SessionAssistant.logic.Collect(new CollectItemData
        {
            id = chip.id, item = Transform, bornPos = from, upScale = Constants.DEFAULT_FLY_CHIP_UPSCALE,
            concreteSpriteRenderer = concreteSpriteRenderer, canFlyChip = flies, customTweenSet = flight,
        });

    /// <summary>The end of a destroy: the piece stops matching, frees its cell, lets the chip's last animation finish and leaves.</summary>
    protected IEnumerator<Wait> LeaveCellRoutine(Chip chip)
    {
        matching = false;
        chip.ParentRemove();
        while (chip.animController != null && chip.animController.IsPlaying)
            yield return Wait.NextFrame;
        Despawn();
    }

    /// <summary>Stills a piece that goes back to its pool: it stops matching, its chip's animation and its routines.</summary>
    protected void Still(Chip chip)
    {
        matching = false;
        chip.StopAnimation();
        StopAllRoutines();
    }
}
