/*
 * Feeds an animated number into a shine material. The first frame sets up the image and the
 * animator's speed; after that only the location is sent again, so later changes to width, power
 * or speed have no effect.
 */
namespace Quillmoor.UI;

/// <summary>Runs a band of light over its image, as the object's animator moves <see cref="shineLocation"/>.</summary>
public sealed class ShineHelper : Component
{
    private const string Location = "_ShineLocation";

    public Material shineMaterial = null!;
    public float speed = 0.35f;
    public float shineWidth = 0.035f;
    public float shineLocation;
    public float power = 0.5f;

    private Image _image = null!;

    protected override void OnFirstFrame()
    {
        _image = SceneObject.Require<Image>();
        // Works on a copy, so these values do not reach shineMaterial itself.
        _image.Material = shineMaterial.Copy()
            .SetFloat(Location, shineLocation)
            .SetFloat("_ShineWidth", shineWidth)
            .SetFloat("_Power", power);
        SceneObject.Require<StateAnimator>().Speed = speed;
    }

    protected override void OnFrame() => _image.Material?.SetFloat(Location, shineLocation);
}
