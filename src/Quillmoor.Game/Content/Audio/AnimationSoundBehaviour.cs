namespace Quillmoor.Content;

/// <summary>Plays a container's sound some time after its animation state is entered.</summary>
public sealed class AnimationSoundBehaviour : StateBehaviour
{
    public string audioContainerName = "";
    public string audioClipName = "";
    public float timeDelay;

    public override void OnStateEnter(StateAnimator animator, StateInfo state) =>
        PlayLater(animator, audioContainerName, audioClipName, timeDelay);

    internal static void PlayLater(Component owner, string container, string clip, float delay) => Later.WhileActive(owner, delay, () =>
    {
        if (AudioManager.HasInstance)
            AudioManager.Instance.PlayACSound(container, clip);
    });
}

/// <summary>The same with one of several sounds, picked at random.</summary>
public sealed class AnimationRandomSoundBehaviour : StateBehaviour
{
    public string audioContainerName = "";
    public string[] audioClips = [];
    public float timeDelay;

    public override void OnStateEnter(StateAnimator animator, StateInfo state)
    {
        if (audioClips.Length > 0)
            AnimationSoundBehaviour.PlayLater(animator, audioContainerName, GameRandom.Pick(audioClips), timeDelay);
    }
}
