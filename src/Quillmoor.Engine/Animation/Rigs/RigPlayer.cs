namespace Quillmoor.Engine.Animation;

/// <summary>Plays a rig's clips, one at a time with a queue behind it. Its view advances it, unless an animator has taken it over.</summary>
public sealed class RigPlayer
{
    private readonly Queue<(string Name, bool Loops)> _queue = new();
    private RigPose? _pose;

    /// <summary>Setting another rig starts the player afresh.</summary>
    public Rig? Rig
    {
        get;
        set
        {
            field = value;
            Reset();
        }
    }

    public string? Skin { get; set; }

    /// <summary>The clip that plays first, and again after <see cref="Reset"/>. It loops if it was made to.</summary>
    public string? StartingAnimation { get; set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds over which one clip blends into the next.</summary>
    public float Fade { get; set; } = 0.1f;

    /// <summary>Called with the clip's name at its end, and at the end of every loop.</summary>
    public Action<string>? Completed { get; set; }

    public Action<ClipEvent>? EventReached { get; set; }

    /// <summary>The clip that plays, or that has ended and holds its last pose.</summary>
    [field: NotCopied]
    public Playhead? Current { get; private set; }

    public bool IsReady => Rig != null;

    private RigPose? Pose
    {
        get
        {
            if (_pose is not null || Rig == null)
                return _pose;

            _pose = new RigPose(Rig);
            if (Rig.FindClip(StartingAnimation) is { } first)
                Begin(first, first.Loops, 0);
            return _pose;
        }
    }

    public bool Has(string? name) => Rig?.FindClip(name) is not null;

    public float LengthOf(string? name) => Rig?.FindClip(name)?.Length ?? 0;

    /// <summary>Starts a clip in place of the present one and the queue. A clip that the rig lacks is nothing, and gives null.</summary>
    public Playhead? Play(string? name, bool loops = false)
    {
        if (Rig?.FindClip(name) is not { } clip)
            return null;

        _queue.Clear();
        Begin(clip, loops, _pose?.Puppet.Clip is null || Current?.IsFinished == true ? 0 : Fade);
        return Current;
    }

    /// <summary>Plays a clip after the present one, or after its present loop.</summary>
    public void Queue(string name, bool loops = false)
    {
        if (Current is null or { IsFinished: true })
            Play(name, loops);
        else if (Has(name))
            _queue.Enqueue((name, loops));
    }

    /// <summary>Lets the figure return to its rest pose.</summary>
    public void Stop(float fade = 0) => Follow(null, fade);

    /// <summary>Forgets the pose, the clips and the attachments.</summary>
    public void Reset()
    {
        (_pose, Current) = (null, null);
        _queue.Clear();
    }

    /// <summary>Shows a sprite on a bone in place of its own; null takes it off again.</summary>
    public void Attach(string bone, Sprite? sprite) => Pose?.Attach(bone, sprite);

    /// <summary>The sprite that a bone shows in place of its own, if any.</summary>
    public Sprite? AttachmentOf(string bone) => Pose?.AttachmentOf(bone);

    /// <summary>Shows or hides a bone whatever the clips say; null leaves it to them again.</summary>
    public void Show(string bone, bool? isShown) => Pose?.Show(bone, isShown);

    /// <summary>Where a bone's pivot is now, in pixels from the rig's origin.</summary>
    public Vector2 PlaceOf(string bone) => Pose?.MatrixOf(bone).Translation ?? Vector2.Zero;

    /// <summary>How a bone lies now: from its own pixels to the rig's.</summary>
    public Matrix3x2 MatrixOf(string bone) => Pose?.MatrixOf(bone) ?? Matrix3x2.Identity;

    /// <summary>Moves on and poses; with 0 it only poses.</summary>
    public void Advance(float seconds)
    {
        if (Pose is not { } pose)
            return;

        seconds *= TimeScale;
        if (Current is not { } playhead)
        {
            if (pose.Puppet is { Clip: null, IsFading: true })
                pose.Puppet.Pose(0, seconds);
            return;
        }

        var hasEnded = playhead.Advance(seconds);
        pose.Puppet.Pose(playhead.Time, seconds);
        while (playhead.TakeDueEvent() is { } due)
            EventReached?.Invoke(due);
        if (!hasEnded)
            return;

        if (playhead == Current && _queue.TryDequeue(out var next))
            Begin(Rig!.FindClip(next.Name)!, next.Loops, Fade);
        Completed?.Invoke(playhead.Name);
    }

    /// <summary>Takes a clip whose time somebody else keeps, and gives through <see cref="PoseAt"/>.</summary>
    internal void Follow(Clip? clip, float fade)
    {
        Pose?.Puppet.Switch(clip, fade);
        Current = null;
        _queue.Clear();
        PoseAt(0, 0);
    }

    internal void PoseAt(float time, float seconds) => _pose?.Puppet.Pose(time, seconds);

    internal void Draw(Painter painter, Color tint) => Pose?.Draw(painter, Skin, tint);

    private void Begin(Clip clip, bool loops, float fade)
    {
        Follow(clip, fade);
        Current = new Playhead(clip, loops);
    }
}
