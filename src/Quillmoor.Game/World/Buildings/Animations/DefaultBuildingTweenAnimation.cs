/*
 * Squeezes the height of animRoot and lets it back on a tap, ignoring taps until the running
 * squeeze ends.
 */
namespace Quillmoor.World;

/// <summary>Squashes a building a little when it is tapped.</summary>
public sealed class DefaultBuildingTweenAnimation : BuildingAnimation
{
    public Transform? animRoot;
    public float animDuration = 0.15f;
    public float minScale = 0.94f;

    private float _endAnimTime = float.MinValue;

    public override void AnimateClick()
    {
        // With the defaults, a height of 1 falls to 0.94 and returns within 0.3 seconds.
        var rest = Transform.LocalScale;
        _endAnimTime = Squeeze(animRoot, rest, rest with { Y = rest.Y * minScale }, animDuration, _endAnimTime);
    }
}
