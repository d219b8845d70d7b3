namespace Quillmoor.Cutscenes;

/// <summary>Starts a portrait's animation a moment after it appears, when it has slid in.</summary>
public sealed class DialogueAnimationObject : Component
{
    private const float StartDelay = 0.5f;

    public StateAnimator? animator;
    public string animationName = "";

    protected override void OnEnabled()
    {
        if (animator != null)
            StartRoutine(Begin());
    }

    private IEnumerator<Wait> Begin()
    {
        yield return Wait.Seconds(StartDelay);
        animator!.Enabled = true;
        animator.Play(animationName);
    }
}
