/*
 * Holds the settings of the reward and unlock steps of a cutscene, and builds the matching action
 * from them in GetAction. Each call makes a new action, and parentStage is not used. Values are
 * passed on unchecked, so empty keys and missing windows are dealt with by the actions when they
 * run.
 */
namespace Quillmoor.Cutscenes;

[NodeGroup(NodeGroupAttribute.GroupConstants.QUESTS)]
public sealed class ChapterRewardNode : ActionNode
{
    /// <summary>
    /// Both characters are on by default here but off in the action itself, so an action built
    /// through this node shows them unless the node says otherwise.
    /// </summary>
    public bool showCharacter1 = true;
    public bool showCharacter2 = true;
    public string clouds = "";

    public override string Type => "chapterreward";

    /// <summary>
    /// DoNotWaitForFinish is not passed on; the action's ReadXml also forces it to false, so that
    /// the cutscene waits for the letter.
    /// </summary>
    public override ActionBase GetAction(ActionStage parentStage) => new ActionChapterReward { showCharacter1 = showCharacter1, showCharacter2 = showCharacter2 };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.MATCH3)]
public sealed class GivePombleBoosterNode : ActionNode
{
    /// <summary>
    /// While this is false, the action finishes at once, giving no booster and opening no popup.
    /// </summary>
    public bool givePombleBooster;
    public BoosterType boosterType = BoosterType.Bomb_line;
    /// <summary>
    /// Left empty, this and the button key fall back to the keys of UIBoosterUnlockedWindow.
    /// </summary>
    public string titleLocalizationKey = "";
    public string buttonLocalizationKey = "";

    public override string Type => "openBoosterUnlockedPopup";

    public override ActionBase GetAction(ActionStage parentStage) => new ActionGivePombleBooster
    {
        DoNotWaitForFinish = DoNotWaitForFinish, givePombleBooster = givePombleBooster, boosterType = boosterType,
        titleLocalizationKey = titleLocalizationKey, buttonLocalizationKey = buttonLocalizationKey,
    };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.OTHER)]
public sealed class UnlockAchievementNode : ActionNode
{
    public AchievementId achievementId;

    public override string Type => "unlockachievement";

    public override ActionBase GetAction(ActionStage parentStage) => new ActionUnlockAchievement { DoNotWaitForFinish = DoNotWaitForFinish, achievementId = achievementId };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.QUESTS)]
public sealed class UnlockStoryPhotoNode : ActionNode
{
    public string photoId = "";

    public override string Type => "unlockstoryphoto";

    public override ActionBase GetAction(ActionStage parentStage) => new ActionUnlockStoryPhoto { DoNotWaitForFinish = DoNotWaitForFinish, photoId = photoId };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.QUESTS)]
public sealed class UnlockJournalFriendNode : ActionNode
{
    public string friendId = "";

    public override string Type => "unlockjournalfriend";

    public override ActionBase GetAction(ActionStage parentStage) => new ActionUnlockJournalFriend { DoNotWaitForFinish = DoNotWaitForFinish, friendId = friendId };
}

[NodeGroup(NodeGroupAttribute.GroupConstants.OTHER)]
public sealed class SetUserStringNode : ActionNode
{
    public string inputStringKey = "";
    /// <summary>
    /// Stored when the player enters nothing, when the step is skipped and when the input window is
    /// missing.
    /// </summary>
    public string defaultValue = "";
    public string localizationTextKey = "";
    public int characterLimit;

    public override string Type => "setuserstring";

    public override ActionBase GetAction(ActionStage parentStage) => new ActionSetUserString
    {
        DoNotWaitForFinish = DoNotWaitForFinish, inputStringKey = inputStringKey, defaultValue = defaultValue,
        localizationTextKey = localizationTextKey, characterLimit = characterLimit,
    };
}
