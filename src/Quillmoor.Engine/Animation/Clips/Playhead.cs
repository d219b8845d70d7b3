namespace Quillmoor.Engine.Animation;

/// <summary>One playing of a clip: where it stands, and which of its events are still to come.</summary>
public sealed class Playhead(Clip clip, bool loops)
{
    private double played;
    private int lap;
    private int nextEvent;

    public Clip Clip { get; } = clip;
    public string Name => Clip.Name;
    public float Duration => Clip.Length;
    public bool Loops { get; } = loops;
    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the clip. Setting it skips the events before that time.</summary>
    public float Time
    {
        get => (float)(Loops && Duration > 0 ? played % Duration : Math.Min(played, Duration));
        set
        {
            played = Math.Max(0, value);
            lap = Loops ? (int)Progress : 0;
            nextEvent = 0;
            while (nextEvent < Clip.Events.Count && Clip.Events[nextEvent].Time < Time) nextEvent++;
        }
    }

    /// <summary>How many times the clip has played through, with the fraction. It counts on past the end of a one-shot.</summary>
    public float Progress => Duration > 0 ? (float)(played / Duration) : 1;

    public bool IsFinished => !Loops && played >= Duration;

    /// <summary>Moves on, and tells whether the end of the clip was crossed.</summary>
    internal bool Advance(float seconds)
    {
        int before = Duration > 0 ? (int)Progress : played > 0 ? 1 : 0;
        played += Math.Max(0, seconds * Speed);
        return played > 0 && (int)Progress > before && (Loops || before == 0);
    }

    /// <summary>Hands out each event that has been passed, once.</summary>
    internal ClipEvent? TakeDueEvent()
    {
        IReadOnlyList<ClipEvent> events = Clip.Events;
        if (events.Count == 0) return null;
        if (nextEvent == events.Count)
        {
            if (!Loops || Duration == 0) return null;
            nextEvent = 0;
            lap++;
        }

        return lap * (double)Duration + events[nextEvent].Time <= played ? events[nextEvent++] : null;
    }
}
