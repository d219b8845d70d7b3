namespace Quillmoor.Engine.Audio;

/// <summary>Plays its own clip, and any number of one-shots over it. It is silent while it is not live.</summary>
public sealed class SoundSource : Component
{
    private const float LoudestScale = 2;

    [NotCopied] private Voice? _voice;

    /// <summary>Setting a different clip stops the one that plays.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (value != field)
                _voice?.IsStopped = true;
            field = value;
        }
    }

    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }

    /// <summary>A muted source goes on playing, unheard.</summary>
    public bool IsMuted { get; set; }

    public bool PlaysOnEnable { get; set; }
    public MixerGroup? Group { get; set; }
    public bool IsPlaying => _voice is { IsOver: false, IsPaused: false };

    /// <summary>Seconds into its own clip.</summary>
    public float Time => _voice is { IsOver: false } ? _voice.Time : 0;

    internal float Gain => IsMuted ? 0 : Volume * (Group?.Gain ?? 1);

    /// <summary>Starts its clip from the beginning, or goes on after a pause.</summary>
    public void Play()
    {
        if (_voice is { IsOver: false, IsPaused: true })
        {
            _voice.IsPaused = false;
            return;
        }

        _voice?.IsStopped = true;
        _voice = Start(Clip, 1, Loops);
    }

    public void Pause() => _voice?.IsPaused = true;

    public void Resume() => _voice?.IsPaused = false;

    /// <summary>Stops its clip and its one-shots.</summary>
    public void Stop() => Speakers.StopAll(this);

    public void PlayOneShot(SoundClip? clip, float volumeScale = 1) => Start(clip, Maths.Clamp(volumeScale, 0, LoudestScale), loops: false);

    internal void Steer(Voice voice)
    {
        voice.WantedGain = Gain * voice.Scale;
        voice.Pitch = Pitch;
        if (voice == _voice)
            voice.Loops = Loops;
    }

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private Voice? Start(SoundClip? clip, float scale, bool loops)
    {
        if (clip == null || !IsLive)
            return null;

        var voice = new Voice(this, clip, scale) { Loops = loops };
        Steer(voice);
        Speakers.Add(voice, clip);
        return voice;
    }
}
