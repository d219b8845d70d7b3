namespace Quillmoor.Match3.Presentation;

/// <summary>A simple effect that also restarts one animation of its cut-out, so that its first frame is the animation's first pose.</summary>
public class SkeletalEffect : SimpleEffect
{
    public RigView? skeletonAnimation;
    public string skeletalAnimName = "";

    public override void OnPoolExit()
    {
        base.OnPoolExit();
        if (skeletonAnimation == null || string.IsNullOrEmpty(skeletalAnimName))
            return;
        skeletonAnimation.Player.Play(skeletalAnimName, loops: false);
        skeletonAnimation.Player.Advance(0);
    }

    protected override void OnWake()
    {
        base.OnWake();
        skeletonAnimation ??= SceneObject.Get<RigView>();
    }
}
