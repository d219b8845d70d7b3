/*
 * Books the end of a level. A win resets the fails, moves on the line that was played, pays the
 * rewards, gives any newly unlocked booster and updates the streaks, in that order. `Match2Type`
 * decides which line moves and whether stars are paid: safes, events, tournaments and animal areas
 * each differ from the main line. `QuitMatch3Level` is the way out to the garden, and it saves
 * unless told otherwise.
 */
namespace Quillmoor.Game;

public sealed partial class GameController
{
    /// <summary>
    /// Inclusive: a win on level 13 is still reported to the tutorial analytics, one on level 14 is
    /// not.
    /// </summary>
    private const int LastTutorialLevel = 13;

    private ChestsRewardsSettings? chestsRewardsSettings;

    /// <summary>Whether the last level was won; a new session clears it.</summary>
    public static bool PreviousLevelCompleted { get; set; }

    /// <summary>
    /// Kept after the first successful load; while it is null each read tries again, and
    /// `NextChestLevel` takes 0 as the minimum.
    /// </summary>
    public ChestsRewardsSettings? ChestsRewardsSettings =>
        chestsRewardsSettings ??= Expected(ResourceManager.GetChestsRewardsSettings(), nameof(ResourceManager.GetChestsRewardsSettings));

    /// <summary>
    /// The larger of the two wins. If the step were 10 and the next take 3, the chest would come at
    /// level 30, or at 40 with a `MinChestLevel` of 40.
    /// </summary>
    public int NextChestLevel => Math.Max(Constants.REWARD_CHEST_LEVEL_STEP * Storage.NextRewardChestTake, ChestsRewardsSettings?.MinChestLevel ?? 0);

    public bool IsChestAvailable => MainLevel >= NextChestLevel;

    /// <summary>Books a won level. A star that a safe does not pay is set to 0 in the list, for the window to show.</summary>
    public void CompleteMatch3Level(List<LevelReward> rewards)
    {
        // Read once, so that all the steps below treat the win as the same kind of level.
        var kind = LevelLoadController.Match2Type;
        ResetFails();
        PreviousLevelCompleted = true;
        AdvanceLine(kind);
        PayRewards(rewards, kind);

        // Must follow `AdvanceLine`: on the main line the level has risen by now, so a booster
        // that opens at the new level is given with this win.
        if (kind != Match2Type.Safe)
            AddBoostersReward(CurrencySource.FUE);
        CountWin();
        if (kind != Match2Type.Safe)
            FUE.TryScheduleNewFUE();

        if (kind == Match2Type.Default && LevelLoadController.HasInstance && LevelLoadController.CurrentLevel <= LastTutorialLevel)
            Analytics?.TrackTutorialSequenceEvent($"level_{LevelLoadController.CurrentLevel}_win");
    }

    /// <summary>The cheat panel's win, without a level.</summary>
    public void CompleteMatch3Level(int starsReward, int coinsReward)
    {
        ResetFails();
        // An area win here only moves the area's line: it pays nothing, leaves the streaks alone
        // and does not raise the main level.
        if (LevelLoadController.Match2Type == Match2Type.Area)
        {
            AnimalAreaController.CompleteActiveAreaLevel();
            LogInDebug("Complete Match3 Area Level ");
            return;
        }

        LogInDebug("Complete Match3 Level");
        AddMatch3Level();
        AddBoostersReward(CurrencySource.FUE);
        UIGameWindow.LastMoneyChange = coinsReward;
        UIGameWindow.LastKeysChange = starsReward;
        AddStars(starsReward);
        AddCoins(coinsReward, CurrencySource.LevelComplete);
        CountWin();
        FUE.TryScheduleNewFUE();
    }

    public void QuitMatch3Level(bool saveAll = true)
    {
        // Dropping the forced level makes `MainLevel` answer from the player's progress again.
        CustomTempLevel = null;
        if (SessionAssistant.HasInstance)
            SessionAssistant.Instance.TrySendAnalytics();
        Analytics?.ResetPombleLevelDeposits();
        if (saveAll)
        {
            // The started mark is cleared before the save, so the saved state no longer shows a
            // level in play.
            Storage.Match3LevelStarted(false);
            Storage.SaveAll(saveIfInMatch3: true);
        }

        SceneLoader.Instance.LoadGarden();
    }

