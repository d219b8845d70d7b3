namespace Quillmoor.Engine.Tweens;

// Tweens of plain values, for whatever has no shortcut of its own.
public abstract partial class Tween
{
    /// <summary>Tweens a value from what <paramref name="get"/> gives when the tween is reached.</summary>
    public static ValueTween To(Func<float> get, Action<float> set, float end, float duration) =>
        new(null, () => new Vector4(get()), value => set(value.X), new Vector4(end), duration);

    public static ValueTween To(Func<int> get, Action<int> set, int end, float duration) =>
        new(null, () => new Vector4(get()), value => set((int)MathF.Round(value.X)), new Vector4(end), duration);

    public static ValueTween To(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new(null, () => get().AsVector4(), value => set(value.AsVector2()), end.AsVector4(), duration);

    public static ValueTween To(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        new(null, () => get().AsVector4(), value => set(value.AsVector3()), end.AsVector4(), duration);

    public static ValueTween To(Func<Color> get, Action<Color> set, Color end, float duration) =>
        new(null, () => Channels(get()), value => set(new Color(value.X, value.Y, value.Z, value.W)), Channels(end), duration);

    /// <summary>Hands every value between two numbers to a callback.</summary>
    public static ValueTween Between(float start, float end, float duration, Action<float> set) => To(() => start, set, end, duration);

    /// <summary>Changes nothing: time to hang callbacks on.</summary>
    public static Tween Timer(float duration) => new FactorTween(null, duration, static _ => { });

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);
}
