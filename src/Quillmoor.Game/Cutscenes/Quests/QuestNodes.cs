/*
 * Holds the settings of the quest steps of a cutscene and turns them into actions. Fields are
 * filled as data, and GetAction copies them into a new action on each call, so running state such
 * as an action's index is not kept in the node. Lists are handed over by reference, so node and
 * action share the same List object. AddQuestNode leaves GetAction as ActionNode has it.
 */
namespace Quillmoor.Cutscenes;

/// <summary>A note in a cutscene of the quest it offers; it builds no action.</summary>
[NodeGroup(NodeGroupAttribute.GroupConstants.QUESTS)]
public sealed class AddQuestNode : ActionNode
{
    public string newQuestName = "";

    public override string Type => "addquest";
}

[NodeGroup(NodeGroupAttribute.GroupConstants.QUESTS)]
public sealed class AddQuestNotificationNode : ActionNode
{
    public string newQuestName = "";
    public float duration;
    /// <summary>
    /// The enum is the banner action's own, so the value passes to it without conversion.
    /// </summary>
    public ActionAddQuestNotification.AnimationType animationType;

    public override string Type => "addquestnotification";

    public override ActionBase GetAction(ActionStage parentStage) => new ActionAddQuestNotification
    {
        DoNotWaitForFinish = DoNotWaitForFinish, duration = duration, newQuestName = newQuestName, animationType = animationType,
    };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.QUESTS)]
public sealed class CheckAvailableQuestsAndShowBubbleNode : ActionNode
{
    public string CharacterName = "";
    public List<string> Quests = [];
    /// <summary>
    /// Paired with Quests by position; an open quest whose place has no key here gets no bubble.
    /// </summary>
    public List<string> TextKeys = [];
    /// <summary>
    /// Goes to the Duration that the bubble action inherits from TextBubbleAction.
    /// </summary>
    public float Duration;

    /// <summary>
    /// The text differs from the class name, so a lookup by it must match it letter for letter.
    /// </summary>
    public override string Type => "checkavailablequestsandshowbuble";

    public override ActionBase GetAction(ActionStage parentStage) => new ActionCheckAvailableQuestsAndShowBubble
    {
        DoNotWaitForFinish = DoNotWaitForFinish, CharacterName = CharacterName, Quests = Quests, TextKeys = TextKeys, Duration = Duration,
    };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.QUESTS)]
public sealed class CheckAvailableQuestsAndShowQuestNotificationNode : ActionNode
{
    /// <summary>
    /// Order matters: the action shows the first open quest and stops at an unknown name.
    /// </summary>
    public List<string> newQuestsName = [];
    public float duration;
    public ActionAddQuestNotification.AnimationType animationType;

    public override string Type => "checkavailablequestsandshowquestnotificationnode";

    public override ActionBase GetAction(ActionStage parentStage) => new ActionCheckAvailableQuestsAndShowQuestNotification
    {
        DoNotWaitForFinish = DoNotWaitForFinish, duration = duration, newQuestsName = newQuestsName, animationType = animationType,
    };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.QUESTS)]
public sealed class CheckQuestsAndShowTextNode : ActionNode
{
    public string CharacterName = "";
    public List<string> Quests = [];
    /// <summary>
    /// Paired with Quests by position. The first key also serves when no quest is open, the last
    /// when there are fewer keys than quests, and an empty list ends the action at once.
    /// </summary>
    public List<string> TextKeys = [];
    public string DialogueId = "";
    public DialogueNamePosition NamePosition;

    public override string Type => "checkquestsandshowtext";

    public override ActionBase GetAction(ActionStage parentStage) => new ActionCheckQuestAndShowText
    {
        DoNotWaitForFinish = DoNotWaitForFinish, CharacterName = CharacterName, Quests = Quests, TextKeys = TextKeys, DialogueId = DialogueId,
        NamePosition = NamePosition,
    };
}
