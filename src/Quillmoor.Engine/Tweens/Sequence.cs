namespace Quillmoor.Engine.Tweens;

/// <summary>
/// Tweens, pauses and callbacks laid out on one timeline. Give a tween its delay and loops before adding it.
/// The sequence dies quietly once all its tweens have lost their targets; an endless one, as soon as any has.
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> entries = [];
    private float lastAppendedAt;
    private float shownTime = BeforeStart;

    public Sequence() : base(null, 0) => Ease = Ease.Linear;

    internal override bool HasLostTarget
    {
        get
        {
            int lost = 0;
            foreach (Entry entry in entries)
            {
                if (entry.Tween.HasLostTarget) lost++;
            }

            return base.HasLostTarget || (lost > 0 && (lost == entries.Count || Loops < 0));
        }
    }

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween? tween)
    {
        lastAppendedAt = Duration;
        return Insert(Duration, tween);
    }

    /// <summary>Adds a tween that starts together with what was appended last.</summary>
    public Sequence Join(Tween? tween) => Insert(lastAppendedAt, tween);

    public Sequence Insert(float time, Tween? tween)
    {
        if (!IsAlive || tween is not { IsAlive: true, IsNested: false }) return this;

        tween.IsNested = true;
        float start = Math.Max(0, time + tween.Delay);
        var entry = new Entry(tween, start, start + tween.FullDuration);
        entries.Insert(entries.FindLastIndex(other => other.Start <= start) + 1, entry);
        Duration = Math.Max(Duration, entry.End);
        return this;
    }

    public Sequence AppendPause(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    /// <summary>Pushes everything back. Unlike a delay, the pause is part of every loop.</summary>
    public Sequence PrependPause(float seconds)
    {
        seconds = Math.Max(0, seconds);
        for (int i = 0; i < entries.Count; i++)
        {
            entries[i] = new Entry(entries[i].Tween, entries[i].Start + seconds, entries[i].End + seconds);
        }

        lastAppendedAt += seconds;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCall(Action callback) => Append(Timer(0).Then(callback));

    private protected override void Show(float time, int laps, bool notify)
    {
        bool isEased = Ease != Ease.Linear || EaseCurve != null;
        if (isEased && time > 0 && time < Duration) time = Math.Max(0, FactorAt(time) * Duration);

        bool forwards = time >= shownTime;
        shownTime = time;
        if (forwards) ShowForwards(time, laps, notify);
        else ShowBackwards(time, laps, notify);
    }

    private protected override void OnKilled()
    {
        foreach (Entry entry in entries) entry.Tween.Kill();
    }

    private void ShowForwards(float time, int laps, bool notify)
    {
        // A callback may complete or rewind the sequence under us; the newer time then holds.
        for (int i = 0; i < entries.Count && entries[i].Start <= time && shownTime == time; i++)
        {
            (Tween tween, float start, float end) = entries[i];
            if (tween.IsComplete) continue;
            tween.CarriedLaps = laps;
            tween.Seek(time >= end ? tween.FullDuration : time - start, notify);
        }
    }

    private void ShowBackwards(float time, int laps, bool notify)
    {
        for (int i = entries.Count - 1; i >= 0; i--)
        {
            (Tween tween, float start, _) = entries[i];
            bool isUndone = time <= start;
            if (isUndone ? tween.Elapsed == 0 && !tween.IsComplete : tween.Elapsed <= time - start) continue;
            tween.CarriedLaps = laps;
            tween.Seek(isUndone ? BeforeStart : time - start, notify);
        }
    }

    private readonly record struct Entry(Tween Tween, float Start, float End);
}
