/*
 * Holds what an author sets for the texts, speech bubbles, icon bubbles and dialogue pictures of a
 * cutscene, and turns it into actions. Each node is plain data: GetAction makes a new action on
 * every call and copies the node's fields into it, so one node can be built from repeatedly. None
 * of these nodes looks at the parent stage it is given. Lists are handed over as they are or first
 * joined into one string, and one node makes a random choice while building.
 */
namespace Quillmoor.Cutscenes;

[NodeGroup(NodeGroupAttribute.GroupConstants.CUT_SCENE)]
public sealed class ShowTextNode : ActionNode
{
    public string CharacterName = "";
    public string Text = "";
    public string DialogueId = "";
    public DialogueNamePosition NamePosition;
    public bool trackStart;
    public bool trackFinish;

    public override string Type => "showtext";

    /// <summary>
    /// The left name of each pair is the action's member, the right one the node's. A field added
    /// to the node reaches the action only when it is added here too.
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) => new ActionShowText
    {
        DoNotWaitForFinish = DoNotWaitForFinish, CharacterName = CharacterName, Text = Text, DialogueId = DialogueId,
        NamePosition = NamePosition, trackStart = trackStart, trackFinish = trackFinish,
    };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.CUT_SCENE)]
public sealed class HideTextNode : ActionNode
{
    public override string Type => "hidetext";

    /// <summary>
    /// The action keeps its default DoNotWaitForFinish: the node's flag is not copied.
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) => new ActionHideText();
}

[NodeGroup(NodeGroupAttribute.GroupConstants.CHARACTER)]
public sealed class ShowBubbleTextNode : ActionNode
{
    public string CharacterName = "";
    public string TextKey = "";
    public float Duration;

    public override string Type => "showbubbletext";

    public override ActionBase GetAction(ActionStage parentStage) =>
        new ActionShowBubbleText { DoNotWaitForFinish = DoNotWaitForFinish, CharacterName = CharacterName, TextKey = TextKey, Duration = Duration };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.BUILDING)]
public sealed class ShowBubbleTextOverObjectNode : ActionNode
{
    public string ObjectName = "";
    public string TextKey = "";
    public float Duration;

    /// <summary>
    /// ShowBubbleTextNode and ShowRandomBubbleTextNode return the same string, so Type alone does
    /// not tell which class or action is behind it.
    /// </summary>
    public override string Type => "showbubbletext";

    public override ActionBase GetAction(ActionStage parentStage) =>
        new ActionShowBubbleTextOverObject { DoNotWaitForFinish = DoNotWaitForFinish, ObjectName = ObjectName, TextKey = TextKey, Duration = Duration };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.CHARACTER)]
public sealed class ShowRandomBubbleTextNode : ActionNode
{
    public string CharacterName = "";
    public List<string> TextKeys = [];
    public float Duration;

    public override string Type => "showbubbletext";

    /// <summary>
    /// Passes the node's own list, not a copy of it. No key is chosen here, unlike in
    /// ShowBubbleRandomIconNode, which draws while the action is built.
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) =>
        new ActionShowRandomBubbleText { DoNotWaitForFinish = DoNotWaitForFinish, CharacterName = CharacterName, TextKeys = TextKeys, Duration = Duration };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.CHARACTER)]
public class ShowBubbleIconsNode : ActionNode
{
    public string CharacterName = "";
    public List<Icon> icons = [];
    public float Duration;

    public override string Type => "showbubbleicons";

    public override ActionBase GetAction(ActionStage parentStage) =>
        new ActionShowBubbleIcons { DoNotWaitForFinish = DoNotWaitForFinish, CharacterName = CharacterName, Duration = Duration, Icons = IconNames() };

    /// <summary>
    /// The one part a subclass replaces, so GetAction serves both classes. Two icons A and B give
    /// "A B"; an empty list gives an empty string.
    /// </summary>
    protected virtual string IconNames() => string.Join(' ', icons);
}

/// <summary>One of its icons, picked whenever its stage is built.</summary>
[NodeGroup(NodeGroupAttribute.GroupConstants.CHARACTER)]
public sealed class ShowBubbleRandomIconNode : ShowBubbleIconsNode
{
    /// <summary>
    /// The count is checked first because an empty list has no index to draw. With three icons the
    /// index is 0, 1 or 2, and a single name goes out.
    /// </summary>
    protected override string IconNames() => icons.Count == 0 ? "" : icons[GameRandom.Range(0, icons.Count)].ToString();
}

[NodeGroup(NodeGroupAttribute.GroupConstants.BUILDING)]
public sealed class ShowBubbleIconsOverObjectNode : ActionNode
{
    public string ObjectName = "";
    public List<Icon> icons = [];
    public float Duration;

    public override string Type => "showbubbleicons";

    /// <summary>
    /// Joins the icons itself, since this class does not derive from ShowBubbleIconsNode; a new
    /// separator there has to be repeated here.
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) => new ActionShowBubbleIconsOverObject
    {
        DoNotWaitForFinish = DoNotWaitForFinish, ObjectName = ObjectName, Duration = Duration, Icons = string.Join(' ', icons),
    };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.CUT_SCENE)]
public sealed class DialogueAnimationNode : ActionNode
{
    public string dialogueObjectName = "";
    public DialogueObjectActionType type;
    public string actionValue = "";
    public string soundName = "";

    public override string Type => "dialogueanimation";

    public override ActionBase GetAction(ActionStage parentStage) => new ActionDialogueAnimation
    {
        DoNotWaitForFinish = DoNotWaitForFinish, dialogueObjectName = dialogueObjectName, type = type, actionValue = actionValue, soundName = soundName,
    };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.CUT_SCENE)]
public sealed class ChangeDialogueSpriteNode : ActionNode
{
    public string dialogueObjectName = "";
    public string spriteName = "";
    public DialogueGameObjectSpriteType spriteType;
    public bool showExplPoint;

    public override string Type => "changedialoguesprite";

    public override ActionBase GetAction(ActionStage parentStage) => new ActionChangeDialogueSprite
    {
        DoNotWaitForFinish = DoNotWaitForFinish, dialogueObjectName = dialogueObjectName, spriteName = spriteName, spriteType = spriteType,
        showExplPoint = showExplPoint,
    };
}
