namespace Quillmoor.UI;

/// <summary>Sets a trigger on an animator each time it is enabled.</summary>
public sealed class AnimatorTriggerPlayer : Component
{
    public StateAnimator animator = null!;
    public string triggerName = "";

    protected override void OnEnabled() => animator.SetTrigger(triggerName);
}
