namespace Quillmoor.Match3.Rules;

// The routines that watch the limit of moves or time, and the fails when it runs out.
public abstract partial class LevelLogic
{
    /// <summary>How long the board must be able to finish before a fail.</summary>
    protected const float SettleBeforeFail = 0.5f;

    private const float ClockStep = 0.1f;

    public virtual IEnumerator<Wait> MainRoutine()
    {
        yield return Wait.For(WaitForFirstMove());
        while (MovesCount >= 1)
            yield return Wait.NextFrame;

        ControlAssistant.LockInput();
        yield return Wait.For(Utils.WaitFor(Session.CanIFinish, SettleBeforeFail));
        if (IsComplete)
            yield break;

        MovesCount = 0;
        _failsCount++;
        _mainRoutineRef = null;
        StartRoutine(NoMovesRoutine());
    }

    public virtual IEnumerator<Wait> TimerRoutine()
    {
        yield return Wait.For(WaitForFirstMove());
        while (TimeLeft > 0)
        {
            yield return Wait.Seconds(ClockStep);
            if (!IsClockHeld)
                TimeLeft -= ClockStep;
        }

        ControlAssistant.LockInput();
        yield return Wait.For(Utils.WaitFor(Session.CanIFinish, SettleBeforeFail));
        if (IsComplete)
            yield break;

        _timeLeft = 0;
        _failsCount++;
        _timerRoutineRef = null;
        StartRoutine(NoTimeRoutine());
    }

    /// <summary>
    /// Whether a timed level's clock stands: while the board slides back in after a continue, the seconds just bought are not yet
    /// the player's to use; and a player who opens the pause panel looks at the board in peace.
    /// </summary>
    private static bool IsClockHeld => HUDController.IsPausePanelOpen || !BoardView.IsShown();

    /// <summary>The base out-of-moves: the task logics decide; the collect logic opens its window itself.</summary>
    public virtual IEnumerator<Wait> NoMovesRoutine()
    {
        yield return Wait.For(FailWithTaskLogics(LevelOutcome.OutOfMoves, logic => logic.NoMovesRoutine()));
    }

    public virtual IEnumerator<Wait> NoTimeRoutine()
    {
        yield return Wait.For(FailWithTaskLogics(LevelOutcome.OutOfTime, logic => logic.NoTimeRoutine()));
    }

    /// <summary>A timer bomb ran out. One such fail at a time, and none once the clock has run out: the time-up fail is then the one.</summary>
    public void FailLevelFromTimerExplosion()
    {
        if (_failedFromTimerBomb || (_timerSession && TimeLeft <= 0))
            return;

        _failedFromTimerBomb = true;

        // The continue that the bomb's window sells adds no time; a running clock would fail the attempt a second time behind it.
        _timerRoutineRef?.Stop();
        _timerRoutineRef = null;
        StartRoutine(FailFromTimerExplosionRoutine());
    }

    public void ResetFailFromTimerBomb() => _failedFromTimerBomb = false;

    public virtual IEnumerator<Wait> FailFromTimerExplosionRoutine()
    {
        ControlAssistant.LockInput();
        yield return Wait.For(Utils.WaitFor(Session.CanIFinish, SettleBeforeFail));
        _failsCount++;
        yield return Wait.For(Utils.WaitFor(Session.CanIWait, SettleBeforeFail));
        Session.PauseSession();
        yield return Wait.For(BoardView.HideRoutine());
        Announce(LevelOutcome.TimerBomb);
        var goals = (this as CollectLevelLogic)?.GetMainTaskList() ?? [];
        LevelWindows.Get<UIOutOfMovesWindow>(UIConstants.WINDOW_OUT_OF_MOVES)
            .OrNull()?.SetData(goals, _failsCount, true).OpenWindow();
        _mainRoutineRef?.Stop();
        _mainRoutineRef = null;
    }

    private IEnumerator<Wait> WaitForFirstMove()
    {
        while (!IsFirstMoveMaked)
        {
            if (MovesCount != _startMovesCount)
                ProcessFirstMove();
            else
                yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> FailWithTaskLogics(LevelOutcome outcome, Func<IMatch3TaskLogic, IEnumerator<Wait>> routineOf)
    {
        yield return Wait.For(Utils.WaitFor(Session.CanIWait, SettleBeforeFail));
        Session.PauseSession();
        yield return Wait.For(BoardView.HideRoutine());
        Announce(outcome);
        var routines = new List<IEnumerator<Wait>>();
        EventManager.Notify<IMatch3TaskLogic>(logic => routines.Add(routineOf(logic)));
        foreach (var routine in routines)
            yield return Wait.For(routine);
    }
}
