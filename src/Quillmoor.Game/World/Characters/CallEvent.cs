namespace Quillmoor.World;

/// <summary>
/// On a state of a character's animator: entering it plays its sound and shows the animation's props; leaving it hides them and
/// tells the character's driver that the animation has ended.
/// </summary>
public sealed class CallEvent : StateBehaviour
{
    /// <summary>Hide the props on entering and show them on leaving.</summary>
    public bool reverseActivation;

    /// <summary>Leave the props and the driver alone on leaving.</summary>
    public bool onlyActivate;

    public string AnimationName = "";
    public string audioContainerName = "";
    public string clipName = "";

    public override void OnStateEnter(StateAnimator animator, StateInfo state)
    {
        var driver = DriverOf(animator);
        if (driver is not { PlayWithoutAudio: true } && AudioManager.HasInstance && clipName != "")
            AudioManager.Instance.PlayACSoundOnFrameEnd(audioContainerName, clipName);
        if (driver is { currentAnimProp.Length: > 0 })
            AnimationName = driver.currentAnimProp;
        driver?.SetAnimationObjects(AnimationName, !reverseActivation);
    }

    public override void OnStateExit(StateAnimator animator, StateInfo state)
    {
        if (onlyActivate && !reverseActivation)
            return;

        var driver = DriverOf(animator);
        driver?.AnimationEnd(AnimationName);
        driver?.SetAnimationObjects(AnimationName, reverseActivation);
    }

    private static CharacterAnimatorController? DriverOf(StateAnimator animator) =>
        animator.SceneObject.Get<CharacterAnimatorController>() ?? animator.Transform.Root.SceneObject.GetInChildren<CharacterAnimatorController>();
}
