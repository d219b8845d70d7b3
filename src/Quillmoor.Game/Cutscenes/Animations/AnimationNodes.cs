/*
 * Describes cutscene steps as data and turns them into runnable actions. A node holds the values
 * set for a step, and GetAction copies them into a new action object, which then carries the state
 * of that run. The node itself is not changed, so it can produce an action again for another run.
 * The Type text names the kind of node, and the NodeGroup attribute sorts it into a group. When a
 * field is added to a node, it has to be added to the initializer in GetAction too, or the action
 * never receives it.
 */
namespace Quillmoor.Cutscenes;

[NodeGroup(NodeGroupAttribute.GroupConstants.CHARACTER)]
public class AnimationNode : ActionNode
{
    public string CharacterName = "";
    public int DirectionToLook = -1;
    public string Animation = "";
    public int PlayCount = 1;
    public bool PlayInReverse;
    public float Time;
    public bool PlayWithoutAudio;

    public override string Type => "animation";

    /// <summary>
    /// Builds a fresh action per call, because ActionAnimation keeps the character and objects it
    /// found in its own fields; a shared one would mix up two runs.
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) => new ActionAnimation
    {
        DoNotWaitForFinish = DoNotWaitForFinish, CharacterName = CharacterName, DirectionToLook = DirectionToLook, Animation = Animation,
        PlayCount = PlayCount, PlayInReverse = PlayInReverse, Time = Time, PlayWithoutAudio = PlayWithoutAudio,
    };
}

/// <summary>
/// Sets an animation on or off through IsPlayAnimation. The inherited play count, reverse, time and
/// audio fields are not handed to the action, so setting them on this node has no effect.
/// </summary>
[NodeGroup(NodeGroupAttribute.GroupConstants.CHARACTER)]
public sealed class BoolAnimationNode : AnimationNode
{
    public bool IsPlayAnimation;

    public override string Type => "boolanimation";

    public override ActionBase GetAction(ActionStage parentStage) => new ActionBoolAnimation
    {
        DoNotWaitForFinish = DoNotWaitForFinish, CharacterName = CharacterName, DirectionToLook = DirectionToLook, Animation = Animation,
        IsPlayAnimation = IsPlayAnimation,
    };
}

/// <summary>
/// Adds no fields of its own and differs from its base in the action it creates. It also inherits
/// the Type text "animation", so Type alone does not tell the two apart.
/// </summary>
[NodeGroup(NodeGroupAttribute.GroupConstants.CHARACTER)]
public sealed class AnimWithDirectionNode : AnimationNode
{
    public override ActionBase GetAction(ActionStage parentStage) => new ActionAnimWithDirection
    {
        DoNotWaitForFinish = DoNotWaitForFinish, CharacterName = CharacterName, DirectionToLook = DirectionToLook, Animation = Animation,
        PlayCount = PlayCount, PlayInReverse = PlayInReverse, Time = Time,
    };
}

/// <summary>
/// Offers no audio field, which fits ActionRandomAnimation: that action plays without touching the
/// driver's audio setting.
/// </summary>
[NodeGroup(NodeGroupAttribute.GroupConstants.CHARACTER)]
public sealed class RandomAnimationNode : ActionNode
{
    public string CharacterName = "";
    public int DirectionToLook = -1;
    public List<string> Animations = [];
    public int PlayCount = 1;
    public bool PlayInReverse;
    public float Time;

    public override string Type => "randomanimation";

    /// <summary>
    /// The action gets the node's own Animations list and not a copy, so a change made to it during
    /// a run would stay in the node and affect later runs.
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) => new ActionRandomAnimation
    {
        DoNotWaitForFinish = DoNotWaitForFinish, CharacterName = CharacterName, DirectionToLook = DirectionToLook, Animations = Animations,
        PlayCount = PlayCount, PlayInReverse = PlayInReverse, Time = Time,
    };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.CHARACTER)]
public sealed class IdleAnimationsNode : ActionNode
{
    public string Character = "";
    public List<string> ToAdd = [];
    public List<string> ToRemove = [];

    public override string Type => "idleanimations";

