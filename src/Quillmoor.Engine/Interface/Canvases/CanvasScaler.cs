namespace Quillmoor.Engine.Interface;

/// <summary>Scales the canvas on its object with the screen, so that layouts can be written for one reference size.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize { get; set; } = new(1920, 1080);

    /// <summary>
    /// 0 keeps the canvas as wide as the reference, 1 as high, and values between blend the two.
    /// With none, the whole reference size is always in view.
    /// </summary>
    public float? Match { get; set; }

    /// <summary>The pixels per interface unit on a screen of that size.</summary>
    public float ScaleFor(Vector2 screenSize)
    {
        var scale = screenSize / ReferenceSize;
        return Match is { } match ? MathF.Pow(scale.X, 1 - match) * MathF.Pow(scale.Y, match) : MathF.Min(scale.X, scale.Y);
    }
}
