/*
 * Stores the reward data it is sent and shows it when the finish routine runs, so the data has to
 * arrive before that. The out-of-moves and time-up routines each open their own window instead.
 * The coin counts before and after conversion are kept for readers and play no part in the
 * windows.
 */
namespace Quillmoor.Match3.Rules;

/// <summary>The task logic of every level: it opens the level-complete window after a win, and lets a fail window's try-again act.</summary>
public sealed class StandardTaskLogic : Match3TaskLogic, ITryAgainHandler
{
    /// <summary>
    /// Lower priorities run first, so an event logic at 10 comes before this one; nothing here caps
    /// others at 50.
    /// </summary>
    public const int MAX_PRIOR = 50;

    private int coinsBeforeConvert;
    private int coinsAfterConvert;
    private RewardsData? rewardsData;

    public StandardTaskLogic() => Prior = MAX_PRIOR;

    public int CoinsBeforeConvert => coinsBeforeConvert;

    public int CoinsAfterConvert => coinsAfterConvert;

    public override IEnumerator<Wait> FinishLevelRoutine()
    {
        // With no data sent, the window gets an empty reward list and zeros.
        var data = rewardsData ?? new RewardsData();
        var window = LevelWindows.Get<UILevelCompleteWindow>(UIConstants.WINDOW_COMPLETE_LEVEL);
        if (window != null)
        {
            window.SetData(data.rewards, data.levelNum, data.bonus1Count, data.bonus2Count, data.timerSession);
            window.OpenWindow();
        }

        yield break;
    }

    public override IEnumerator<Wait> NoMovesRoutine()
    {
        LevelWindows.Get<UIBaseWindow>(UIConstants.WINDOW_OUT_OF_MOVES).OrNull()?.OpenWindow();
        yield break;
    }

    public override IEnumerator<Wait> NoTimeRoutine()
    {
        LevelWindows.Get<UIBaseWindow>(UIConstants.WINDOW_TIME_UP).OrNull()?.OpenWindow();
        yield break;
    }

    public override void SendRewardsData(RewardsData data) => rewardsData = data;

    public override void SendRewardsBeforeConvert(List<LevelReward> rewards) => coinsBeforeConvert = FirstCoins(rewards);

    public override void SendRewardsAfterConvert(List<LevelReward> rewards) => coinsAfterConvert = FirstCoins(rewards);

    public bool CanShow() => true;

    /// <summary>
    /// Leaving is not offered by this logic: exitAction is ignored, and a null tryAgainAction makes
    /// the call do nothing.
    /// </summary>
    public void Exit(Action? tryAgainAction, Action? exitAction) => tryAgainAction?.Invoke();

    /// <summary>
    /// Takes the first coin entry, not a sum: coin entries of 20 and 30 give 20, and a list without
    /// coins gives 0.
    /// </summary>
    private static int FirstCoins(List<LevelReward> rewards) => rewards.Find(reward => reward.type == SoftCurrencyType.Coins)?.count ?? 0;
}
