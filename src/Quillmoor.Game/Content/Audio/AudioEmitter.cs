namespace Quillmoor.Content;

/// <summary>Plays a standard sound, or one of a container's, when a binding calls it.</summary>
public class AudioEmitter : Component
{
    public AudioClipType clipType;
    public string customClipContainerName = "";
    public string customClipName = "";

    public void PlayUISound()
    {
        if (!AudioManager.HasInstance)
            return;

        if (clipType == AudioClipType.Custom)
            AudioManager.Instance.PlayACSound(customClipContainerName, customClipName);
        else
            AudioManager.Instance.PlayDefaultUISound(clipType);
    }
}
