namespace Quillmoor.World;

/// <summary>Base of a building's little reactions: a squash on a tap, a stretch on a preview.</summary>
public abstract class BuildingAnimation : Component
{
    public virtual void AnimateClick()
    {
    }

    public virtual void PlayCustomizeAnimation()
    {
    }

    /// <summary>Squeezes the root to a scale and back, unless the last squeeze still runs.</summary>
    protected static float Squeeze(Transform? root, Vector3 rest, Vector3 squeezed, float duration, float endTime)
    {
        if (root == null || endTime >= GameTime.Now)
            return endTime;

        new Sequence()
            .Append(root.TweenScale(squeezed, duration))
            .Append(root.TweenScale(rest, duration));
        return GameTime.Now + 2 * duration;
    }
}
