namespace Quillmoor.UI;

/// <summary>Plays one clip on the rig of its object each time it is shown, and from the start again after a delay.</summary>
public sealed class SkeletalAnimationOnEnable : Component
{
    public string AnimationName = "";

    /// <summary>Plays instead during the New Year level, if it is set.</summary>
    public string AnimationNameNY = "";

    public bool Loop;
    public float Delay;

    /// <summary>Seconds into the clip at which it starts.</summary>
    public float StartTime;

    public bool DisableSkeletonDuringDelay;

    public void PlayAnimation()
    {
        var clip = AnimationNameNY.Length > 0 && NewYearVariant.Applies ? AnimationNameNY : AnimationName;
        foreach (var figure in SceneObject.GetInterfaces<IRigged>())
            figure.Player.Play(clip, Loop)?.Time = StartTime;
    }

    protected override void OnEnabled()
    {
        PlayAnimation();
        if (Delay > 0)
            StartRoutine(ReplayAfterDelay());
    }

    private IEnumerator<Wait> ReplayAfterDelay()
    {
        var hidden = DisableSkeletonDuringDelay ? SceneObject.GetInterfaces<IRigged>().OfType<Component>().ToList() : [];
        hidden.ForEach(figure => figure.Enabled = false);
        yield return Wait.Seconds(Delay);
        PlayAnimation();
        hidden.ForEach(figure => figure.Enabled = true);
    }
}
