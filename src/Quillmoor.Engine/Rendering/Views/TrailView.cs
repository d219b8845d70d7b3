namespace Quillmoor.Engine.Rendering;

/// <summary>A streak behind a moving object. Its start is at the object, and its end fades away.</summary>
public sealed class TrailView : RibbonView
{
    private readonly List<(Vector3 Position, float Time)> _marks = [];

    public TrailView()
    {
        EndWidth = 0;
        EndColor = Color.White.WithAlpha(0);
    }

    /// <summary>Seconds for which a place stays part of the trail.</summary>
    public float Lifetime { get; set; } = 0.3f;

    /// <summary>How far the object moves before the trail gains a corner.</summary>
    public float LeastStep { get; set; } = 0.05f;

    public bool IsEmitting { get; set; } = true;

    protected override int WorldPointCount => _marks.Count;

    public void Clear() => _marks.Clear();

    protected override Vector3 WorldPoint(int index) => _marks[^(index + 1)].Position;

    protected override void OnLateFrame()
    {
        while (_marks.Count > 0 && GameTime.Now - _marks[0].Time > Lifetime)
            _marks.RemoveAt(0);

        if (IsEmitting && (_marks.Count == 0 || Vector3.Distance(_marks[^1].Position, Transform.Position) >= LeastStep))
            _marks.Add((Transform.Position, GameTime.Now));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }
}
