namespace Quillmoor.UI;

/// <summary>Sets an animator's triggers for buttons and clip events. A trigger that the animator lacks is ignored.</summary>
public sealed class PlayableAnimationPlay : Component, IClipListener
{
    public StateAnimator animator = null!;

    public void PlayAnimation(string animName)
    {
        if (animator.IsAwake && animator.HasParameter(animName))
            animator.SetTrigger(animName);
    }

    public void PlayTrigger(string trigger) => PlayAnimation(trigger);

    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Name is nameof(PlayAnimation) or nameof(PlayTrigger))
            PlayAnimation(clipEvent.Text);
    }
}
