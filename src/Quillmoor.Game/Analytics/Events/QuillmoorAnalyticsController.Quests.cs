using System.Globalization;

namespace Quillmoor.Analytics;

public sealed partial class QuillmoorAnalyticsController
{
    private const string Passed = "passed";
    private const string Available = "available";

    private QuestEventData? _startedQuest;
    private QuestEventData? _nextQuest;
    private QuestEventData? _currentQuest;
    private Quest? _lastCompletedQuest;
    private Quest? _lastCutsceneQuest;

    /// <summary>The player paid for a quest from the journal.</summary>
    public void QuestStarted(string id, SoftCurrencyType currency, int count)
    {
        if (!CanTrack)
            return;

        var record = new QuestEventData { Id = id, CurrencyTypeForPass = currency, SpentCurrencyForPass = count };
        if (_startedQuest is null)
            _startedQuest = record;
        else
            _nextQuest = record;
        _currentQuest = record.Clone();
    }

    /// <summary>The look chosen for a building during a quest goes with that quest's reports.</summary>
    public void BuildingCustomized(string questId, BuildingSkinOption skin, Building building)
    {
        if (!CanTrack)
            return;

        var chosen = GetBuildingCustomizedString(skin, building);
        _startedQuest?.SelectedSkinId = chosen;
        _currentQuest?.SelectedSkinId = chosen;
    }

    /// <summary>"[position]name": the skin's place among the building's options, from 1, or 0 when it is not one of them.</summary>
    public static string GetBuildingCustomizedString(BuildingSkinOption skin, Building building) =>
        string.Format(CultureInfo.InvariantCulture, "[{0}]{1}", building.SkinOptions.IndexOf(skin.Name) + 1, skin.Name);

    public void QuestCompleted(Quest quest)
    {
        if (CanTrack && _startedQuest is not null)
            _lastCompletedQuest = _lastCutsceneQuest = quest;
    }

    /// <summary>The journal's finish reports nothing: the quest's cutscene does, when it ends.</summary>
    public void QuestCompleted(string questId)
    {
    }

    /// <summary>The cutscene that ends a quest is over: the quest is passed, and the next of its group is available.</summary>
    public void ActionManagerFinished()
    {
        if (_lastCutsceneQuest is not { } quest)
            return;

        TrackQuestEvent(Passed, quest);
        if (!string.IsNullOrEmpty(quest.GroupId) && QuestSystem.HasInstance
            && QuestSystem.Instance.GetQuestByName(quest.QuestsOnFinish.FirstOrDefault()) is { } next && next.GroupId == quest.GroupId)
            TrackQuestEvent(Available, next);
        _lastCutsceneQuest = null;
    }

    public void TrackQuestEvent(string actionType, Quest? quest)
    {
        if (!CanTrack || (quest ??= _lastCompletedQuest) is null)
            return;

        var record = actionType == Available && _nextQuest is not null ? _nextQuest : _currentQuest;
        var parameters = new Dictionary<string, object>();
        if (actionType == Passed)
        {
            var coins = record?.CurrencyTypeForPass == SoftCurrencyType.Coins ? record.SpentCurrencyForPass : 0;
            var stars = record?.CurrencyTypeForPass == SoftCurrencyType.Stars ? record.SpentCurrencyForPass : 0;
            parameters["cur_pass"] = coins > 0 ? 1 : 0;
            parameters["cur_spent1"] = coins;
            parameters["cur_spent2"] = stars;
            parameters["skin_id"] = string.IsNullOrEmpty(_currentQuest?.SelectedSkinId) ? "none" : _currentQuest.SelectedSkinId;
            parameters["location_unlocked"] = record?.LocationUnlocked ?? false;
        }

        parameters["cur_bal1"] = Coins;
        parameters["cur_bal2"] = Keys;
        parameters["task_action_id"] = actionType;
        parameters["task_id"] = quest!.Id;
        parameters["level_id"] = Level;
        parameters["task_type"] = quest!.EventsQuest ? "event" : "simple";
        TrackSavesDependentEvent(Constants.EVENT_QUEST, parameters);

        if (_nextQuest is not null)
            (_startedQuest, _nextQuest) = (_nextQuest.Clone(), null);
    }

    public void LocationUnlocked(string locationId) => TrackLocation(locationId, "opened");

    public void LocationRestored(string locationId) => TrackLocation(locationId, "restored");

    /// <summary>A chapter moved to its next day: nothing is reported.</summary>
    public void LocationXdayXfinished(string locationId, int day)
    {
    }

    /// <summary>"special_event": a live event updated, rewarded or passed a stage; the shared context is cleared afterwards.</summary>
    public void TrackSpecialEvent(EventItem item, SpecialEventAction action)
    {
        if (CanTrack)
            SendSpecialEvent(item, action);

        // Cleared also when nothing goes out, so that the rewards of one report never reach the next.
        SpecialEventAnalyticsObject.Clear();
    }

    private void SendSpecialEvent(EventItem item, SpecialEventAction action)
    {
        var balance = LevelLoadController.currLevelBalance;
        var parameters = new Dictionary<string, object>
        {
            ["TaskId"] = item.id,
            ["TaskActionId"] = action.ToString(),
            ["LevelId"] = Level,
            ["LevelsTillNextReward"] = SpecialEventAnalyticsObject.levelsTillNextReward,
            ["TypeId"] = GetLevelTypeIdParam(),
            ["LevelVer"] = balance?.levelVersion ?? 0,
            // Whole seconds, as every adapter takes a date: a date value of its own would be dropped.
            ["LevelVerDate"] = DateTimeUtils.DateTimeToUnixTime(DateTimeUtils.ParseIntDate(balance?.levelDate ?? 0)),
            ["BundleVer"] = BundleVersion,
            ["RewardStage"] = item is LineEventItem ? SpecialEventAnalyticsObject.rewardStageLine : SpecialEventAnalyticsObject.rewardStagePiggyBank,
            ["ABEventGroup"] = LevelLoadController.CurrentABVariant is not null && GameController.HasInstance
                ? GameController.Instance.GetABTestGroupId() : "none",
        };
        foreach (var (index, reward) in SpecialEventAnalyticsObject.rewards.Index())
        {
            parameters[$"RewardId{index + 1}"] = reward.id;
            parameters[$"RewardAmount{index + 1}"] = reward.amount;
        }

        TrackEvent(Constants.EVENT_SPECIAL, parameters);
    }

    private void TrackLocation(string locationId, string action)
    {
        if (CanTrack)
            TrackSavesDependentEvent(Constants.EVENT_LOCATION, new() { ["location_id"] = locationId, ["action_id"] = action, ["level_id"] = Level });
    }
}