    /// <summary>Whether an open quest, of the story or of an event, costs more stars than the player has.</summary>
    public bool NeedStarsToFinishAnyQuest()
    {
        // Without a current chapter or day the answer is false, and the event packs are not looked
        // at.
        if (!QuestSystem.HasInstance || QuestSystem.Instance.GetCurrentChapter()?.GetCurrentDay() is not { } day)
            return false;

        return NeedsStars(day, "story") || QuestSystem.Instance.GetCurrentEventPacks().Any(pack => NeedsStars(pack, "event"));
    }

    private bool NeedsStars(BaseQuestPack pack, string packKind)
    {
        // Each quest is compared with the whole balance, not with the sum of prices: with 2 stars,
        // quests at 1 and 2 need nothing, while one at 3 does.
        var quest = pack.GetAvailableQuests().FirstOrDefault(quest => !HasCurrencyAmount(quest.PriceStars, SoftCurrencyType.Stars));
        if (quest is not null)
            Log.Info($"Need star for {packKind} quest: {quest.Id}");
        return quest is not null;
    }

    private void ResetFails()
    {
        SetMatch3Fails(LevelLoadController.LevelKey, LevelLoadController.Match2Type, 0);
        LogInDebug($"[CompleteMatch3Level] Reset Match3Fails: {LevelLoadController.Match2Type}/{LevelLoadController.LevelKey}");
    }

    private void AdvanceLine(Match2Type kind)
    {
        switch (kind)
        {
            case Match2Type.Safe:
                // The level id is read before the safe is completed, so `LastLevelStarted` gets
                // the level that was just played.
                SaveAsLastStarted(SafesController.GetCurrentLevelId());
                SafesController.CompleteCurrentLevel();
                break;
            case Match2Type.Event:
                // The running level and the line's stored record both go up by one; the main level
                // stays as it was.
                LevelLoadController.CurrentLevel++;
                GetMatch3Data(LevelLoadController.LevelKey, kind).level++;
                break;
            case Match2Type.Tournament:
                // Only the level number is recorded; neither the main level nor a stored line
                // moves here.
                SaveAsLastStarted(LevelLoadController.CurrentLevel);
                break;
            // An animal area has a line of its own, which its win moves on; like every level played outside a line of the
            // events, it counts on the main line too.
            case Match2Type.Area:
                AnimalAreaController.CompleteActiveAreaLevel();
                AddMatch3Level();
                break;
            default:
                AddMatch3Level();
                break;
        }

        static void SaveAsLastStarted(int level)
        {
            Progress.LastLevelStarted = level;
            Storage.SaveAll(saveIfInMatch3: true, withoutUpdate: true);
        }
    }

    private void PayRewards(List<LevelReward> rewards, Match2Type kind)
    {
        LastCurrencySource = CurrencySource.LevelComplete;
        foreach (var reward in rewards)
        {
            var isStars = reward.type == SoftCurrencyType.Stars;
            // Event stars are not paid, and their count stays in the list as it was.
            if (isStars && kind == Match2Type.Event)
                continue;
            // The list's own entry is changed, so the caller sees the 0. The call below still runs
            // with it: the balance stays, the change event fires, and no reward is reported.
            if (isStars && kind == Match2Type.Safe && !NeedStarsToFinishAnyQuest())
                reward.count = 0;
            // Not saved one by one; the payments wait for a later save, such as the one in
            // `QuitMatch3Level`.
            _AddCurrency(reward.count, reward.type, ignoreSave: true, CurrencySource.LevelComplete);
        }
    }

    /// <summary>
    /// Mirrors `TrySubstractHeart`, which resets the winning streak and raises the losing one. Both
    /// counters are set before the settings are remapped.
    /// </summary>
    private void CountWin()
    {
        Progress.WinningStreak++;
        Progress.LosingStreak = 0;
        GameSettings.RemapConfigByLooseStreak();
    }
}
