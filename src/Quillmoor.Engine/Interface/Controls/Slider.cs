namespace Quillmoor.Engine.Interface;

/// <summary>A value between two limits, shown by a fill and a handle. Switched off, it serves as a progress bar.</summary>
public class Slider : TrackControl
{
    private float _current;

    /// <summary>Called for every change of <see cref="Value"/>, by the player or by code.</summary>
    public Action<float>? ValueChanged { get; set; }

    public float Min { get; set => SetLimit(ref field, value); }

    public float Max { get; set => SetLimit(ref field, value); } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>
    /// Anchored over the filled share of its parent, its offsets kept; or, if it has a filled image, filled by that share.
    /// </summary>
    public LayoutRect? Fill { get; set; }

    public float Value
    {
        get => _current;
        set
        {
            if (Store(value))
                Announce(ValueChanged, _current);
        }
    }

    /// <summary>The value as a share of the way from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public float NormalizedValue { get => Maths.InverseLerp(Min, Max, _current); set => Value = Maths.Lerp(Min, Max, value); }

    /// <summary>Sets the value without calling <see cref="ValueChanged"/>.</summary>
    public void SetSilently(float value) => Store(value);

    private protected override void MoveTo(float share, bool isGrab) => NormalizedValue = share;

    private protected override void ShowValue()
    {
        var share = NormalizedValue;
        Span(Handle, share, share);
        if (Fill?.SceneObject.Get<Image>() is { Mode: ImageMode.Filled } image)
            image.FillAmount = share;
        else
            Span(Fill, 0, share);
    }

    private bool Store(float value)
    {
        var allowed = float.IsNaN(value) ? Min : Maths.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        var changed = Set(ref _current, allowed);
        ShowValue();
        return changed;
    }

    private void SetLimit(ref float limit, float value)
    {
        limit = value;
        Value = _current;
    }
}
