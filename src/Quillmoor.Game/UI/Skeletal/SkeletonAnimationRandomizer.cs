namespace Quillmoor.UI;

/// <summary>Keeps the rig of its object playing clips from a list, one after another, by chance.</summary>
public sealed class SkeletonAnimationRandomizer : Component
{
    /// <summary>The rig to wear during the New Year level.</summary>
    public Rig? Data;

    public List<string> _animations = [];
    public List<string> _animationsNY = [];

    private RigView _skeleton = null!;

    private bool IsFestive => _animationsNY.Count > 0 && NewYearVariant.Applies;

    private List<string> Clips => IsFestive ? _animationsNY : _animations;

    public void AddRandomAnimation() => _skeleton.Player.Queue(Clips.GetRandom());

    protected override void OnWake()
    {
        _skeleton = SceneObject.Require<RigView>();
        if (IsFestive && Data != null)
            _skeleton.Player.Rig = Data;
    }

    protected override void OnFirstFrame()
    {
        _skeleton.Player.Completed += StateOnComplete;
        _skeleton.Player.Play(Clips.GetRandom());
        AddRandomAnimation();
    }

    private void StateOnComplete(string clipName) => AddRandomAnimation();
}
