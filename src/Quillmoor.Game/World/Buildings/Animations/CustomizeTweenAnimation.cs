namespace Quillmoor.World;

/// <summary>Stretches a building up when the customisation window previews one of its looks.</summary>
public sealed class CustomizeTweenAnimation : BuildingAnimation
{
    public Transform? animRoot;
    public float animDuration = 0.15f;
    public float scaleX = 0.94f;
    public float scaleY = 1.1f;

    private float _endAnimTime = float.MinValue;

    public override void PlayCustomizeAnimation()
    {
        var rest = Transform.LocalScale;
        _endAnimTime = Squeeze(animRoot, rest, rest * new Vector3(scaleX, scaleY, 1), animDuration, _endAnimTime);
    }
}
