namespace Quillmoor.Cutscenes;

public enum TimeOfDay
{
    Day,
    Night,
    Morning,
    Evening,
}

public enum CompareType
{
    /// <summary>At least the count.</summary>
    Greater,
    Equal,
    Less,
}

/// <summary>Holds at a time of day by the device's clock: night to six, morning to noon, day to six, then evening.</summary>
public sealed class ActionConditionTimeOfDay : ActionConditionBase
{
    public TimeOfDay timeOfDay;

    protected override XmlParameters Parameters => new() { ["timeofday"] = value => timeOfDay = value.Member<TimeOfDay>(ignoreCase: false) };

    public override void Update() => _state = timeOfDay == Of(DateTimeUtils.LocalNow.Hour);

    public static TimeOfDay Of(int hour) => hour switch
    {
        < 6 => TimeOfDay.Night,
        < 12 => TimeOfDay.Morning,
        < 18 => TimeOfDay.Day,
        _ => TimeOfDay.Evening,
    };
}

/// <summary>Holds when the player was away for so many minutes, both ends included.</summary>
public sealed class ActionConditionAbsenceTime : ActionConditionBase
{
    public int minAbsenceTime;
    public int maxAbsenceTime;

    protected override XmlParameters Parameters => new()
    {
        ["minabsencetime"] = value => minAbsenceTime = value.Whole,
        ["maxabsencetime"] = value => maxAbsenceTime = value.Whole,
    };

    public override void Update()
    {
        var minutes = GameController.Instance.AbsenceTimeInMinutes;
        _state = minutes >= minAbsenceTime && minutes <= maxAbsenceTime;
    }
}

/// <summary>Holds after so many won levels in a row.</summary>
public sealed class ActionConditionWinningStreak : ActionConditionBase
{
    public int minValue;

    protected override XmlParameters Parameters => new() { ["minvalue"] = value => minValue = value.Whole };

    public override void Update() => _state = StorageController.Instance.Progress.WinningStreak >= minValue;
}

/// <summary>Holds after so many lost levels in a row.</summary>
public sealed class ActionConditionLosingStreak : ActionConditionBase
{
    public int minValue;

    protected override XmlParameters Parameters => new() { ["minvalue"] = value => minValue = value.Whole };

    public override void Update() => _state = StorageController.Instance.Progress.LosingStreak >= minValue;
}

/// <summary>Holds while a building stands built, or while it does not; a building that is not there keeps the last answer.</summary>
public sealed class ActionConditionBuildingComplite : ActionConditionBase
{
    public string BuildingName = "";
    public bool IsBuilded = true;

    protected override XmlParameters Parameters => new() { ["buildingname"] = value => BuildingName = value.Text };

    public override void Update()
    {
        if (GameController.Instance.LocationsIfBuilt?.GetBuildingByName(BuildingName) is { } building)
            _state = building.IsBuilt() == IsBuilded;
    }
}

/// <summary>Holds while a building wears a look.</summary>
public sealed class ActionConditionBuildingCurrentSkin : ActionConditionBase
{
    public string BuildingName = "";
    public string BuildingCurrentSkin = "";

    protected override XmlParameters Parameters => new()
    {
        ["buildingname"] = value => BuildingName = value.Text,
        ["buildingcurrentskin"] = value => BuildingCurrentSkin = value.Text,
    };

    public override void Update() =>
        _state = GameController.Instance.LocationsIfBuilt?.GetBuildingByName(BuildingName)?.CurrentSkin == BuildingCurrentSkin;
}

/// <summary>Holds while a quest is complete, or while it is not.</summary>
public sealed class ActionConditionCompleteQuest : ActionConditionBase
{
    public string QuestName = "";
    public bool isComplete;

    protected override XmlParameters Parameters => new()
    {
        ["questid"] = value => QuestName = value.Text,
        ["iscomplete"] = value => isComplete = value.Flag,
    };

    public override void Update() => _state = Holds(QuestName, isComplete);

    public static bool Holds(string questName, bool isComplete) =>
        QuestSystem.HasInstance && QuestSystem.Instance.GetQuestByName(questName) is { } quest && (quest.Status == Quest.State.Complete) == isComplete;
}

/// <summary>Holds in one chapter of the story.</summary>
public sealed class ActionConditionCurrentChapter : ActionConditionBase
{
    public string ChapterName = "";

    protected override XmlParameters Parameters => new() { ["chaptername"] = value => ChapterName = value.Text };

    public override void Update() => _state = QuestSystem.HasInstance && QuestSystem.Instance.GetCurrentChapter()?.Id == ChapterName;
}

/// <summary>Compares the player's level of the main line with a count.</summary>
public sealed class ActionConditionMatch3Level : ActionConditionBase
{
    public int LevelCount;
    public CompareType CompareType;

    protected override XmlParameters Parameters => new()
    {
        ["match3level"] = value => LevelCount = value.Whole,
        ["comparetype"] = value => CompareType = value.Member<CompareType>(ignoreCase: false),
    };

    public override void Update() => _state = Compare(GameController.Instance.GetMatch3Level(), LevelCount, CompareType, _state);

    public static bool Compare(int level, int count, CompareType compare, bool otherwise) => compare switch
    {
        CompareType.Greater => level >= count,
        CompareType.Equal => level == count,
        CompareType.Less => level < count,
        _ => otherwise,
    };
}

/// <summary>Holds while a quest is open in the current day.</summary>
public sealed class ActionConditionNextQuest : ActionConditionBase
{
    public string NextQuestName = "";
    public bool isComplete;

    protected override XmlParameters Parameters => new() { ["nextquestname"] = value => NextQuestName = value.Text };

    public override void Update()
    {
        if (!QuestSystem.HasInstance || QuestSystem.Instance.GetCurrentChapter()?.GetCurrentDay()?.GetAvailableQuests() is not { Count: > 0 } open)
            return;

        _state = open.Exists(quest => quest.Id == NextQuestName);
    }
}

/// <summary>Holds while a bool of a character's animator has a value; a character that is not there keeps the last answer.</summary>
public sealed class ActionConditionAnimatorBool : ActionConditionBase
{
    public string CharacterName = "";
    public string Animation = "";
    public bool Value;

    [NonSerialized] public BaseCharacter? character;

    protected override XmlParameters Parameters => new()
    {
        ["character"] = value => CharacterName = value.Text,
        ["animation"] = value => Animation = value.Text,
        ["value"] = value => Value = value.Flag,
    };

    public override void Update()
    {
        var name = ParentStage?.ResolveCharacterName(CharacterName) ?? CharacterName;
        character = GameController.Instance.GetCharacterByName(name);
        if (character?.AnimController?.Animator is { } animator)
            _state = animator.GetBool(Animation) == Value;
    }
}

/// <summary>Holds when any condition of its idle nodes holds. Its conditions are built afresh at every check.</summary>
public sealed class ActionCompositeCondition : ActionConditionBase
{
    public List<ActionIdleNode> stages = [];

    public override void Update() => _state = stages.SelectMany(node => node.BuildConditions()).Any(condition => condition.Holds());
}
