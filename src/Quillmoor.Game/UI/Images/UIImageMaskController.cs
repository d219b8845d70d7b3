/*
 * Copies its fields into the shader values of an image's mask material. Nothing watches the
 * fields, so a change shows only after ApplyParams is called. On waking it can first load the
 * texture from a bundle, then apply everything.
 */
namespace Quillmoor.UI;

/// <summary>Places the shape that an image's mask material cuts out.</summary>
public sealed class UIImageMaskController : Component
{
    public Image mask = null!;
    public Texture? texture;
    public Vector2 position;
    public Vector2 size;
    public Vector2 pivot = new(0.5f);
    public Vector2 scale = Vector2.One;
    public float opacity = 1;
    public float additive;
    public bool flipXY;
    public bool mirrorX;
    public bool mirrorY;
    public bool ApplyOnAwake;
    public bool PreloadFromBundle;
    public string BundleName = "";
    public string TexturePath = "";

    /// <summary>
    /// Does nothing while the image has no material. Mirroring negates the scale on its axis, so a
    /// scale.X of 1 is sent as -1 with mirrorX.
    /// </summary>
    public void ApplyParams() => mask.Material?
        .SetTexture("_MaskTex", texture)
        .SetFloat("_MaskCenterX", position.X)
        .SetFloat("_MaskCenterY", position.Y)
        .SetFloat("_MaskSizeX", size.X)
        .SetFloat("_MaskSizeY", size.Y)
        .SetFloat("_MaskPivotX", pivot.X)
        .SetFloat("_MaskPivotY", pivot.Y)
        .SetFloat("_MaskScaleX", mirrorX ? -scale.X : scale.X)
        .SetFloat("_MaskScaleY", mirrorY ? -scale.Y : scale.Y)
        .SetFloat("_MaskOpacity", opacity)
        .SetFloat("_MaskAdditive", additive)
        .SetFloat("_FlipXY", flipXY ? 1 : 0);

    public bool CheckMask(string maskName) => texture != null && texture.Name == maskName;

    protected override void OnWake()
    {
        // Runs before ApplyParams so that the loaded texture is the one sent. Without a loader
        // instance, the texture already set stays.
        if (PreloadFromBundle && AssetBundlesLoader.HasInstance)
            texture = AssetBundlesLoader.Instance.GetBundleAsset<Texture>(BundleName, TexturePath);
        if (ApplyOnAwake)
            ApplyParams();
    }
}
