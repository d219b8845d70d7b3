namespace Quillmoor.Match3.Pieces;

/// <summary>
/// A booster that the player aims at a cell after choosing it on the HUD. It sits on the level logic's object, which hands it the
/// tapped slot; it checks the target, then runs its own routine of effects, waits and hits.
/// </summary>
public class BoosterBase : Component
{
    protected const float SoundVolume = 0.5f;

    public BoosterType boosterType;

    [NotCopied] private BoardHold? _input;

    protected override void OnWake() => Init();

    /// <summary>Sets the booster's own type.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Aims the booster at a slot: false, with the hints restarted, when the slot is no target for it.</summary>
    public virtual bool ApplyBoost(Slot slot, Action? callback)
    {
        if (!IsCorrectChipType(slot))
        {
            if (SessionAssistant.HasInstance)
                SessionAssistant.Instance.RestartHint(false);
            return false;
        }

        SessionAssistant.BoosterUsed();
        StartRoutine(Use(ApplyBoosterRoutine(slot, callback)));
        return true;
    }

    // However a use ends, stopped on the way too, it gives back the input it locked and lets flights start again.
    private IEnumerator<Wait> Use(IEnumerator<Wait> steps)
    {
        try
        {
            yield return Wait.For(steps);
        }
        finally
        {
            if (_input is { IsHeld: true })
            {
                CollectLevelLogic.canFlyChip = true;
                _input.Release();
            }
        }
    }

    /// <summary>Every slot is a target, except an egg chicken whose goal is already met.</summary>
    public virtual bool IsCorrectChipType(Slot slot)
    {
        if (slot.GetBlock() is not EggChicken)
            return true;
        var task = SessionAssistant.logic.OrNull()?.GetTask((int)Constants.ChipType.EggChicken);
        return task == null || !task.Complete;
    }

    /// <summary>One booster hit on a slot; a power-up hit this way goes off alone.</summary>
    public virtual void DoActionForSlot(Slot? slot, bool processNear)
    {
        if (slot == null)
            return;
        var chip = slot.GetChip();
        if (chip != null)
            chip.powerupCombo = false;
        slot.ProcessBooster(boosterType, processNear);
    }

    public virtual IEnumerator<Wait> ApplyBoosterRoutine(Slot slot, Action? callback)
    {
        yield break;
    }

    /// <summary>The start of a counted booster's use: its sound, the input locked, flights held back, a new event.</summary>
    protected void BeginUse(string sound, bool raiseEventCount = true)
    {
        AudioAssistant.Shot(sound, SoundVolume);
        HoldInput();
        CollectLevelLogic.canFlyChip = false;
        if (raiseEventCount)
            SessionAssistant.EventCount++;
    }

    /// <summary>The end of a counted booster's use: the booster spent and deselected, the callback run, the input given back.</summary>
    protected void EndUse(Action? callback, bool deselectInLogic = true, bool releaseInput = true)
    {
        if (GameController.HasInstance)
        {
            GameController.Instance.UseBooster(boosterType);
            GameController.Instance.DeselectBooster(boosterType);
        }

        if (deselectInLogic)
            SessionAssistant.logic.OrNull()?.DeselectBooster(boosterType);
        callback?.Invoke();
        CollectLevelLogic.canFlyChip = true;
        HUDController.RefreshBoosterButtons();
        if (releaseInput)
            ReleaseInput();
    }

    /// <summary>Locks the board's input for this use, until <see cref="ReleaseInput"/> or the use's end.</summary>
    protected void HoldInput()
    {
        _input?.Release();
        _input = BoardHold.Input();
    }

    protected void ReleaseInput()
    {
        _input?.Release();
        if (SessionAssistant.HasInstance)
            SessionAssistant.Instance.RestartHint(false);
    }

    /// <summary>
    /// The sweep shared by the bull and the mowing machine: every cell of the tapped column or row in turn, one step apart, and one
    /// step past the last cell.
    /// </summary>
    public IEnumerator<Wait> LineExplodeRoutine(Slot clickSlot, BombLine.Directions direction, bool reverse, float startDelay, float timeWaitNext)
    {
        yield return Wait.Seconds(startDelay);
        using var busy = BoardHold.Of(Busy.Matching);
        var horizontal = direction == BombLine.Directions.Horisontal;
        var count = horizontal ? FieldAssistant.width : FieldAssistant.height;
        for (var i = 0; i <= count; i++)
        {
            var j = reverse ? count - i : i;
            DoActionForSlot(horizontal ? FieldAssistant.Instance.GetSlot(j, clickSlot.y) : FieldAssistant.Instance.GetSlot(clickSlot.x, j), false);
            yield return Wait.Seconds(timeWaitNext);
        }
    }

    protected static EffectBase? SpawnEffect<T>(ScenePool<T>? pool, Vector3 position) where T : EffectBase =>
        pool?.GetObject().Spawn(null, position);
}
