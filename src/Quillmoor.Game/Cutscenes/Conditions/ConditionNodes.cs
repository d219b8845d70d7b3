/*
 * Turns settings held in public fields into yes-or-no answers about the game. Some nodes copy
 * their fields into a new condition through GetCondition; others answer for themselves, by storing
 * a result in _state in Update or by working it out in GetState. CompleteQuestConditionNode does
 * both, sharing one test with the condition it builds.
 */
namespace Quillmoor.Cutscenes;

public sealed class AnimatorBoolNode : ConditionNode
{
    public string CharacterName = "";
    public string Animation = "";
    public bool Value;

    public override string Type => "animatorbool";

    /// <summary>
    /// The condition takes the values as they are now; changing the node later does not reach a
    /// condition already built.
    /// </summary>
    public override ActionConditionBase GetCondition() => new ActionConditionAnimatorBool { CharacterName = CharacterName, Animation = Animation, Value = Value };
}

public sealed class BuildingCompliteNode : ConditionNode
{
    public string buildingName = "";
    public bool isBuilded = true;

    public override string Type => "buildingcreated";

    public override ActionConditionBase GetCondition() => new ActionConditionBuildingComplite { BuildingName = buildingName, IsBuilded = isBuilded };
}

public sealed class BuildingCurrentSkinNode : ConditionNode
{
    public string buildingName = "";
    public string buildingCurrentSkin = "";

    public override string Type => "buildingcurrentskin";

    public override ActionConditionBase GetCondition() =>
        new ActionConditionBuildingCurrentSkin { BuildingName = buildingName, BuildingCurrentSkin = buildingCurrentSkin };
}

/// <summary>Builds a condition for an idle stage, and evaluates itself for other assets.</summary>
public sealed class CompleteQuestConditionNode : ConditionNode
{
    public string QuestName = "";
    public bool isComplete;

    public override ActionConditionBase GetCondition() => new ActionConditionCompleteQuest { QuestName = QuestName, isComplete = isComplete };

    /// <summary>
    /// An unknown quest gives false whichever value isComplete has, unlike in
    /// AvailableQuestConditionNode.
    /// </summary>
    public override void Update() => _state = ActionConditionCompleteQuest.Holds(QuestName, isComplete);
}

public sealed class CompositeConditionNode : ConditionNode
{
    public List<ActionIdleNode> stages = [];

    /// <summary>
    /// Hands over the list itself, not a copy, so stages added to the node later still count in a
    /// condition already built.
    /// </summary>
    public override ActionConditionBase GetCondition() => new ActionCompositeCondition { stages = stages };
}

/// <summary>Holds while a live event is on and ready.</summary>
public sealed class AvailableEventNode : ConditionNode
{
    public string id = "";

    /// <summary>
    /// A missing controller or an unknown id gives false.
    /// </summary>
    public override bool GetState() =>
        GameController.HasInstance && GameController.Instance.EventControllerIfBuilt?.m_Events.GetValueOrDefault(id) is { } item && item.IsAvailableAndInited();
}

/// <summary>Holds while a quest is open, or while it is not; an unknown quest counts as not open.</summary>
public sealed class AvailableQuestConditionNode : ConditionNode
{
    public string QuestName = "";
    public bool isAvailable;

    /// <summary>
    /// With isAvailable false, a completed quest gives false == false and so holds.
    /// </summary>
    public override void Update() => _state = QuestSystem.HasInstance && QuestSystem.Instance.GetQuestByName(QuestName) is { } quest
        ? (quest.Status == Quest.State.Available) == isAvailable
        : !isAvailable;
}

/// <summary>Holds for players who have bought something, or for those who have not.</summary>
public sealed class DepositorConditionNode : ConditionNode
{
    public bool isForDepositor;

    /// <summary>
    /// No storage or no purchase history counts as not having bought, so the node then holds only
    /// when isForDepositor is false.
    /// </summary>
    public override bool GetState() => (StorageController.HasInstance && StorageController.Instance.IAPHistory is { IsDepositor: true }) == isForDepositor;
}

/// <summary>Compares the player's level of a line of levels with a count.</summary>
public sealed class Match3LevelConditionNode : ConditionNode
{
    public int LevelCount;
    public Match2Type Match2Type;
    public string match3Key = "";
    public CompareType CompareType;

    public override void Update()
    {
        var level = Match2Type == Match2Type.Default && match3Key == ""
            ? GameController.Instance.GetMatch3Level()
            : GameController.Instance.GetMatch3Level(match3Key, Match2Type);
        // Greater includes equality: level 10 against a count of 10 holds, level 9 does not. A
        // compare type outside the three leaves the last answer standing.
        _state = ActionConditionMatch3Level.Compare(level, LevelCount, CompareType, _state);
    }
}
