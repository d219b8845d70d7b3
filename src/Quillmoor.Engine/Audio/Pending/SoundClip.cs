/*
 * Lets callers make clips, sources and mixers in silence: playback and mixing calls do nothing,
 * and only a clip's name and a source's settings are kept.
 */
namespace Quillmoor.Engine.Audio;

// PENDING: delete each of these when the real type is there.
public sealed class SoundClip : EngineObject
{
    public float Length => 0;

    /// <summary>
    /// The bytes are never read, so even a malformed wave gives a clip.
    /// </summary>
    public static SoundClip FromWave(string name, byte[] wave) => new() { Name = name };
}

public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>
    /// False even straight after Play, so waiting for a sound to end finishes at once.
    /// </summary>
    public bool IsPlaying => false;

    public void Play() { }

    public void Stop() { }

    public void PlayOneShot(SoundClip clip, float volumeScale) { }
}

public sealed class Mixer
{
    public const float Silence = -80;

    public void Expose(string parameter, string group) { }

    public void SetDecibels(string parameter, float decibels) { }

    public MixerSnapshot Snapshot(params (string Group, float Decibels)[] levels) => new();
}

public sealed class MixerSnapshot
{
    public void TransitionTo(float seconds) { }
}
