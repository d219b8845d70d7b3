namespace Quillmoor.World;

/// <summary>Plays an interface sound: a default one at once, or a named one after a delay.</summary>
public sealed class BuildingAudioTransition : BuildingTransitionAnimation
{
    public AudioClipType clipType;
    public string customClipName = "";
    public float delay;

    public override void PlayAnimation()
    {
        if (!AudioManager.HasInstance)
            return;

        if (clipType != AudioClipType.Custom)
            AudioManager.Instance.PlayDefaultUISound(clipType);
        else
            StartRoutine(PlayLater());
    }

    private IEnumerator<Wait> PlayLater()
    {
        yield return Wait.Seconds(delay);
        AudioManager.Instance.PlayUISound(customClipName, 1);
    }
}
