using System.Globalization;

namespace Quillmoor.Engine.Animation;

/// <summary>A value over time. Between plain keys it follows a smooth curve that never overshoots them and rests at both ends.</summary>
[Shared]
public sealed class Keyframes
{
    private readonly Keyframe[] keys;

    public Keyframes(params Keyframe[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("At least one key is needed.", nameof(keys));
        this.keys = [.. keys.OrderBy(key => key.Time)];
    }

    public float Length => keys[^1].Time;

    /// <summary>Reads keys written as "time:value" or "time:value:ease" with blanks between. A lone number is a constant.</summary>
    public static implicit operator Keyframes(string text) =>
        new([.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ParseKey)]);

    public float At(float time)
    {
        int next = IndexAfter(time);
        if (next == 0) return keys[0].Value;
        if (next == keys.Length) return keys[^1].Value;

        Keyframe from = keys[next - 1];
        Keyframe to = keys[next];
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        if (to.Ease is { } ease) return float.Lerp(from.Value, to.Value, ease.At(t));

        float bend = span * t * (1 - t) * ((1 - t) * SlopeAt(next - 1) - t * SlopeAt(next));
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    /// <summary>The value of the last key reached, for things that switch rather than slide.</summary>
    public float HeldAt(float time) => keys[Math.Max(0, IndexAfter(time) - 1)].Value;

    private int IndexAfter(float time)
    {
        int index = 0;
        while (index < keys.Length && keys[index].Time <= time) index++;
        return index;
    }

    /// <summary>The harmonic mean of the neighbouring slopes, which keeps the curve between its keys.</summary>
    private float SlopeAt(int index)
    {
        if (index == 0 || index == keys.Length - 1) return 0;
        float before = Slope(keys[index - 1], keys[index]);
        float after = Slope(keys[index], keys[index + 1]);
        return before * after > 0 ? 2 * before * after / (before + after) : 0;
    }

    private static float Slope(Keyframe from, Keyframe to) => to.Time > from.Time ? (to.Value - from.Value) / (to.Time - from.Time) : 0;

    private static Keyframe ParseKey(string text) => text.Split(':') switch
    {
        [var value] => new Keyframe(0, Number(value)),
        [var time, var value] => new Keyframe(Number(time), Number(value)),
        [var time, var value, var ease] => new Keyframe(Number(time), Number(value), Enum.Parse<Ease>(ease, ignoreCase: true)),
        _ => throw new FormatException($"'{text}' is not a key."),
    };

    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);
}
