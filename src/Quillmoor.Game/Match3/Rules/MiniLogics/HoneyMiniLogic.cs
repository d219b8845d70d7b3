/*
 * Watches the move counter in a routine and lets honey grow when a move was spent without clearing
 * any. MainRoutine notes the moves and the honey count while idle; when the moves drop it waits
 * for a calm board, compares the honey count and, if it is unchanged, runs Spread. Spread gathers
 * the plain chips beside unlocked honey, draws one slot and puts new honey there. Session.honey
 * stays raised for the whole of that turn.
 */
namespace Quillmoor.Match3.Rules;

/// <summary>
/// Honey spreads: after every move that cleared none, one plain chip beside the honey is swallowed by new honey, until the level's
/// honey goal is met.
/// </summary>
public sealed class HoneyMiniLogic : LevelMiniLogic
{
    private const float CalmWait = 0.2f;
    private const float HintDelay = 0.1f;
    private const string PlainChip = "Berry";
    private const string SwallowAnimation = "HideAnim";

    private int _prevMovesCount;
    private int _prevHoneyCount;
    private List<Honey> _cachedHoneyList = [];
    private readonly List<Slot> _avalableHoneyMoveSlots = [];
    private bool _plague;
    private bool _incremented;
    private CollectLevelLogic? _collectLogic;

    public override void Initialize(FieldData fd)
    {
        _playing = true;
        // Complete from the start, so this logic itself does not hold the level back; the honey
        // goal is a separate task added to the collect logic.
        _complete = true;
        _prevMovesCount = SessionAssistant.MovesCount;
        _cachedHoneyList = FieldAssistant.Instance.allOccupant;
        // Without honey at the start no goal is added and no routine runs.
        if (_cachedHoneyList.Count(honey => honey != null) == 0)
            return;

        _prevHoneyCount = HoneyCount();
        _collectLogic = SessionAssistant.logic;
        if (fd.collectOccupants is { } goal)
        {
            _plague = true;
            _incremented = goal.incremented;
            _collectLogic?.AddTask(new PanelCollectingTask((int)Constants.ChipType.Honey, goal.need));
        }

        StartRoutine(MainRoutine());
    }

    public override void ResetAll()
    {
        base.ResetAll();
        if (SessionAssistant.main != null)
            Session.honey = 0;
        _prevMovesCount = _prevHoneyCount = 0;
    }

    public override IEnumerator<Wait> MainRoutine()
    {
        while (true)
        {
            if (SessionAssistant.MovesCount < 1)
                yield return Wait.NextFrame;
            // Once the last honey is gone nothing can spread, so the routine ends for good.
            if (_prevHoneyCount == 0)
                yield break;

            var moves = SessionAssistant.MovesCount;
            // Moves that were added raise the mark too. After 3 becomes 8, the next move gives 7 <
            // 8 and counts as spent.
            if (moves > _prevMovesCount)
                _prevMovesCount = moves;
            if (moves >= _prevMovesCount || (SessionAssistant.logic is { } logic && logic.IsFinished))
            {
                // Refreshed on idle frames, so after a move this still holds the count from before
                // it, which is what the spread test needs.
                _prevHoneyCount = HoneyCount();
                yield return Wait.NextFrame;
                continue;
            }

            Session.honey++;
            try
            {
                yield return Wait.For(WaitForCalmBoard());
                if (HoneyCount() == _prevHoneyCount)
                    yield return Wait.For(Spread());
            }
            finally
            {
                // The session may have gone while the routine waited, so it is checked before the
                // counter is lowered.
                if (SessionAssistant.main != null)
                    Session.honey--;
            }

            _prevMovesCount = SessionAssistant.MovesCount;
            _prevHoneyCount = HoneyCount();
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> Spread()
    {
        // Honey that the level no longer asks for only stands in the way: once its goal is met it stays where it is.
        if (IsGoalMet())
            yield break;

        GatherCandidates();
        // The mark is lowered only after Spread, so moves back at or above it mean that moves were
        // added during the wait, and the honey stays put.
        if (_avalableHoneyMoveSlots.Count == 0 || SessionAssistant.MovesCount >= _prevMovesCount)
            yield break;

        var slot = GameRandom.Pick(_avalableHoneyMoveSlots);
        if (slot.GetChip() is { } chip)
        {
            var length = chip.GetAnimationLength(SwallowAnimation);
            if (length > 0)
            {
                chip.PlayAnimation(SwallowAnimation);
                yield return Wait.Seconds(length);
            }

            // The chip may have been destroyed during the animation, hence the second check.
            chip.OrNull()?.HideChip();
        }

        FieldAssistant.Instance.GetNewHoney(slot.x, slot.y, slot.Transform.Position);
        AudioAssistant.Shot(Constants.GROUND_SPAWN_SOUND, 0.5f);
        // With an incremented goal each new honey also raises the number needed by one.
        if (_plague && _incremented && _collectLogic?.GetTask((int)Constants.ChipType.Honey) is { } goal)
            goal.Need++;

        yield return Wait.NextFrame;
        yield return Wait.Seconds(HintDelay);
        Session.RestartHint(false);
    }

    /// <summary>
    /// A slot beside two honeys is listed twice and so has two entries in the draw.
    /// </summary>
    private void GatherCandidates()
    {
        _avalableHoneyMoveSlots.Clear();
        foreach (var honey in _cachedHoneyList)
        {
            if (honey == null || honey.LockPower != 0 || honey.slot is not { } slot)
                continue;

            foreach (var side in Utils.straightSides)
            {
                if (slot[side] is { } near && IsSwallowable(near))
                    _avalableHoneyMoveSlots.Add(near);
            }
        }
    }

    /// <summary>
    /// A slot with waitChip above 0 is already promised to a chip on its way, such as a climbing
    /// lizard, so honey must not take it.
    /// </summary>
    private static bool IsSwallowable(Slot slot) =>
        slot.GetHoney() == null && slot.GetChip() is { } chip && chip.shell.OrNull() is not { blocker: true } && slot.waitChip == 0
        && chip.chipType == PlainChip && slot.GetLock() == null && slot.GetBlister() == null;

    /// <summary>
    /// Without a honey goal this is always false, and the spreading has no limit of this kind.
    /// </summary>
    private bool IsGoalMet() => _plague && _collectLogic?.GetTask((int)Constants.ChipType.Honey) is { CompleteProcces: true };

    private int HoneyCount() => _cachedHoneyList.Count(honey => honey != null);

    /// <summary>
    /// The board has to be calm at the end of a full 0.2 second pause; if it is not, the wait for
    /// calm and the pause are repeated.
    /// </summary>
    private static IEnumerator<Wait> WaitForCalmBoard()
    {
        yield return Wait.Seconds(CalmWait);
        while (!Session.CanIWait())
        {
            yield return Wait.Until(Session.CanIWait);
            yield return Wait.Seconds(CalmWait);
        }
    }
}
