namespace Quillmoor.Engine.Animation;

/// <summary>A value at a time. <paramref name="Ease"/> shapes the way to it; without one the way is a smooth curve.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease? Ease = null)
{
    public static implicit operator Keyframe((double Time, double Value) key) => new((float)key.Time, (float)key.Value);

    public static implicit operator Keyframe((double Time, double Value, Ease Ease) key) =>
        new((float)key.Time, (float)key.Value, key.Ease);
}
