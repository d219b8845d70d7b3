using Quillmoor.Match3.Presentation;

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

    // The idles run on through levels and play between moves: the chance of the look, not the board's, picks them.
    private void PlayRandomIdle() => PlayAnim(Looks.Pick(_idleAnimations));
}
