namespace Quillmoor.Engine.Tweens;

/// <summary>
/// A change spread over time. It counts as playing from its creation, first moves at the next update, and is killed when it completes.
/// A killed tween stays safe to query and to attach to.
/// </summary>
[Shared]
public abstract partial class Tween : IWaitable
{
    /// <summary>The loop count of a tween that never completes.</summary>
    public const int Forever = -1;

    private bool paused;
    private float waited;

    private protected Tween(object? target, float duration)
    {
        Target = subject = target;
        Duration = Math.Max(0, duration);
        Tweener.Add(this);
    }

    /// <summary>What <see cref="Tweener"/> finds the tween by. If it is destroyed the tween dies without completing.</summary>
    public object? Target { get; set; }

    public string? Id { get; set; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds of all loops, without the delay; infinite for an endless tween.</summary>
    public float FullDuration => Duration == 0 ? 0 : Loops < 0 ? float.PositiveInfinity : Duration * Math.Max(1, Loops);

    public float Delay { get; set; }
    public int Loops { get; set; } = 1;
    public LoopMode LoopMode { get; set; }
    public float TimeScale { get; set; } = 1;
    public TweenPhase Phase { get; set; }
    public bool IgnoresTimeScale { get; set; }

    /// <summary>Whether it outlives its completion, so that it can be restarted or played backwards.</summary>
    public bool IsKept { get; set; }

    public bool IsAlive { get; private set; } = true;
    public bool IsPlaying => IsAlive && !paused;
    public bool IsComplete { get; private set; }
    public bool IsBackwards { get; private set; }

    /// <summary>Seconds played, loops included.</summary>
    public float Elapsed => (float)elapsed;

    /// <summary>The share of <see cref="FullDuration"/> played, before easing; not a number when that is zero.</summary>
    public float Progress => Elapsed / FullDuration;

    bool IWaitable.IsDone => !IsAlive || IsComplete;

    internal bool IsNested { get; set; }
    private bool IsEndless => float.IsInfinity(FullDuration);

    public void Play() => paused = IsComplete && !IsBackwards;

    public void Pause() => paused = true;

    public void PlayForwards()
    {
        IsBackwards = false;
        Play();
    }

    /// <summary>Plays towards the start, and ends there without completing.</summary>
    public void PlayBackwards()
    {
        IsBackwards = true;
        Play();
    }

    /// <summary>Shows the start state and pauses.</summary>
    public void Rewind(bool includeDelay = true)
    {
        JumpTo(BeforeStart);
        waited = includeDelay ? 0 : Delay;
        started = false;
    }

    public void Restart(bool includeDelay = true)
    {
        Rewind(includeDelay);
        PlayForwards();
    }

    /// <summary>Shows the state at a time, loops included. No callback runs, and the tween stays alive even at its end.</summary>
    public void JumpTo(float time, bool andPlay = false)
    {
        waited = Delay;
        Seek(time, notify: false);
        paused = !andPlay;
    }

    /// <summary>Applies the end state now. An endless tween has none and is left as it is.</summary>
    public void Complete(bool withCallbacks = true)
    {
        if (!IsAlive || IsEndless || IsComplete) return;
        Seek(FullDuration, withCallbacks);
        if (IsComplete) Finish();
    }

    /// <summary>Ends the tween for good: where it stands, or after completing it with its callbacks.</summary>
    public void Kill(bool complete = false)
    {
        if (complete) Complete();
        if (!IsAlive) return;
        IsAlive = false;
        OnKilled();
        Raise(Killed);
    }

    internal void Advance(float seconds)
    {
        if (HasLostTarget) Kill();
        if (!IsPlaying) return;

        seconds *= TimeScale;
        if (IsBackwards)
        {
            Seek(elapsed - seconds, notify: true);
            if (elapsed <= 0) Finish();
            return;
        }

        if (waited < Delay)
        {
            waited += seconds;
            if (waited < Delay) return;
            seconds = waited - Delay;
        }

        Seek(elapsed + seconds, notify: true);
        if (IsComplete && !IsBackwards) Finish();
    }

    private protected virtual void OnKilled()
    {
    }

    private void Finish()
    {
        paused = true;
        if (!IsKept) Kill();
    }
}
