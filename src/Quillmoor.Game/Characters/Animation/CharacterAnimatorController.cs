namespace Quillmoor.Characters;

/// <summary>
/// The one way into a map character's animator: it feeds the walking speed in, says whether the present state lets the character
/// move, plays named animations for cutscenes and waypoints and tells when they have ended, and lays per-chapter clips over the own.
/// </summary>
public sealed partial class CharacterAnimatorController : Component
{
    public const string BLOCK_MOVE_TAG = "BlockMove";
    public const string FORWARD = "forward";

    /// <summary>The character takes per-chapter clips from its animation container.</summary>
    public bool updateAnimator;

    /// <summary>The map camera follows the character.</summary>
    public bool moveCamera;

    public float cameraLerpValue = 3;
    public float forwardDampTime = 0.1f;

    /// <summary>The last animation asked for has ended.</summary>
    public bool isSetAnimationEnd;

    /// <summary>An animation has started and its end has not been told yet.</summary>
    public bool isWaitEndAnimation;

    /// <summary>The bool that the last bool animation raised.</summary>
    public string currentAnimation = "";

    public string currentAnimProp = "";

    /// <summary>While set, states play no sounds.</summary>
    public bool PlayWithoutAudio;

    [NotCopied] private StateAnimator? _animator;
    [NotCopied] private MovementController? _movementAgent;
    [NotCopied] private AnimationObjectsActivator? animationObjectsActivator;
    [NotCopied] private AnimatorParameter[] parameters = [];

    /// <summary>The bool of the animation awaited now, while it is a bool animation.</summary>
    private string _awaitedBool = "";

    public StateAnimator? Animator => _animator;

    public MovementController? MovementAgent => _movementAgent;

    /// <summary>False while the present state is tagged <see cref="BLOCK_MOVE_TAG"/>.</summary>
    public bool IsCanMove() => _animator == null || _animator.State.Tag != BLOCK_MOVE_TAG;

    /// <summary>Plays an animation: a trigger for a play count other than 0, else a bool that falls again after <paramref name="animationTime"/>.</summary>
    public void PlayAnimation(string animationName, float animationTime, int playCount, bool reverse, string propName)
    {
        currentAnimProp = propName;
        if (_animator == null)
        {
            isSetAnimationEnd = true;
            isWaitEndAnimation = false;
            return;
        }

        if (Array.FindIndex(parameters, parameter => parameter.Name == animationName) < 0)
        {
            isSetAnimationEnd = true;
            return;
        }

        isSetAnimationEnd = false;
        isWaitEndAnimation = true;
        _awaitedBool = playCount == 0 ? animationName : "";
        if (playCount != 0)
        {
            _animator.SetTrigger(animationName);
            return;
        }

        foreach (var parameter in parameters)
        {
            if (parameter.Kind == ParameterKind.Bool)
                _animator.SetBool(parameter.Name, false);
        }

        _animator.SetBool(animationName, true);
        currentAnimation = animationName;
        Later.ForRun(animationTime, EndBoolAnimation);
    }

    public void PlayBoolAnimation(string animationName, bool isOn)
    {
        if (_animator != null && _animator.HasParameter(animationName))
            _animator.SetBool(animationName, isOn);
    }

    /// <summary>Tells that the awaited animation has ended, whichever it was.</summary>
    public void AnimationEnd(string animationName) => AnimationEnd();

    public void AnimationEnd()
    {
        if (!isWaitEndAnimation)
            return;

        isSetAnimationEnd = true;
        isWaitEndAnimation = false;
        _awaitedBool = "";
    }

    public void ResetAnimation(string animationName)
    {
        if (_animator == null || Array.Find(parameters, parameter => parameter.Name == animationName) is not { } parameter)
            return;

        if (parameter.Kind == ParameterKind.Bool)
            _animator.SetBool(animationName, false);
        else if (parameter.Kind == ParameterKind.Trigger)
            _animator.ResetTrigger(animationName);
    }

    public void ResetAnimations() => SetBoolFalse();

    public void SetBoolFalse()
    {
        if (!string.IsNullOrEmpty(currentAnimation) && _animator != null)
            _animator.SetBool(currentAnimation, false);
    }

    /// <summary>
    /// A bool animation's time is up, and its bool falls: leaving its state tells the end. A state that was never entered, because the
    /// character was still walking or in another animation all that time, has nothing to leave, so the end is told here instead.
    /// </summary>
    private void EndBoolAnimation()
    {
        var awaited = _awaitedBool;
        SetBoolFalse();
        if (awaited != "" && awaited == currentAnimation && _animator?.State.Name != awaited)
            AnimationEnd();
    }

    public void AnimatorActivate(bool enable)
    {
        if (_animator != null)
            _animator.Enabled = enable;
        AnimationEnd();
        if (!enable)
            DisableAnimationObjects();
    }

    public void DisableAnimationObjects()
    {
        if (_animator != null && animationObjectsActivator != null)
            animationObjectsActivator.ResetInventory();
    }

    /// <summary>Shows or hides the props of an animation.</summary>
    public void SetAnimationObjects(string animationName, bool isShown) => animationObjectsActivator.OrNull()?.SetActiveSceneObject(animationName, isShown);

    internal void SetForward(float speed) => _animator.OrNull()?.SetFloat(FORWARD, speed);

    protected override void OnWake()
    {
        _movementAgent = SceneObject.Get<MovementController>();
        animationObjectsActivator = SceneObject.Get<AnimationObjectsActivator>();
        _animator = SceneObject.Get<StateAnimator>() ?? Transform.Root.SceneObject.GetInChildren<StateAnimator>();
        parameters = _animator is null ? [] : [.. _animator.Parameters];
    }

    protected override void OnFrame()
    {
        if (_movementAgent != null && _animator != null)
            _animator.SetFloat(FORWARD, _movementAgent.GetCurrentSpeed(), forwardDampTime);
        if (moveCamera && CameraController.HasInstance)
            CameraController.Instance.MoveCameraByTargetPosition(Transform.Position, cameraLerpValue);
    }
}
