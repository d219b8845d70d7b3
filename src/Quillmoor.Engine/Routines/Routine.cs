/*
 * Drives a stack of step enumerators whose top is the innermost one running. ResumeIfDue checks
 * the current wait and calls Advance, which runs steps until RunToNextWait meets a wait that must
 * last or empties the stack. A routine that finishes by itself advances its waiter in the same
 * call; one that was stopped or threw is noticed when the waiter next checks IsDone.
 */
namespace Quillmoor.Engine.Routines;

/// <summary>Steps that run over several frames on behalf of a component; see <see cref="Component.StartRoutine"/>.</summary>
[NotCopied]
public sealed class Routine : IWaitable
{
    private readonly Stack<IEnumerator<Wait>> _steps = new(1);
    private Wait _wait;
    private int _waitFrame;
    private double _waitStart;
    private bool _isStepping;
    private Routine? _waiter;

    internal Routine(IEnumerator<Wait> steps) => _steps.Push(steps);

    /// <summary>Whether it has ended, by itself or by being stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Ends the routine and runs its finally blocks. Stopped from inside, it still runs on to its next wait.</summary>
    public void Stop()
    {
        IsDone = true;
        // While a step is running, its enumerators cannot be unwound, so only the flag is set and
        // Advance calls Stop again afterwards.
        while (!_isStepping && _steps.TryPop(out var steps))
            Log.Guard(steps.Dispose);
    }

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        if (IsDone || atEndOfFrame != (_wait.Kind == WaitKind.EndOfFrame))
            return;

        try
        {
            // A wait begun in this frame is not checked until a later one. End-of-frame waits skip
            // this test and can end in the frame they began.
            if (!atEndOfFrame && (_waitFrame == GameTime.Frame || !IsWaitOver()))
                return;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // A condition that throws ends the routine, and Advance below then returns at once.
            Stop();
        }

        Advance();
    }

    internal void Advance()
    {
        if (IsDone)
            return;

        var hasFinished = false;
        _isStepping = true;
        try
        {
            hasFinished = !RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            IsDone = true;
        }

        _isStepping = false;
        if (IsDone || hasFinished)
            Stop();
        // The waiter may have moved on to another wait since it registered, so it is advanced only
        // if it still waits for this routine.
        if (hasFinished && ReferenceEquals(_waiter?._wait.Subject, this))
            _waiter.Advance();
    }

    private bool RunToNextWait()
    {
        while (_steps.TryPeek(out var steps))
        {
            if (IsDone)
                return true;

            // Finished steps hand control back to the steps below them in the same pass, so
            // nesting costs no extra frame. Waiting for a routine that is already done falls
            // through and steps on as well.
            if (!steps.MoveNext())
                _steps.Pop().Dispose();
            else if (steps.Current.Subject is IEnumerator<Wait> nested && steps.Current.Kind == WaitKind.Steps)
                _steps.Push(nested);
            else if (steps.Current.Subject is not Routine { IsDone: true })
            {
                Begin(steps.Current);
                return true;
            }
        }

        return false;
    }

    private void Begin(Wait wait)
    {
        _wait = wait;
        _waitFrame = GameTime.Frame;
        _waitStart = wait.Kind == WaitKind.UnscaledSeconds ? GameTime.UnscaledElapsed : GameTime.Elapsed;
        // Holds one waiter; a later one replaces it, and the earlier one goes on by polling
        // IsDone.
        if (wait.Subject is Routine other)
            other._waiter = this;
    }

    /// <summary>
    /// Scaled seconds also need the clock to have moved: a wait of 0 begun at 5.0 stays open while
    /// Elapsed reads 5.0.
    /// </summary>
    private bool IsWaitOver() => _wait.Kind switch
    {
        WaitKind.Seconds => GameTime.Elapsed > _waitStart && GameTime.HasReached(GameTime.Elapsed, _waitStart + _wait.Duration),
        WaitKind.UnscaledSeconds => GameTime.HasReached(GameTime.UnscaledElapsed, _waitStart + _wait.Duration),
        WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
        WaitKind.While => !((Func<bool>)_wait.Subject!)(),
        WaitKind.Waitable => ((IWaitable)_wait.Subject!).IsDone,
        _ => true,
    };
}
