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

    private const float HalfCell = 0.44f;

    [NotCopied] private float _started;
    [NotCopied] private float _limit;

    /// <summary>Runs out again from the start.</summary>
    public void Restart()
    {
        _started = GameTime.Now;

        // Measured on the first frame: the effect is placed only after it has come out of its pool.
        _limit = -1;
        Place(0);
    }

    protected override void OnEnabled() => Restart();

    protected override void OnFrame()
    {
        if (_limit < 0)
            _limit = Limit();
        var distance = Math.Clamp((GameTime.Now - _started - Delay) * Speed, 0, _limit);
        Place(distance);
    }

    private float Limit()
    {
        if (FieldAssistant.main == null || FieldAssistant.main.slots.Count == 0)
            return MaxDistance;

        // As far as the last cell centre along the rocket's way, and half a cell beyond it.
        // The way out in the world, through the whole placement: a mirrored explosion runs its rockets the other way.
        var start = Transform.Position;
        var way = Vector3.Normalize(Transform.ToWorld(Vector3.UnitX) - start);
        var farthest = 0f;
        foreach (var slot in FieldAssistant.main.slots.Values)
        {
            if (slot == null)
                continue;
            var offset = slot.Transform.Position - start;
            farthest = Math.Max(farthest, offset.X * way.X + offset.Y * way.Y);
        }

        return Math.Clamp(farthest + HalfCell, 0, MaxDistance);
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
