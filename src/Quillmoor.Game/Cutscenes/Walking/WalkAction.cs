namespace Quillmoor.Cutscenes;

/// <summary>
/// Gives a character a walk and waits until it has arrived. A character that is not there, a point that its graph lacks, or a path
/// that cannot be found all end the action without a walk.
/// </summary>
public abstract class WalkAction : ActionBase
{
    public string CharacterName = "";
    public int DirectionToLookAfter = -1;
    public float Speed;

    /// <summary>Read and kept for authors; walks take as long as their path.</summary>
    public float Time;

    [NonSerialized] protected MovementController? _characterMoveController;

    protected XmlParameters WalkParameters(XmlParameters own)
    {
        own["character"] = value => CharacterName = value.Text;
        own["directiontolookafter"] = value => DirectionToLookAfter = value.Whole;
        own["time"] = value => Time = value.Whole;
        own["speed"] = value => Speed = value.Whole;
        own[DoNotWait] = ReadDoNotWait;
        return own;
    }

    public override void Start()
    {
        base.Start();
        if (FindCharacter(CharacterName) is not { } character)
        {
            NoCharacter();
            return;
        }

        _characterMoveController = character.MovementController;
        if (_characterMoveController != null)
            Walk(_characterMoveController);
    }

    public override void Update()
    {
        if (_characterMoveController == null || !_characterMoveController.IsMoving)
            Finish();
    }

    public override void Finish()
    {
        _characterMoveController.OrNull()?.Stop();
        base.Finish();
    }

    protected abstract void Walk(MovementController walker);

    protected virtual void NoCharacter() => Finish();

    /// <summary>Walks to a named point; a name that the graph lacks is logged, and nobody walks.</summary>
    protected void WalkTo(MovementController walker, string point, int direction)
    {
        try
        {
            walker.MoveToTarget(point, Speed, direction, false);
        }
        catch (Exception failure) when (failure is KeyNotFoundException or InvalidOperationException)
        {
            Log.Error(failure.Message);
        }
    }

    protected void WalkTo(MovementController walker, Vector3 target, int direction)
    {
        try
        {
            walker.MoveToTarget(target, Speed, direction, false);
        }
        catch (InvalidOperationException failure)
        {
            Log.Error(failure.Message);
        }
    }

    /// <summary>An index drawn uniformly from a list; -1 for an empty one.</summary>
    protected static int Pick(int count) => count == 0 ? -1 : GameRandom.Range(0, count);

    /// <summary>Draws one of the points, and takes the direction listed with it, if there is one; false for no points.</summary>
    protected bool TryPick<T>(List<T> points, List<int> directions, out T point)
    {
        var index = Pick(points.Count);
        point = index >= 0 ? points[index] : default!;
        if (index >= 0 && index < directions.Count)
            DirectionToLookAfter = directions[index];
        return index >= 0;
    }
}
