namespace Quillmoor.Match3.Board;

/// <summary>The board's busy counters that a routine can hold up.</summary>
public enum Busy
{
    Animate,
    Matching,
    Gravity,
    Processing,
    Transporting,
    TimerBomb,
    CannonShot,
}

/// <summary>
/// One count of a busy counter or of the input lock, taken by a routine and given back once: at its end, by hand, or when the routine
/// is stopped on the way, since a routine's finally blocks run when it stops. A count taken before a retry reset the counters is not
/// taken off the next attempt's.
/// </summary>
public sealed class BoardHold : IDisposable
{
    private readonly SessionAssistant? _session;
    private readonly ControlAssistant? _control;
    private readonly Busy? _busy;
    private readonly int _attempt;

    private BoardHold(SessionAssistant? session, ControlAssistant? control, Busy? busy)
    {
        (_session, _control, _busy) = (session, control, busy);
        _attempt = session?.Attempt ?? 0;
        IsHeld = true;
    }

    /// <summary>Whether this hold still counts.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Raises one of the current attempt's busy counters until released; holds nothing without a board.</summary>
    public static BoardHold Of(Busy busy)
    {
        var session = SessionAssistant.main;
        session?.Count(busy, 1);
        return new BoardHold(session, null, busy) { IsHeld = session != null };
    }

    /// <summary>Locks the board's input until released.</summary>
    public static BoardHold Input()
    {
        var control = ControlAssistant.main;
        ControlAssistant.LockInput();
        return new BoardHold(SessionAssistant.main, control, null) { IsHeld = control != null };
    }

    /// <summary>A hold that is taken only when asked for, and otherwise holds nothing.</summary>
    public static BoardHold? InputIf(bool take) => take ? Input() : null;

    public void Release()
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        if (_session != null && (_session != SessionAssistant.main || _session.Attempt != _attempt))
            return;
        if (_busy is { } busy)
            _session!.Count(busy, -1);
        else if (_control != null && _control == ControlAssistant.main)
            ControlAssistant.UnlockInput(false);
    }

    void IDisposable.Dispose() => Release();
}
