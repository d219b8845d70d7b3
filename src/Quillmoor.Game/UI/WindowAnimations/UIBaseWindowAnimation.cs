namespace Quillmoor.UI;

/// <summary>How one window comes and goes, with a sound for each.</summary>
public abstract class UIBaseWindowAnimation : Component
{
    public AudioClipType openClipType = AudioClipType.DefaultWindowOpen;
    public AudioClipType closeClipType = AudioClipType.DefaultWindowClose;

    public abstract void PlayOpenAnimation();

    public abstract void PlayCloseAnimation();

    /// <summary>Called in every frame of either animation.</summary>
    public abstract void UpdateAnimation();

    public abstract bool IsAnimationPlaying();

    /// <summary>Jumps to the closed look.</summary>
    public abstract void HideImmediately();

    public abstract void StopAnimation();

    /// <summary>Makes the animations start late, to stagger several windows.</summary>
    public abstract void SetDelay(float delay);

    public void PlayOpenAudio() => Play(openClipType);

    public void PlayCloseAudio() => Play(closeClipType);

    private static void Play(AudioClipType clip)
    {
        if (AudioManager.HasInstance)
            AudioManager.Instance.PlayDefaultUISound(clip);
    }
}
