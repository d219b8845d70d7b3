namespace Quillmoor.Engine.Tweens;

// Turns a time into loops, eased progress and callbacks.
public abstract partial class Tween
{
    /// <summary>A time that also takes back what happens at the very start.</summary>
    private protected const float BeforeStart = -1;

    private readonly object? subject;
    private double elapsed;
    private int loop;
    private bool started;

    /// <summary>Raised when the delay is over.</summary>
    public event Action? Started;

    public event Action? Updated;

    /// <summary>Raised at the end of every loop, the last included.</summary>
    public event Action? LoopEnded;

    /// <summary>Raised however the tween ends, also after completing.</summary>
    public event Action? Killed;

    /// <summary>Runs at the end of the last loop. Assign it to replace earlier callbacks.</summary>
    public Action? Completed { get; set; }

    public Ease Ease { get; set; } = Ease.OutQuad;
    public float Overshoot { get; set; } = Easing.UsualOvershoot;

    /// <summary>Replaces <see cref="Ease"/>: the curve is stretched over the duration and its value is not clamped.</summary>
    public Curve? EaseCurve { get; set; }

    internal virtual bool HasLostTarget => IsDestroyed(subject) || IsDestroyed(Target);

    /// <summary>Whole runs that an incremental sequence around this tween has behind it.</summary>
    internal int CarriedLaps { get; set; }

    internal void Seek(double time, bool notify)
    {
        if (HasLostTarget) Kill();
        if (notify && IsAlive && !started)
        {
            started = true;
            Raise(Started);
        }

        if (!IsAlive) return;

        bool wasComplete = IsComplete;
        IsComplete = time >= FullDuration;
        elapsed = Math.Clamp(time, 0, FullDuration);
        CrossLoopsTo(LoopAt(elapsed), notify);
        ShowInLoop(time < 0 ? BeforeStart : IsComplete ? Duration : (float)(loop == 0 ? elapsed : elapsed - loop * (double)Duration), notify);
        if (!notify || !IsAlive) return;

        Raise(Updated);
        if (!IsComplete || wasComplete) return;
        Raise(LoopEnded);
        Raise(Completed);
    }

    /// <summary>Shows the state at a time within one loop, with <paramref name="laps"/> whole changes added.</summary>
    private protected abstract void Show(float time, int laps, bool notify);

    private protected float FactorAt(float time)
    {
        float share = Duration > 0 ? Math.Clamp(time / Duration, 0, 1) : time < 0 ? 0 : 1;
        return EaseCurve is { } curve ? curve.Evaluate(share * curve.EndTime) : Ease.At(share, Overshoot);
    }

    private int LoopAt(double time)
    {
        if (Duration == 0) return 0;
        int lastLoop = Loops < 0 ? int.MaxValue : Math.Max(1, Loops) - 1;
        return IsComplete ? lastLoop : (int)Math.Min(time / Duration, lastLoop);
    }

    private void CrossLoopsTo(int wanted, bool notify)
    {
        for (int left = Math.Abs(wanted - loop); left > 0 && IsAlive; left--)
        {
            bool forwards = wanted > loop;
            ShowInLoop(forwards ? Duration : 0, notify);
            loop += forwards ? 1 : -1;
            if (LoopMode != LoopMode.Yoyo) ShowInLoop(forwards ? BeforeStart : Duration, notify: false);
            if (notify) Raise(LoopEnded);
        }
    }

    private void ShowInLoop(float time, bool notify)
    {
        if (!IsAlive) return;
        bool returning = LoopMode == LoopMode.Yoyo && loop % 2 == 1;
        Show(returning ? Duration - time : time, CarriedLaps + (LoopMode == LoopMode.Incremental ? loop : 0), notify);
    }

    private static bool IsDestroyed(object? target) => target is EngineObject engineObject && engineObject == null;

    private static void Raise(Action? callbacks)
    {
        foreach (Action callback in Delegate.EnumerateInvocationList(callbacks))
        {
            try
            {
                callback();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
