/*
 * Holds the authored settings for walks and teleports and builds the matching actions from them.
 * Nodes derived from WalkNode mostly make their action with its target and pass it through Fill,
 * which adds the five settings common to all walks. The others copy their fields by hand, because
 * their action is no WalkAction or because they do not derive from WalkNode. Random points and
 * skin-dependent points are not settled here: the lists go to the action, which chooses when it
 * starts.
 */
namespace Quillmoor.Cutscenes;

/// <summary>A walk of one character: who walks, how fast or in how long, and where it looks on arrival.</summary>
public abstract class WalkNode : ActionNode
{
    public string CharacterName = "";
    public int DirectionToLookAfter = -1;
    public float Speed;
    public float Time;

    /// <summary>
    /// Returns the same object it was given, under its own type, so that a node can create, fill
    /// and return an action in one expression. It overwrites these five members, so setting them in
    /// the initializer beforehand has no effect.
    /// </summary>
    protected T Fill<T>(T walk) where T : WalkAction
    {
        (walk.DoNotWaitForFinish, walk.CharacterName, walk.DirectionToLookAfter, walk.Speed, walk.Time) =
            (DoNotWaitForFinish, CharacterName, DirectionToLookAfter, Speed, Time);
        return walk;
    }
}

[NodeGroup(NodeGroupAttribute.GroupConstants.MOVE)]
public class GoToNode : WalkNode
{
    public float x;
    /// <summary>
    /// The second ground coordinate, which becomes Z: x = 3 and y = 7 give the target (3, 0, 7).
    /// </summary>
    public float y;

    public override string Type => "goto";

    public override ActionBase GetAction(ActionStage parentStage) => Fill(new ActionGoTo { Target = new Vector3(x, 0, y) });
}

[NodeGroup(NodeGroupAttribute.GroupConstants.MOVE)]
public sealed class GoToPointNode : GoToNode
{
    public override string Type => "gotopoint";

    /// <summary>
    /// Here the target comes from the node's coordinates; only an action read from XML takes it
    /// from the building's errand.
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) => Fill(new ActionGoToPoint { Target = new Vector3(x, 0, y) });
}

[NodeGroup(NodeGroupAttribute.GroupConstants.MOVE)]
public sealed class GoToAndDeleteNode : GoToNode
{
    public override string Type => "gotoandremove";

    /// <summary>
    /// Fill does not accept this action, which derives from ActionBase directly. The inherited
    /// DirectionToLookAfter and Time have no counterpart there and are not passed on.
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) => new ActionGoToAndDelete
    {
        DoNotWaitForFinish = DoNotWaitForFinish, CharacterName = CharacterName, Speed = Speed, Target = new Vector3(x, 0, y),
    };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.MOVE)]
public sealed class GoToNamedPointNode : WalkNode
{
    public string pointName = "";

    public override string Type => "gotonamedpoint";

    public override ActionBase GetAction(ActionStage parentStage) => Fill(new ActionGoToNamedPoint { Target = pointName });
}

[NodeGroup(NodeGroupAttribute.GroupConstants.MOVE)]
public sealed class GoToRandomPointNode : WalkNode
{
    /// <summary>
    /// Matched to points by index. It may be shorter or empty: a point without an entry leaves
    /// DirectionToLookAfter as set on the node.
    /// </summary>
    public List<int> directions = [];
    public List<Vector3> points = [];

    public override string Type => "gotorandompoint";

    public override ActionBase GetAction(ActionStage parentStage) =>
        Fill(new ActionGoToRandomPoint { directions = directions, points = points });
}

[NodeGroup(NodeGroupAttribute.GroupConstants.MOVE)]
public sealed class GoToRandomNamedPointNode : WalkNode
{
    public List<int> directions = [];
    public List<string> points = [];

    public override string Type => "gotorandomnamedpoint";

    /// <summary>
    /// The draw happens in the action's Walk, so starting the same action again can lead to another
    /// point.
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) =>
        Fill(new ActionGoToRandomNamedPoint { directions = directions, points = points });
}

[NodeGroup(NodeGroupAttribute.GroupConstants.MOVE)]
public sealed class GoToRandomNamedPointAllCharactersNode : ActionNode
{
    public List<string> CharactersNames = [];
    public int DirectionToLookAfter = -1;
    public List<int> directions = [];
    public List<string> points = [];
    public float Speed;
    public float Time;

    /// <summary>
    /// GoToRandomNamedPointNode returns this string too, though that node moves one character and
    /// this one a group.
    /// </summary>
    public override string Type => "gotorandomnamedpoint";

    public override ActionBase GetAction(ActionStage parentStage) => new ActionGoToRandomNamedPointAllCharacters
    {
        DoNotWaitForFinish = DoNotWaitForFinish, CharactersNames = CharactersNames, DirectionToLookAfter = DirectionToLookAfter,
        directions = directions, points = points, Speed = Speed, Time = Time,
    };
}

/// <summary>Always waited for, whatever its flag says.</summary>
[NodeGroup(NodeGroupAttribute.GroupConstants.MOVE)]
public sealed class GoToPointsAllCharactersNode : ActionNode
{
    public List<MoveData> data = [];

    public override ActionBase GetAction(ActionStage parentStage) => new ActionGoToPointsAllCharacters { data = data };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.MOVE)]
public sealed class CheckSkinAndGoToNamedPointNode : ActionNode
{
    public string CharacterName = "";
    public string BuildingName = "";
    public int DirectionToLookAfter = -1;
    /// <summary>
    /// Paired with Points by index: wearing Skins[1] sends the character to Points[1].
    /// </summary>
    public List<string> Skins = [];
    public List<string> Points = [];
    public float Speed;

    public override string Type => "gotonamedpoint";

    /// <summary>
    /// The action is a WalkAction, but this node has no Fill, so the common settings are copied one
    /// by one. Target is not set, as the action looks it up from the building's skin.
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) => new ActionCheckSkinAndGoToNamedPoint
    {
        DoNotWaitForFinish = DoNotWaitForFinish, CharacterName = CharacterName, BuildingName = BuildingName,
        DirectionToLookAfter = DirectionToLookAfter, Skins = Skins, Points = Points, Speed = Speed,
    };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.MOVE)]
public sealed class TeleportCharactersNode : ActionNode
{
    public string CharacterName = "";
    public string CharacterPrefabName = "";
    public int DirectionToLookAfter = -1;
    public string pointName = "";

    public override string Type => "teleportcharacter";

    /// <summary>
    /// The prefab name matters only when the character is not on the map and has to be made.
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) => new ActionTeleportCharacter
    {
        DoNotWaitForFinish = DoNotWaitForFinish, CharacterName = CharacterName, CharacterPrefabName = CharacterPrefabName,
        DirectionToLookAfter = DirectionToLookAfter, Target = pointName,
    };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.MOVE)]
public sealed class TeleportToRandomPointNode : ActionNode
{
    public string CharacterName = "";
    public List<string> Points = [];

    /// <summary>
    /// Only the points are passed, with no directions, since this teleport does not turn the
    /// character.
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) =>
        new ActionTeleportToRandomPoint { DoNotWaitForFinish = DoNotWaitForFinish, CharacterName = CharacterName, Points = Points };
}
