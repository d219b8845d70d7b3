/*
 * Holds the settings that authors give to cutscene steps and turns them into the actions that
 * play. GetAction builds a new action on each call and copies the settings over, so running state,
 * such as a pause's end time, stays out of the node. A setting added to an action has to be added
 * to its node and to GetAction as well, or authored values do not reach it.
 */
namespace Quillmoor.Cutscenes;

[NodeGroup(NodeGroupAttribute.GroupConstants.CUT_SCENE)]
public sealed class PauseNode : ActionNode
{
    public float Duration;
    public bool WaitForAnyKey;
    public bool WaitForFinishFUE;
    public bool disableUI;

    public override string Type => "pause";

    /// <summary>
    /// Duration counts only when both wait flags are false: with 2, the pause ends on the first
    /// update more than 2 after its start. With both flags set, the tap or the end of the tutorial
    /// step finishes it, whichever comes first.
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) => new ActionPause
    {
        DoNotWaitForFinish = DoNotWaitForFinish, Duration = Duration, WaitForAnyKey = WaitForAnyKey, WaitForFinishFUE = WaitForFinishFUE,
        DisableUI = disableUI,
    };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.OTHER)]
public sealed class WaitForWindowStateNode : ActionNode
{
    public string WindowId = "";
    public new UIBaseWindow.WindowState State;

    public override ActionBase GetAction(ActionStage parentStage) =>
        new ActionWaitForWindowState { DoNotWaitForFinish = DoNotWaitForFinish, WindowId = WindowId, State = State };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.MOVE)]
public sealed class StopNode : ActionNode
{
    public string CharacterName = "";
    public int DirectionToLookAfter = -1;
    public bool Immediate;
    public bool Reset;

    public override ActionBase GetAction(ActionStage parentStage) => new ActionStopNode
    {
        DoNotWaitForFinish = DoNotWaitForFinish, CharacterName = CharacterName, DirectionToLookAfter = DirectionToLookAfter, Immediate = Immediate,
        Reset = Reset,
    };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.CHARACTER)]
public sealed class LockInteractNode : ActionNode
{
    public string Character = "";
    /// <summary>
    /// Starts as false, so a node left at its defaults frees the character.
    /// </summary>
    public bool locked;

    public override ActionBase GetAction(ActionStage parentStage) =>
        new ActionLockInteract { DoNotWaitForFinish = DoNotWaitForFinish, Character = Character, locked = locked };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.CHARACTER)]
public sealed class AddActionStageNode : ActionNode
{
    public string characterName = "";
    public string idleObject = "";
    public string stage = "";
    public bool reset;

    public override string Type => "addactionstage";

    /// <summary>
    /// The names are resolved only when the action starts, so a misspelt set or stage shows up in
    /// the log during play, not here.
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) =>
        new ActionAddActionStage { characterName = characterName, idleObject = idleObject, stage = stage, reset = reset };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.ANALYTICS)]
public sealed class TrackTutorSequence : ActionNode
{
    public string TutorialStepID = "";

    public override string Type => "analytics";

    /// <summary>
    /// Starting the node itself only ends it; the report is sent by the action from GetAction.
    /// </summary>
    public override void Start()
    {
        base.Start();
        Finish();
    }

    public override ActionBase GetAction(ActionStage parentStage) => new ActionTutorSequence { TutorialStepID = TutorialStepID };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.ANALYTICS)]
public sealed class TrackQuestCompletedNode : ActionNode
{
    public string questId = "";

    /// <summary>
    /// Shared with TrackTutorSequence, so this text alone does not tell the two nodes apart.
    /// </summary>
    public override string Type => "analytics";

    public override void Start()
    {
        base.Start();
        Finish();
    }

    /// <summary>
    /// The action reports the Id of its stage's ParentQuest and stays silent without one. An Id
    /// such as "L1_3" also sends the tutorial step "quest_L1_3_finish".
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) => new ActionTrackQuestCompleted { questId = questId };
}
