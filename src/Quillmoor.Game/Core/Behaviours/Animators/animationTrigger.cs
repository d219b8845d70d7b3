namespace Quillmoor.Core;

/// <summary>Lets a control's binding drive the first animator on or below this object.</summary>
public sealed class animationTrigger : Component
{
    private StateAnimator? anim;

    public void AnimationSwitchTriger(string trigger) => anim?.SetTrigger(trigger);

    public void AnimationSwitchBoolTrue(string flag) => anim?.SetBool(flag, true);

    public void AnimationSwitchBoolFalse(string flag) => anim?.SetBool(flag, false);

    protected override void OnWake() => anim = SceneObject.GetInChildren<StateAnimator>();
}