    /// <summary>
    /// Both lists are handed over as they are, and empty ones are not filtered out here; a node
    /// left at its defaults still creates an action.
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) =>
        new ActionIdleAnimations { DoNotWaitForFinish = DoNotWaitForFinish, Character = Character, ToAdd = ToAdd, ToRemove = ToRemove };
}

/// <summary>
/// Names one animation for the character and a second text, ObjectAnimation, for the object side of
/// the step.
/// </summary>
[NodeGroup(NodeGroupAttribute.GroupConstants.CHARACTER)]
public sealed class PlayPropsAnimationNode : ActionNode
{
    public string CharacterName = "";
    public string Animation = "";
    public string ObjectAnimation = "";
    public int DirectionToLookAfter = -1;
    public float Time;
    public bool PlayWithoutAudio;

    /// <summary>
    /// The names differ between the two sides: ObjectAnimation goes into the action's Object. Keep
    /// this pairing when renaming either one.
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) => new ActionPlayPropsAnimation
    {
        DoNotWaitForFinish = DoNotWaitForFinish, CharacterName = CharacterName, Animation = Animation, Object = ObjectAnimation,
        DirectionToLookAfter = DirectionToLookAfter, Time = Time, PlayWithoutAudio = PlayWithoutAudio,
    };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.CHARACTER)]
public sealed class CheckSkinAndPlayAnimationNode : ActionNode
{
    public string CharacterName = "";
    public string BuildingName = "";
    public List<string> Skins = [];
    public string Animation = "";
    public List<string> ObjectsAnimation = [];
    public int DirectionToLookAfter = -1;
    public float Time;
    public bool PlayWithoutAudio;

    public override string Type => "checkskinandplayanimation";

    /// <summary>
    /// ObjectsAnimation goes into the action's Objects. The skins are only passed along; the node
    /// does not compare them with the building, so that choice is made when the action runs and not
    /// when it is created.
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) => new ActionCheckSkinAndPlayAnimation
    {
        DoNotWaitForFinish = DoNotWaitForFinish, CharacterName = CharacterName, BuildingName = BuildingName, Skins = Skins,
        Animation = Animation, Objects = ObjectsAnimation, DirectionToLookAfter = DirectionToLookAfter, Time = Time,
        PlayWithoutAudio = PlayWithoutAudio,
    };
}

/// <summary>
/// Belongs to the OTHER group, since its target is a game object given by name and not a character.
/// </summary>
[NodeGroup(NodeGroupAttribute.GroupConstants.OTHER)]
public sealed class RotateNode : ActionNode
{
    public string GameObjectToRotate = "";
    public string Coordinate = "Y";
    public int Degree;
    /// <summary>
    /// Can hold a fraction such as 0.5, unlike Degree, which is a whole number.
    /// </summary>
    public float DeltaDegree;
    public bool Clockwise;

    public override string Type => "rotate";

    public override ActionBase GetAction(ActionStage parentStage) => new ActionRotate
    {
        DoNotWaitForFinish = DoNotWaitForFinish, GameObjectToRotate = GameObjectToRotate, Coordinate = Coordinate, Degree = Degree,
        DeltaDegree = DeltaDegree, Clockwise = Clockwise,
    };
}

/// <summary>
/// Only carries a name and a direction; unlike AnimationNode, it has no animation to play.
/// </summary>
[NodeGroup(NodeGroupAttribute.GroupConstants.CHARACTER)]
public sealed class SetDirectionNode : ActionNode
{
    public string characterName = "";
    public int direction = -1;

    public override string Type => "setdirection";

    public override ActionBase GetAction(ActionStage parentStage) =>
        new ActionSetDirection { DoNotWaitForFinish = DoNotWaitForFinish, characterName = characterName, direction = direction };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.CHARACTER)]
public sealed class SetCharacterRotateSpeedNode : ActionNode
{
    public string characterName = "";
    public float rotateSpeed;

    /// <summary>
    /// The speed is passed on unchecked, so a node whose rotateSpeed was never set hands over 0.
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) =>
        new ActionSetCharacterRotateSpeed { DoNotWaitForFinish = DoNotWaitForFinish, CharacterName = characterName, RotateSpeed = rotateSpeed };
}
