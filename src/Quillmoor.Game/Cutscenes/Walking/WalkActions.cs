/*
 * Supplies the concrete walks of a single character, which differ mainly in how they find their
 * target. WalkAction.Start looks up the character and calls Walk with its movement controller;
 * Walk settles the target and passes it to WalkTo, and the inherited Update finishes the action
 * once the walker no longer moves. Where Parameters is overridden, the class lists its own XML
 * names and WalkParameters adds the common ones.
 */
namespace Quillmoor.Cutscenes;

/// <summary>Walks to a ground point.</summary>
public sealed class ActionGoTo : WalkAction
{
    public Vector3 Target;

    protected override XmlParameters Parameters => WalkParameters(new()
    {
        ["targetx"] = value => Target.X = value.Number,
        ["targety"] = value => Target.Z = value.Number,
    });

    protected override void Walk(MovementController walker) => WalkTo(walker, Target, DirectionToLookAfter);
}

/// <summary>Walks to the spot by a building that its errand names. A walk that its stage cuts short goes on.</summary>
public sealed class ActionGoToPoint : WalkAction
{
    public Vector3 Target;

    /// <summary>
    /// The value read is ignored: the target comes from the navigation point of the parent stage's
    /// errand. If any link of that chain is null, reading fails with a FormatException.
    /// </summary>
    protected override XmlParameters Parameters => WalkParameters(new()
    {
        Each = _ => Target = ParentStage?.BActionData?.NavigationPoint?.Position
            ?? throw new FormatException("A walk to a building's point needs the building's errand."),
    });

    public override void Update()
    {
        if (_characterMoveController == null)
            Log.Error($"[ActionGoToPoint.Update] _characterMoveController is Null: {CharacterName}");
        base.Update();
    }

    /// <summary>
    /// Leaves out base.Finish on purpose, since that would stop the walker. It therefore sets the
    /// state and calls onFinish itself.
    /// </summary>
    public override void Finish()
    {
        CurrentState = State.Completed;
        onFinish?.Invoke();
    }

    protected override void NoCharacter()
    {
        Log.Error("[ActionGoToPoint.Start] Cant find character: " + OwnName(CharacterName));
        Finish();
    }

    protected override void Walk(MovementController walker) => WalkTo(walker, Target, DirectionToLookAfter);
}

/// <summary>Walks to one of several ground points.</summary>
public sealed class ActionGoToRandomPoint : WalkAction
{
    public List<int> directions = [];
    public List<Vector3> points = [];
    public Vector3 Target;

    /// <summary>
    /// The "points" element is only a wrapper and is skipped; each "Vector3" element adds one
    /// point.
    /// </summary>
    protected override XmlParameters Parameters => WalkParameters(new()
    {
        ["points"] = static _ => { },
        ["Vector3"] = value => points.Add(value.Point),
    });

    protected override void Walk(MovementController walker)
    {
        // TryPick may change DirectionToLookAfter, so it has to run before WalkTo reads it. With
        // three points and two directions, drawing index 2 leaves the direction as it was. No
        // points means no walk.
        if (TryPick(points, directions, out Target))
            WalkTo(walker, Target, DirectionToLookAfter);
    }
}

/// <summary>Walks to a named point of the character's graph.</summary>
public sealed class ActionGoToNamedPoint : WalkAction
{
    public string Target = "";

    protected override XmlParameters Parameters => WalkParameters(new() { ["pointname"] = value => Target = value.Text });

    protected override void Walk(MovementController walker) => WalkTo(walker, Target, DirectionToLookAfter);
}

/// <summary>Walks to one of several named points.</summary>
public sealed class ActionGoToRandomNamedPoint : WalkAction
{
    public List<int> directions = [];
    public List<string> points = [];
    public string Target = "";

    protected override XmlParameters Parameters => WalkParameters(new()
    {
        ["points"] = static _ => { },
        ["string"] = value => points.Add(value.Text),
    });

    protected override void Walk(MovementController walker)
    {
        if (TryPick(points, directions, out Target))
            WalkTo(walker, Target, DirectionToLookAfter);
    }
}

/// <summary>Walks to the point that goes with the skin a building wears.</summary>
public sealed class ActionCheckSkinAndGoToNamedPoint : WalkAction
{
    public string BuildingName = "";
    public List<string> Skins = [];
    public List<string> Points = [];
    public string Target = "";

    protected override void Walk(MovementController walker)
    {
        if (Game.LocationsIfBuilt?.GetBuildingByName(BuildingName) is not { } building)
            return;

        // Skins[i] goes with Points[i], and entries beyond the shorter list are ignored. The loop
        // does not stop at a match, so the last of several equal skins wins. Without a match,
        // Target is used as it stood.
        for (var i = 0; i < Skins.Count && i < Points.Count; i++)
        {
            if (building.CurrentSkin == Skins[i])
                Target = Points[i];
        }

        WalkTo(walker, Target, DirectionToLookAfter);
    }
}
