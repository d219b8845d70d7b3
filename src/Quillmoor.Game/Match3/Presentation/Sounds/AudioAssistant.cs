using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Match3.Presentation;

/// <summary>
/// The level's sounds: music, one-shot effects and a looping idle effect. Each name picks one of its clips at random, and sounds at
/// most once in each short mixing window, so that a cascade of the same event does not stack the same sound dozens of times.
/// </summary>
public sealed partial class AudioAssistant : Component
{
    public static AudioAssistant? main;

    /// <summary>The sound table, by name.</summary>
    public static readonly Dictionary<string, SoundClip[]> data = [];

    /// <summary>The names started in the current mixing window.</summary>
    public static readonly List<string> mixBuffer = [];

    public const float mixBufferClearDelay = 0.05f;

    [NotCopied] public SoundSource? music;
    [NotCopied] public SoundSource? sfx;
    [NotCopied] public SoundSource? idleSfx;

    [MemberNotNullWhen(true, nameof(main))]
    public static bool HasInstance => main != null;

    /// <summary>Plays one clip of the named sound at a scale of the effects' volume.</summary>
    public static void Shot(string clip, float volume = 1)
    {
        if (TakeClip(clip, checkBuffer: true) is { } chosen && HasInstance)
            main.sfx!.PlayOneShot(chosen, volume);
    }

    /// <summary>Plays one clip of the named sound after a delay; the mixing window counts from now.</summary>
    public static void ShotWithDelay(string clip, float delay)
    {
        if (TakeClip(clip, checkBuffer: true) is { } chosen && HasInstance)
            main.PlayDelayed(chosen, delay);
    }

    /// <summary>Like <see cref="ShotWithDelay"/>, but also when the same sound has just started.</summary>
    public static void ShotForced(string clip, float delay)
    {
        if (TakeClip(clip, checkBuffer: false) is { } chosen && HasInstance)
            main.PlayDelayed(chosen, delay);
    }

    public void PlayDelayed(SoundClip clip, float delay)
    {
        if (delay <= 0)
            sfx?.PlayOneShot(clip);
        else
            StartRoutine(PlayLater(clip, delay));
    }

    public static void PlayCyclic(string clip) => PlayCyclic(clip, 1);

    public static void PlayCyclic(string clip, float volume)
    {
        if (!HasInstance || main.idleSfx is not { Volume: > 0 } idle)
            return;

        idle.Volume = volume;
        if (data.TryGetValue(clip, out var clips) && clips.Length > 0)
        {
            idle.Clip = Pick(clips);
            idle.Play();
        }
    }

    public static void StopCyclic()
    {
        if (HasInstance)
            main.idleSfx?.Stop();
    }

    public static bool IsCyclicPlaying => HasInstance && main.idleSfx is { IsPlaying: true };

    public static void SwitchSound(bool enable)
    {
        if (!HasInstance)
            return;
        main.sfx?.IsMuted = !enable;
        main.idleSfx?.IsMuted = !enable;
    }

    public static void SwitchMusic(bool enable)
    {
        if (!HasInstance || main.music is not { } source)
            return;
        source.IsMuted = !enable;
        if (!enable)
            source.Pause();
        else if (source.Time > 0)
            source.Resume();
        else
            source.Play();
    }

    protected override void OnWake()
    {
        main = this;
        var sources = SceneObject.GetAll<SoundSource>();
        music = sources.ElementAtOrDefault(0);
        sfx = sources.ElementAtOrDefault(1);
        idleSfx = sources.ElementAtOrDefault(2);
        idleSfx?.Loops = true;
        mixBuffer.Clear();
        FillTable();
        StartRoutine(ClearMixBuffer());
    }

    protected override void OnDestroyed()
    {
        if (main == this)
            main = null;
    }

    private static SoundClip? TakeClip(string name, bool checkBuffer)
    {
        if (!HasInstance || main.sfx is not { Volume: > 0 })
            return null;
        if (!data.TryGetValue(name, out var clips) || (checkBuffer && mixBuffer.Contains(name)) || clips.Length == 0)
            return null;
        mixBuffer.Add(name);
        return Pick(clips);
    }

    private static SoundClip Pick(SoundClip[] clips) => Looks.Pick(clips);

    private IEnumerator<Wait> PlayLater(SoundClip clip, float delay)
    {
        yield return Wait.Seconds(delay);
        sfx?.PlayOneShot(clip);
    }

    private IEnumerator<Wait> ClearMixBuffer()
    {
        while (true)
        {
            yield return Wait.Seconds(mixBufferClearDelay);
            mixBuffer.Clear();
        }
    }
}
