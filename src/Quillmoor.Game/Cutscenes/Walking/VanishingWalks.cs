/*
 * Takes characters off the map or sets them on a named point, in actions that complete within
 * their own Start. ActionGoToAndDelete orders a walk and finishes without waiting for it; the two
 * teleports do their work in Place and then finish. A forced end must still leave the map in its
 * final state, so ForceFinish removes the walking character, or runs Place again whether or not
 * Start has already done so.
 */
namespace Quillmoor.Cutscenes;

/// <summary>Sends a character off to a point, where it leaves the map. The stage goes on at once.</summary>
public sealed class ActionGoToAndDelete : ActionBase
{
    public string CharacterName = "";
    public Vector3 Target;
    public float Speed;

    [NonSerialized] private MovementController? _characterMoveController;

    /// <summary>
    /// The file's "targety" goes into Z, because the ground is the X-Z plane; Y is left alone. The
    /// speed is read as a whole number although the field is a float.
    /// </summary>
    protected override XmlParameters Parameters => new()
    {
        ["targetx"] = value => Target.X = value.Number,
        ["targety"] = value => Target.Z = value.Number,
        ["character"] = value => CharacterName = value.Text,
        ["speed"] = value => Speed = value.Whole,
        [DoNotWait] = ReadDoNotWait,
    };

    public override void Start()
    {
        base.Start();
        var character = FindCharacter(CharacterName);
        if (character == null)
            Log.Error($"[ActionGoToAndDelete] There is no character {OwnName(CharacterName)} (quest {ParentQuest?.Id}).");
        else if (character.MovementController is not { } walker)
            Log.Error($"[ActionGoToAndDelete] {OwnName(CharacterName)} cannot walk.");
        else
            (_characterMoveController = walker).MoveToTarget(Target, Speed, -1, true);

        // Reached on each path, so a missing character or one that cannot walk is logged but does
        // not hold up the stage.
        Finish();
    }

    /// <summary>
    /// The controller is null when Start has not run or found no walker. The name is worked out
    /// before the removal is posted, so the posted call uses only that string and not the action's
    /// fields.
    /// </summary>
    public override void ForceFinish()
    {
        _characterMoveController.OrNull()?.Stop();
        var name = OwnName(CharacterName);
        FrameLoop.Post(() => Game.RemoveCharacterFromScene(name));
        base.ForceFinish();
    }
}

/// <summary>Puts a character on a named point at once, making it first when it is not on the map.</summary>
public sealed class ActionTeleportCharacter : ActionBase
{
    private const float TurningPace = 3;

    public string CharacterName = "";
    public string CharacterPrefabName = "";
    public int DirectionToLookAfter = -1;
    public string Target = "";

    [NonSerialized] private MovementController? _characterMoveController;
    [NonSerialized] private string _name = "";

    public override void Start()
    {
        base.Start();
        _name = OwnName(CharacterName);
        Place();
        Finish();
    }

    public override void ForceFinish()
    {
        base.ForceFinish();
        // Start normally sets the name; this covers an action that is forced to end before it was
        // started.
        if (_name == "")
            _name = OwnName(CharacterName);
        Place();
    }

    private void Place()
    {
        var character = Game.GetCharacterByName(_name);
        if (character == null)
        {
            // The new character is made at the zero position and then looked up again by name; the
            // named point is applied further down. If the lookup still finds nothing, Place gives
            // up. Only a character made here is added to the storage cache.
            Game.CreateCharacterInScene(_name, CharacterPrefabName, Vector3.Zero, Vector3.Zero, true);
            character = Game.GetCharacterByName(_name);
            if (character == null)
                return;
            if (StorageController.HasInstance)
                StorageController.Instance.AddCharactersInCache(character);
        }

        if (character.MovementController is not { } walker)
            return;

        // Ends a walk already under way, so that it does not carry the character off from its new
        // place.
        walker.Stop();
        character.AnimController?.isSetAnimationEnd = true;
        if (character.CharacterAI != null)
            walker.SetIgnoreWaypoints(true);

        _characterMoveController = walker;
        try
        {
            // The character is put on the point first and then told to walk to that same point,
            // which leaves only the turn to DirectionToLookAfter. An unknown point name or a
            // missing pathfinder ends in the catch below and is logged.
            character.SetPosition(walker.pathfinder!.GetNamedPoint(Target));
            walker.UnlockLastTargetPoint();
            walker.MoveToTarget(Target, TurningPace, DirectionToLookAfter, false);
        }
        catch (Exception failure) when (failure is KeyNotFoundException or NullReferenceException)
        {
            Log.Error(failure.Message);
        }
    }
}

/// <summary>Puts a character on one of several named points at once.</summary>
public sealed class ActionTeleportToRandomPoint : ActionBase
{
    public string CharacterName = "";
    public List<string> Points = [];

    public override void Start()
    {
        base.Start();
        Place();
        Finish();
    }

    public override void ForceFinish()
    {
        base.ForceFinish();
        Place();
    }

    private void Place()
    {
        // Needs a character with a movement controller and a pathfinder, and at least one point;
        // otherwise nothing happens and nothing is logged.
        if (FindCharacter(CharacterName) is not { MovementController: { pathfinder: { } graph } walker } character || Points.Count == 0)
            return;

        walker.Stop();
        character.AnimController?.isSetAnimationEnd = true;
        if (character.CharacterAI != null)
            walker.SetIgnoreWaypoints(true);
        try
        {
            // Draws anew on every call, so a forced end after Start may choose another point. No
            // walk follows, hence no turning.
            character.SetPosition(graph.GetNamedPoint(Points[GameRandom.Range(0, Points.Count)]));
        }
        catch (KeyNotFoundException failure)
        {
            Log.Error(failure.Message);
        }
    }
}
