using System.Globalization;

namespace Quillmoor.Core;

/// <summary>Small helpers for values, curves, rectangles and routines.</summary>
public static partial class Extensions
{
    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    public static Vector3 SetZ(this Vector3 vector, float z) => vector with { Z = z };

    public static string SetColorTag(this string text, string color) => string.IsNullOrEmpty(text) ? text : $"<color={color}>{text}</color>";

    /// <summary>When the limits cross, the maximum wins.</summary>
    public static float Clamp(this float value, float min, float max) => MathF.Min(MathF.Max(value, min), max);

    /// <summary>The decimal digits, most significant first; a negative number has none.</summary>
    public static List<int> GetDigits(this int number) =>
        number < 0 ? [] : [.. number.ToString(CultureInfo.InvariantCulture).Select(digit => digit - '0')];

    public static Curve OffsetInnerKeys(this Curve curve, float offset) => WithInnerValues(curve, value => value + offset);

    public static Curve RandomizeInnerKeys(this Curve curve, float factor) => WithInnerValues(curve, value => value * (1 + RandFuncs.Rnd() * factor));

    /// <summary>Moves the pivot and leaves the rectangle where it is.</summary>
    public static void SetPivot(this LayoutRect? rect, Vector2 pivot)
    {
        if (rect == null)
            return;

        var position = rect.LocalPosition + ((pivot - rect.Pivot) * rect.Size).WithZ();
        rect.Pivot = pivot;
        rect.LocalPosition = position;
    }

    public static void Replay(this ParticleEmitter emitter, bool withChildren = true)
    {
        emitter.Stop(withChildren);
        emitter.Play(withChildren);
    }

    private static Curve WithInnerValues(Curve curve, Func<float, float> change) =>
        new([.. curve.Keys.Select((key, i) => i == 0 || i == curve.Keys.Count - 1 ? key : key with { Value = change(key.Value) })]);
}
