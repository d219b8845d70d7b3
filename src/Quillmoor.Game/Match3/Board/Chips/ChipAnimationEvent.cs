namespace Quillmoor.Match3.Board;

/// <summary>Lets a chip's clips switch to another clip through their events.</summary>
public sealed class ChipAnimationEvent : Component, IClipListener
{
    private const float CrossFadeSeconds = 0.2f;

    public void PlayAnimation(string name) => SceneObject.Get<ClipPlayer>()?.CrossFade(name, CrossFadeSeconds);

    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name == nameof(PlayAnimation))
            PlayAnimation(clipEvent.Text);
    }
}
