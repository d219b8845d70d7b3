namespace Quillmoor.Engine.Interface;

/// <summary>Shows which part of a scroll view's content is in sight, and drags it. A vertical bar runs bottom to top.</summary>
public class ScrollBar : TrackControl
{
    private const float SmallestHandle = 0.08f;

    private float _current;
    private float _grabOffset;

    public Action<float>? ValueChanged { get; set; }

    /// <summary>Where the handle is, from 0 to 1.</summary>
    public float Value
    {
        get => _current;
        set
        {
            if (Store(value))
                Announce(ValueChanged, _current);
        }
    }

    /// <summary>The share of the track that the handle covers.</summary>
    public float HandleSize
    {
        get;
        set
        {
            if (Set(ref field, Math.Clamp(value, SmallestHandle, 1)))
                ShowValue();
        }
    } = 0.2f;

    private float HandleStart => _current * (1 - HandleSize);

    /// <summary>Sets the value without calling <see cref="ValueChanged"/>.</summary>
    public void SetSilently(float value) => Store(value);

    private protected override void MoveTo(float share, bool isGrab)
    {
        // The handle stays under the pointer where it was caught; a press beside it brings its middle there.
        if (isGrab)
            _grabOffset = share >= HandleStart && share <= HandleStart + HandleSize ? share - HandleStart : HandleSize / 2;

        if (HandleSize < 1)
            Value = (share - _grabOffset) / (1 - HandleSize);
    }

    private protected override void ShowValue() => Span(Handle, HandleStart, HandleStart + HandleSize);

    private bool Store(float value)
    {
        var changed = Set(ref _current, Maths.Clamp01(value));
        ShowValue();
        return changed;
    }
}
