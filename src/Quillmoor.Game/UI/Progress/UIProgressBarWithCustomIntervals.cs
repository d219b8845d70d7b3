namespace Quillmoor.UI;

/// <summary>Moves a pointer between checkpoints, which need not be evenly spaced, instead of filling a bar.</summary>
public sealed class UIProgressBarWithCustomIntervals : UIProgress
{
    public LayoutRect target = null!;

    /// <summary>The value at each checkpoint: positive and ascending.</summary>
    public int[] values = [];

    public List<LayoutRect> checkPoints = [];
    public Axis axis = Axis.Vertical;

    private Vector3 startTargetPosition;

    public Vector3 TargetPosition => target.Position;

    /// <summary>Takes the pointer's present place as that of the value 0.</summary>
    public void Init(int[] values)
    {
        this.values = values;
        startTargetPosition = target.Position;
    }

    public override void SetData(int maxValue, int needValue, int oldValue, bool needAnimation, bool isFull)
    {
    }

    /// <summary>A value beyond the last checkpoint leaves the pointer where it is.</summary>
    public void SetData(int value)
    {
        var next = Array.FindIndex(values, checkpoint => value <= checkpoint);
        if (next < 0 || values.Length < 2)
            return;

        var (fromValue, from) = next == 0 ? (0, startTargetPosition) : (values[next - 1], checkPoints[next - 1].Position);
        var place = Vector2.Lerp(from.XY, checkPoints[next].Position.XY, (float)(value - fromValue) / (values[next] - fromValue));
        target.Position = target.Position.XY.With(axis, place.Along(axis)).WithZ();
    }
}
