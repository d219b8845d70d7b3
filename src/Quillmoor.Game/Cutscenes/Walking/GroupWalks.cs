/*
 * Moves groups of characters as one action that ends for all of them together. Start looks up each
 * character, remembers its movement controller and orders its walk; Update polls the remembered
 * controllers and finishes once the group is done; Finish stops them all before completing. Both
 * actions share the ordering, polling and stopping in GroupWalk, and differ in whether each walker
 * has its own point or all get the same one.
 */
namespace Quillmoor.Cutscenes;

/// <summary>One character's part in a walk of several.</summary>
public struct MoveData
{
    public string characterName;
    public string point;
    public int direction;
    public float speed;
}

/// <summary>Walks several characters, each to its own named point, and waits for the last of them.</summary>
public sealed class ActionGoToPointsAllCharacters : ActionBase
{
    public List<MoveData> data = [];

    [NonSerialized] public List<MovementController> charactersMoveControllers = [];

    public override void Start()
    {
        base.Start();
        // A fresh list, so that a second start does not poll or stop the walkers of the first.
        charactersMoveControllers = [];
        foreach (var entry in data)
        {
            // One missing character, or one without a movement controller, ends the whole action.
            // If the second of three is missing, Finish stops the first, which is already in the
            // list, and the third is never ordered.
            if (FindCharacter(entry.characterName)?.MovementController is not { } walker)
            {
                Finish();
                return;
            }

            charactersMoveControllers.Add(walker);
            GroupWalk.Order(walker, entry.point, entry.speed, entry.direction);
        }
    }

    public override void Update()
    {
        if (!IsCompleted && GroupWalk.IsOver(charactersMoveControllers))
            Finish();
    }

    public override void Finish()
    {
        GroupWalk.StopAll(charactersMoveControllers);
        base.Finish();
    }
}

/// <summary>Walks several characters to one named point, picked at random.</summary>
public sealed class ActionGoToRandomNamedPointAllCharacters : ActionBase
{
    public List<string> CharactersNames = [];
    public int DirectionToLookAfter = -1;
    public List<int> directions = [];
    public List<string> points = [];
    public string Target = "";
    public float Speed;
    public float Time;

    [NonSerialized] private List<MovementController> _charactersMoveControllers = [];

    public override void Start()
    {
        base.Start();
        _charactersMoveControllers = [];
        if (points.Count == 0)
        {
            Finish();
            return;
        }

        // One index serves both lists, so directions[i] belongs to points[i]. Without directions,
        // DirectionToLookAfter keeps the value it was given.
        var index = GameRandom.Range(0, points.Count);
        Target = points[index];
        if (directions.Count > 0)
            DirectionToLookAfter = directions[index];
        foreach (var name in CharactersNames)
        {
            if (FindCharacter(name)?.MovementController is not { } walker)
            {
                Finish();
                return;
            }

            _charactersMoveControllers.Add(walker);
            GroupWalk.Order(walker, Target, Speed, DirectionToLookAfter);
        }
    }

    public override void Update()
    {
        if (!IsCompleted && GroupWalk.IsOver(_charactersMoveControllers))
            Finish();
    }

    public override void Finish()
    {
        GroupWalk.StopAll(_charactersMoveControllers);
        base.Finish();
    }
}

internal static class GroupWalk
{
    public static void Order(MovementController walker, string point, float speed, int direction)
    {
        // A failure of these two kinds is logged and swallowed here, so the caller's loop goes on
        // to the next character.
        try
        {
            walker.MoveToTarget(point, speed, direction, false);
        }
        catch (Exception failure) when (failure is KeyNotFoundException or InvalidOperationException)
        {
            Log.Error(failure.Message);
        }
    }

    /// <summary>
    /// A single walker that is null or doomed ends the walk for all, even while others move. That
    /// test must come first, as the second one reads IsMoving without a null check. An empty list
    /// counts as over.
    /// </summary>
    public static bool IsOver(List<MovementController> walkers) =>
        walkers.Exists(walker => walker == null || walker.IsDoomed) || !walkers.Exists(walker => walker.IsMoving);

    public static void StopAll(List<MovementController> walkers)
    {
        foreach (var walker in walkers)
            walker.OrNull()?.Stop();
    }
}
