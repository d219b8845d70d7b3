namespace Quillmoor.Engine.Tweens;

/// <summary>Takes a value of up to four numbers to an end, from wherever it is when the tween is reached.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Vector4> get;
    private readonly Action<Vector4> set;
    private Vector4 start;
    private Vector4 end;
    private bool hasStart;
    private bool isRelative;
    private bool snaps;

    internal ValueTween(object? target, Func<Vector4> get, Action<Vector4> set, Vector4 end, float duration) : base(target, duration)
    {
        this.get = get;
        this.set = set;
        this.end = end;
    }

    /// <summary>Whether the numbers are angles in degrees, each turned the shorter way round.</summary>
    internal bool TurnsShortestWay { get; set; }

    /// <summary>Makes the given end an offset from the start.</summary>
    public ValueTween Relative(bool relative = true)
    {
        isRelative = relative;
        return this;
    }

    /// <summary>Writes whole numbers only.</summary>
    public ValueTween Snapped(bool snapped = true)
    {
        snaps = snapped;
        return this;
    }

    /// <summary>Swaps the ends: jumps to the given value now and returns to the present one.</summary>
    public ValueTween From()
    {
        Vector4 present = get();
        Vector4 given = isRelative ? present + end : end;
        end = present;
        TurnsShortestWay &= !isRelative;
        isRelative = false;
        return From(given);
    }

    /// <summary>Jumps to a start value now. One number stands for every axis.</summary>
    public ValueTween From(float value) => From(new Vector4(value));

    public ValueTween From(Vector2 value) => From(value.AsVector4());

    public ValueTween From(Vector3 value) => From(value.AsVector4());

    internal ValueTween From(Vector4 value)
    {
        start = value;
        hasStart = true;
        set(value);
        return this;
    }

    private protected override void Show(float time, int laps, bool notify)
    {
        if (!hasStart) start = get();
        hasStart = true;

        // Lerp lands exactly on both ends, which start + change would miss by a rounding error.
        Vector4 value = Vector4.Lerp(start, Destination(), FactorAt(time) + laps);
        set(snaps ? Vector4.Round(value) : value);
    }

    private Vector4 Destination()
    {
        if (isRelative) return start + end;
        return TurnsShortestWay ? end - 360 * Vector4.Round((end - start) / 360) : end;
    }
}
