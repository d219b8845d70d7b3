namespace Quillmoor.Match3.Rules;

/// <summary>The look of a tutorial step's highlight: its sprite, where it sits, its size, nine-slice borders and turns.</summary>
public sealed class FUEMaskProperties
{
    public bool isOn = true;
    public Sprite? sprite;
    public Vector2 position;
    public Vector2 size = new(135, 135);

    /// <summary>Nine-slice borders: left, bottom, right, top. All zero draws the plain sprite.</summary>
    public Vector4 slice;

    public Vector2 pivot = new(0.5f, 0.5f);
    public Vector2 scale = Vector2.One;

    /// <summary>Multiplies the scale animation's start (x) and end (y).</summary>
    public Vector2 additionalScale;

    public bool flipXY;
    public bool mirrorX;
    public bool mirrorY;
    public float opacity = 1;

    public FUEMaskProperties()
    {
    }

    /// <summary>A copy for one step; with borders, its sprite is one that draws nine-sliced.</summary>
    public FUEMaskProperties(FUEMaskProperties source)
    {
        isOn = source.isOn;
        sprite = source.sprite;
        position = source.position;
        size = source.size;
        slice = source.slice;
        pivot = source.pivot;
        scale = source.scale;
        additionalScale = source.additionalScale;
        flipXY = source.flipXY;
        mirrorX = source.mirrorX;
        mirrorY = source.mirrorY;
        opacity = source.opacity;
        if (HasSlice && sprite is not null)
            sprite = new Sprite(sprite.Texture, sprite.Source, sprite.Pivot, new SliceBorder(slice.X, slice.W, slice.Z, slice.Y), sprite.PackedScale);
    }

    public bool HasSlice => slice != Vector4.Zero;
}
