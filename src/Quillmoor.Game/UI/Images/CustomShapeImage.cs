namespace Quillmoor.UI;

/// <summary>An image that takes taps only where its sprite is solid enough.</summary>
public class CustomShapeImage : Image
{
    public float alphaValueToRaycast
    {
        get => HitAlphaThreshold;
        set => HitAlphaThreshold = value;
    }

    /// <summary>Whether the last point that was tested hit the image.</summary>
    public bool isRaycasting { get; private set; }

    protected sealed override bool Covers(Vector2 localPoint) => isRaycasting = IsSolidAt(localPoint);

    protected virtual bool IsSolidAt(Vector2 localPoint) => base.Covers(localPoint);
}
