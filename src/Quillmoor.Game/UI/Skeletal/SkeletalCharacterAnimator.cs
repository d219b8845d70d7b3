namespace Quillmoor.UI;

/// <summary>An interface character that idles by chance, and performs one action on request.</summary>
public sealed class SkeletalCharacterAnimator : Component
{
    public RigGraphic _skeleton = null!;
    public List<string> _idleAnimations = [];
    public string _actionAnimation = "";

    public void PlayAnim(string name) => _skeleton.Player.Play(name);

    public void PlayActionAnimation() => PlayAnim(_actionAnimation);

    protected override void OnWake()
    {
        _skeleton.Player.Completed += _ => PlayRandomIdle();
        PlayRandomIdle();
    }

    private void PlayRandomIdle() => PlayAnim(_idleAnimations.GetRandom());
}
