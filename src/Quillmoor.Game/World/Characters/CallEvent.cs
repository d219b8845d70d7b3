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
        driver?.SetAnimationObjects(PropOf(driver), !reverseActivation);
    }

    public override void OnStateExit(StateAnimator animator, StateInfo state)
    {
        if (onlyActivate && !reverseActivation)
            return;

        var driver = DriverOf(animator);
        driver?.AnimationEnd(AnimationName);
        driver?.SetAnimationObjects(PropOf(driver), reverseActivation);
    }

    /// <summary>
    /// The prop that an animation names stands in for the state's own, for that one time: the state belongs to a graph that every
    /// figure of its kind shares, so it keeps nothing of it.
    /// </summary>
    private string PropOf(CharacterAnimatorController? driver) => driver is { currentAnimProp.Length: > 0 } ? driver.currentAnimProp : AnimationName;

    private static CharacterAnimatorController? DriverOf(StateAnimator animator) =>
        animator.SceneObject.Get<CharacterAnimatorController>() ?? animator.Transform.Root.SceneObject.GetInChildren<CharacterAnimatorController>();
}
