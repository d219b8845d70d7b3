namespace Quillmoor.Match3.Pieces;

/// <summary>
/// One end of a line's explosion: a rocket that runs out from the bomb at the line's pace, drawing its beam behind it, and stops at
/// the edge of the board.
/// </summary>
public sealed class LineRocket : Component
{
    /// <summary>World units a second: one cell a step of the line.</summary>
    public float Speed = 17.7f;

    public float Delay;

    /// <summary>How far it runs when there is no board to stop it.</summary>
    public float MaxDistance = 8.5f;

    public Transform? Head;
    public Transform? Beam;

    /// <summary>The beam sprite's own length, in world units.</summary>
    public float BeamLength = 1.28f;

    [NotCopied] private float _started;

    /// <summary>Runs out again from the start.</summary>
    public void Restart()
    {
        _started = GameTime.Now;
        Place(0);
    }

    protected override void OnEnabled() => Restart();

    protected override void OnFrame()
    {
        var distance = Math.Clamp((GameTime.Now - _started - Delay) * Speed, 0, Limit());
        Place(distance);
    }

    private float Limit()
    {
        if (!BoardBounds(out var bounds))
            return MaxDistance;

        // The distance from the start to the edge of the board along the rocket's way, half a cell outside the last centres.
        var start = Transform.Position;
        var way = Transform.Right;
        var limit = MaxDistance;
        if (MathF.Abs(way.X) > 0.5f)
            limit = way.X > 0 ? bounds.Max.X + 0.44f - start.X : start.X - bounds.Min.X + 0.44f;
        else if (MathF.Abs(way.Y) > 0.5f)
            limit = way.Y > 0 ? bounds.Max.Y + 0.43f - start.Y : start.Y - bounds.Min.Y + 0.43f;
        return Math.Clamp(limit, 0, MaxDistance);
    }

    private static bool BoardBounds(out Bounds bounds)
    {
        bounds = FieldAssistant.bounds;
        return FieldAssistant.main != null && FieldAssistant.width > 0;
    }

    private void Place(float distance)
    {
        if (Head != null)
            Head.LocalPosition = new Vector3(distance, 0, 0);
        if (Beam != null)
        {
            Beam.LocalPosition = new Vector3(distance / 2, 0, 0);
            Beam.LocalScale = new Vector3(Math.Max(0.01f, distance / BeamLength), 1, 1);
        }
    }
}
