/*
 * Runs the whole win, from the moment the level is complete to the endings of the task logics.
 * CheckComplete or SetComplete starts FinishLevelRoutine, which fixes the base reward, turns the
 * rest of the limit into power-ups, hides the board, pays and reports. The coins entry found at
 * the start is the very object inside _rewards, so writing its count changes what is paid. Coins
 * gathered during the conversion add to _collectedCoinsCount, while _rewardForLevelComplete keeps
 * the base part.
 */
namespace Quillmoor.Match3.Rules;

// The win: what is left becomes power-ups, the board settles and goes, the level is paid and the task logics end it.
public abstract partial class LevelLogic
{
    /// <summary>
    /// The collect panel's slot is added and updated under this same number, so both calls must
    /// agree on it.
    /// </summary>
    public const int CoinSlotId = 14;
    private const string BonusCaptionKey = "PombleGameUI.Bonus";
    private const float SettleBeforeHide = 1f;

    public virtual IEnumerator<Wait> FinishLevelRoutine()
    {
        // CheckComplete and SetComplete can each start this routine; the flag is set before the
        // first wait, so a second start ends here and nothing is paid twice.
        if (_finished)
            yield break;

        _finished = true;
        Log.Info("FinishLevelRoutine");
        TrackLevelCompleted();
        SessionAssistant.EventCount++;
        if (SessionAssistant.fue.OrNull() is { } tutorial)
            tutorial.Destroy();

        ControlAssistant.LockInput();
        AllDeselectBoosters();
        var game = GameController.HasInstance ? GameController.Instance : null;
        if (game is not null)
            game.ClearOnBustersClear();

        if (StorageController.HasInstance)
        {
            // Saved before the long conversion, so that the stored state no longer has the level
            // as started while the show runs.
            StorageController.Instance.Match3LevelStarted(false);
            StorageController.Instance.SaveAll(saveIfInMatch3: true);
        }

        // The task logics may change the rewards here, so the coins and stars are looked up only
        // afterwards.
        EventManager.Notify<IMatch3TaskLogic>(logic => logic.SendRewardsBeforeConvert(_rewards));
        var coins = FirstCoins();
        var stars = _rewards.Find(reward => reward.type == SoftCurrencyType.Stars);
        _rewardForLevelComplete = _collectedCoinsCount = coins.count;
        var isSafe = LevelLoadController.Match2Type == Match2Type.Safe;
        if (!isSafe)
            ShowBonusSlot();

        CloseLevelPopups();
        if (_timerSession)
        {
            // Stopped before the conversion, or the clock would go on taking seconds from the time
            // being converted, and could then run into its own fail steps.
            _timerRoutineRef?.Stop();
            _timerRoutineRef = null;
            if (!isSafe)
                yield return Wait.For(ConvertLeftTimeToPowerups());
        }
        else
        {
            // The conversion brings the moves to zero, which a running MainRoutine would take for
            // the end of the limit.
            _mainRoutineRef?.Stop();
            _mainRoutineRef = null;
            yield return Wait.For(ConvertLastMovesToPowerups());
        }

        yield return Wait.For(Utils.WaitFor(Session.CanIWait, SettleBeforeHide));
        yield return Wait.For(BoardView.HideRoutine());
        AudioAssistant.Shot(Constants.YOU_WIN_SOUND, 0.5f);
        BoardView.Hide();
        if (game is not null && game.IsBuffActive(BuffType.MainLevels))
        {
            // Both counts double, so the bonus does too. A base of 50 with 12 coins gathered makes
            // 62; doubled, 124 and 100, which leaves a bonus of 24.
            _collectedCoinsCount *= 2;
            _rewardForLevelComplete *= 2;
        }

        Session.EndSession();
        // Has to come before CompleteMatch3Level, which is given the list that holds this entry.
        coins.count = _collectedCoinsCount;
        var levelNum = 0;
        if (game is not null)
        {
            game.CompleteMatch3Level(_rewards);
            StorageController.Instance.SaveAll(saveIfInMatch3: true);
            // Read after the level is completed, so it is the number the game holds by then;
            // without a game it stays 0.
            levelNum = game.GetMatch3Level();
        }

        if (LevelLoadController.Match2Type == Match2Type.Default)
            SocialServices.PostLevelToLeaderBoard(levelNum);
        if (GetMiniLogic<HiddenElemMiniLogic>() is not null)
            UnlockPhotoFragment();

        // Set again after the game has had the list, so that the achievements and the task logics
        // get the attempt's own total.
        coins.count = _collectedCoinsCount;
        if (!isSafe)
            TellAchievements(levelNum, stars?.count ?? 1, coins.count);

        var data = new RewardsData
        {
            rewards = _rewards,
            levelNum = levelNum,
            bonus1Count = _rewardForLevelComplete,
            bonus2Count = _collectedCoinsCount - _rewardForLevelComplete,
            timerSession = _timerSession,
        };
        EventManager.Notify<IMatch3TaskLogic>(logic => logic.SendRewardsAfterConvert(_rewards));
        EventManager.Notify<IMatch3TaskLogic>(logic => logic.SendRewardsData(data));
        foreach (var miniLogic in miniLogics)
            miniLogic.FinishLogic();
        // Set after each mini logic has finished and before the event and the announcement, so
        // their listeners already see it as true.
        _allLogicsFinished = true;
        EventBusCommon.Publish(new EventAfterLevelFinish());
        Announce(LevelOutcome.Won);

        // Notify cannot wait, so the endings are only gathered in it and then run one after
        // another, each to its end.
        var endings = new List<IEnumerator<Wait>>();
        EventManager.Notify<IMatch3TaskLogic>(logic => endings.Add(logic.FinishLevelRoutine()));
        foreach (var ending in endings)
            yield return Wait.For(ending);
    }

