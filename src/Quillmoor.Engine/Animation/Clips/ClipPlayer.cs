namespace Quillmoor.Engine.Animation;

/// <summary>
/// Plays one named clip at a time on its object and the children. A missing clip is silently nothing.
/// A clip started while the object is inactive plays once it is active; deactivation stops the clip.
/// </summary>
public sealed class ClipPlayer(params Clip[] clips) : Component
{
    private readonly List<Clip> _clips = [.. clips];
    private readonly Queue<Clip> _queue = new();
    [NotCopied] private Puppet? _puppet;

    /// <summary>Starts by itself whenever the player is enabled with nothing playing.</summary>
    public string? AutoPlay { get; set; }

    public float Speed { get; set; } = 1;
    public Action<ClipEvent>? EventReached { get; set; }

    /// <summary>Called with its name when a clip that does not loop has reached its end, whose pose then stays.</summary>
    public Action<string>? Finished { get; set; }

    public IReadOnlyList<Clip> Clips => _clips;

    [field: NotCopied]
    public Playhead? Current { get; private set; }

    public bool IsPlaying => Current is not null;

    private Puppet Puppet => _puppet ??= ObjectTracks.PuppetOf(Transform);

    public void Add(Clip clip)
    {
        _clips.RemoveAll(known => known.Name == clip.Name);
        _clips.Add(clip);
    }

    public Clip? Find(string name)
    {
        foreach (var clip in _clips)
        {
            if (clip.Name == name)
                return clip;
        }

        return null;
    }

    public bool Has(string name) => Find(name) is not null;

    public float LengthOf(string name) => Find(name)?.Length ?? 0;

    public bool IsPlayingClip(string name) => Current?.Name == name;

    /// <summary>Starts the clip from its beginning; without a name, the first clip.</summary>
    public bool Play(string? name = null) => Start(name is null ? _clips.FirstOrDefault() : Find(name), 0);

    public bool Play(Clip clip) => Start(clip, 0);

    /// <summary>Blends over to the clip, unless that is playing already.</summary>
    public bool CrossFade(string name, float seconds) => IsPlayingClip(name) || Start(Find(name), seconds);

    /// <summary>Plays the clip after the present one, or after its present loop.</summary>
    public void Queue(string name)
    {
        if (!IsPlaying)
            Play(name);
        else if (Find(name) is { } clip)
            _queue.Enqueue(clip);
    }

    /// <summary>Stops the clip of this name, or whichever plays, and puts everything back at rest.</summary>
    public void Stop(string? name = null)
    {
        if (name is not null && !IsPlayingClip(name))
            return;

        Current = null;
        _queue.Clear();
        _puppet?.Release();
    }

    /// <summary>Shows the present clip's last pose and stops there, without its events.</summary>
    public void JumpToEnd()
    {
        if (Current is not { } playhead)
            return;

        Current = null;
        Puppet.Pose(playhead.Duration, float.MaxValue);
    }

    protected override void OnEnabled()
    {
        if (AutoPlay is not null && !IsPlaying)
            Play(AutoPlay);
    }

    protected override void OnDisabled()
    {
        Current = null;
        _queue.Clear();
    }

    protected override void OnFrame()
    {
        if (Current is not { } playhead)
            return;

        var seconds = GameTime.Delta * Speed;
        var hasEnded = playhead.Advance(seconds);
        Puppet.Pose(playhead.Time, seconds);
        ObjectTracks.TellEvents(SceneObject, playhead, EventReached);
        if (playhead != Current || !(hasEnded || playhead.IsFinished))
            return;

        if (_queue.TryDequeue(out var next))
            Begin(next, 0);
        else if (!playhead.Loops)
            Current = null;

        if (!playhead.Loops)
            Finished?.Invoke(playhead.Name);
    }

    private bool Start(Clip? clip, float fade)
    {
        if (clip is null)
            return false;

        _queue.Clear();
        Begin(clip, fade);
        return true;
    }

    private void Begin(Clip clip, float fade)
    {
        Current = new Playhead(clip, clip.Loops);
        Puppet.Switch(clip, fade);
        Puppet.Pose(0, 0);
    }
}
