/*
 * Plays, queues and stops the chip's clips through its ClipPlayer; a chip without a player, or
 * without the named clip, simply shows no animation.
 */
namespace Quillmoor.Match3.Board;

public sealed partial class Chip
{
    public void PlayAnimation(string name, bool queued = false)
    {
        if (animController == null || !animController.Has(name))
            return;
        if (queued && animController.IsPlaying)
            animController.Queue(name);
        else
            animController.Play(name);
    }

    public void StopAnimation()
    {
        if (animController == null)
            return;
        // Ending on the clip's last pose keeps the view from freezing halfway through it.
        if (animController.IsPlaying)
            animController.JumpToEnd();
        animController.Stop();
    }

    public float GetAnimationLength(string name) => animController == null ? 0 : animController.LengthOf(name);

    /// <summary>The hint's pulse.</summary>
    public void Flashing(int eventCount) => PlayAnimation(Constants.HINT_ANIM);

    public void StopFlashing()
    {
        animController.OrNull()?.Stop(Constants.HINT_ANIM);
        // The pulse may be stopped at any point, so scale, angles and tint are put back.
        ResetChipTransform();
    }
}