    /// <summary>The first Coins entry of the rewards; one is added when the list has none, so that coins always have a place.</summary>
    private LevelReward FirstCoins()
    {
        if (_rewards.Find(reward => reward.type == SoftCurrencyType.Coins) is { } coins)
            return coins;

        coins = new LevelReward { type = SoftCurrencyType.Coins };
        // The new entry goes into the list itself, so a count written to it later is paid with the
        // rest.
        _rewards.Add(coins);
        return coins;
    }

    private void ShowBonusSlot()
    {
        if (!HUDController.HasInstance)
            return;

        var hud = HUDController.Instance;
        HUDController.ResetProgress(keepHeight: true);
        HUDController.AddSlotToCollectPanel(CoinSlotId);
        // The slot starts from the coins already earned, and rises from there as later coins land.
        _shownCoinsCount = _collectedCoinsCount;
        HUDController.SetCollectPanelSlotData(CoinSlotId, _shownCoinsCount);
        HUDController.GetProgressPanel().OrNull()?.SetGoalsText(BonusCaptionKey);
    }

    private static void CloseLevelPopups()
    {
        if (!UIMainController.HasInstance)
            return;

        UIMainController.Instance.FindWindow(UIConstants.POPUP_LOCKED_ELEMENT).OrNull()?.CloseWindow();
        (UIMainController.Instance.FindWindow(UIConstants.WINDOW_BUY_BOOSTER) as UIBuyBoosterWindow).OrNull()?.ButtonCloseAction();
    }

    private static void UnlockPhotoFragment()
    {
        // Nothing is unlocked when the journal has no fragment to give.
        if (GameController.HasInstance && GameController.Instance.Journal.GetRandomPhotoFragment() is { } fragment)
            GameController.Instance.Journal.UnlockPhotoFragment(fragment);
    }

    private static void TellAchievements(int levelNum, int horseshoes, int gold)
    {
        if (!Achievements.HasInstance)
            return;

        var achievements = Achievements.Instance;
        achievements.TrackLevelComplete(levelNum);
        // The horseshoes are the count of the Stars reward, or 1 when the rewards have no such
        // entry.
        achievements.TrackCollectHorseshoe(horseshoes);
        achievements.TrackEarnGold(gold);
        if (StorageController.HasInstance)
            achievements.TrackLevelWithOutFail(StorageController.Instance.Progress.WinningStreak);
    }
}
