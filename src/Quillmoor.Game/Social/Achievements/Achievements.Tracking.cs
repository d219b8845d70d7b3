/*
 * Translates events of the game into calls that add or set achievement progress. Most methods name
 * a fixed achievement and pass an amount to AddAchievementProgress, which ignores ids missing from
 * the settings and achievements already complete, so callers need not check. Level wins are also
 * noted in the progress record, and win streaks are set rather than added. Buildings report text
 * through TrackAchievementData, which TrackIndex reads as a bit number and TrackAmount as a
 * quantity.
 */
using System.Globalization;

namespace Quillmoor.Social;

public sealed partial class Achievements
{
    /// <summary>
    /// The bits of the int that holds a mask; valid indexes run from 0 to 31.
    /// </summary>
    private const int BitCount = 32;

    /// <summary>
    /// Each threshold with its own achievement. The thresholds are tested independently, so the
    /// order decides only which is updated, and thus announced, first.
    /// </summary>
    private static readonly (int Streak, AchievementId Id)[] StreakSteps =
    [
        (20, AchievementId.Complete20LevelWithOutFail),
        (15, AchievementId.Complete15LevelWithOutFail),
        (10, AchievementId.Complete10LevelWithOutFail),
        (5, AchievementId.Complete5LevelWithOutFail),
    ];

    public void TrackBuyLives(int amount)
    {
        LogInDebug("TrackBuyLives " + amount);
        AddAchievementProgress(AchievementId.BuyLive, amount);
    }

    /// <summary>Counts only the three bombs that are sold as boosters.</summary>
    public void TrackBuyBooster(BoosterType type, int amount)
    {
        LogInDebug($"TrackBuyBooster {type} {amount}");
        if (type is BoosterType.Bomb_line or BoosterType.Bomb_Cross or BoosterType.Tornado)
            AddAchievementProgress(AchievementId.BuyBooster, amount);
    }

    /// <summary>
    /// Only coin packs count; another currency is logged in debug mode and dropped.
    /// </summary>
    public void TrackBuyCurrencyPack(SoftCurrencyType type, int amount)
    {
        LogInDebug(string.Format(CultureInfo.InvariantCulture, "TrackBuyCurrencyPack {0} {1}", type, amount));
        if (type == SoftCurrencyType.Coins)
            AddAchievementProgress(AchievementId.BuyCoins, amount);
    }

    public void TrackWinInTheDailyLottery()
    {
        LogInDebug("TrackWinInTheDailyLottery ");
        AddAchievementProgress(AchievementId.WinPrize, 1);
    }

    public void TrackConnectToFacebook()
    {
        LogInDebug("TrackConnectToFacebook ");
        AddAchievementProgress(AchievementId.ConnectFacebook, 1);
    }

    public void TrackInviteFriend()
    {
        LogInDebug("TrackInviteFriend ");
        AddAchievementProgress(AchievementId.InviteFriend, 1);
    }

    public void TrackCollectHorseshoe(int amount)
    {
        LogInDebug("TrackCollectHorseshoe " + amount);
        AddAchievementProgress(AchievementId.CollectHorseshoes, amount);
    }

    public void TrackEarnGold(int amount)
    {
        LogInDebug("TrackEarnGold " + amount);
        AddAchievementProgress(AchievementId.EarnGold, amount);
    }

    public void TrackSetCustomLocObject(int amount)
    {
        LogInDebug("TrackSetCustomLocObject " + amount);
        AddAchievementProgress(AchievementId.SetCustomisedObjects, amount);
    }

    /// <summary>
    /// Runs on each SlotForChip.OnMatchTiles event, to which ListenToPlay subscribes it, and adds
    /// the amount that the event carries.
    /// </summary>
    public void TrackMatchTiles(int amount)
    {
        LogInDebug("TrackMatchTiles " + amount);
        AddAchievementProgress(AchievementId.SmoothieMaster, amount);
    }

    /// <summary>
    /// Counts a won level, unless its number is that of the last counted win. This is the one place that sets the progress record's
    /// last completed level, and the game saves nothing until it is set.
    /// </summary>
    public void TrackLevelComplete(int level)
    {
        LogInDebug("TrackLevelComplete " + level);
        var progress = StorageController.Instance.Progress;
        // Guards against one win being reported twice in a row. Only the last number is compared,
        // so the wins 5, 5, 6, 5 count three times.
        if (level == progress.LastLevelCompleted)
            return;

        // Stored before the progress is added, so that handlers run by that change already find
        // this level recorded.
        progress.LastLevelCompleted = level;
        AddAchievementProgress(AchievementId.CompletePomble, 1);
    }

    /// <summary>Sets the streak as the progress of every streak achievement whose threshold it has reached.</summary>
    public void TrackLevelWithOutFail(int winningStreak)
    {
        DebugHelper.Log("TrackLevelWithOutFail " + winningStreak, DebugLogType.Achievement);
        foreach (var (streak, id) in StreakSteps)
        {
            // A streak of 12 sets 12 on the 10 and 5 achievements and leaves 15 and 20 alone. The
            // achievement itself caps the value at its last target, and a streak below 5 changes
            // nothing.
            if (winningStreak >= streak)
                SetAchievementProgress(id, winningStreak);
        }
    }

    public void TrackUnlockBooster(BoosterType type)
    {
        DebugHelper.Log("TrackUnlockBooster " + type, DebugLogType.Achievement);
        // The type is written out so that the last arm can be null, which means that unlocking
        // this booster counts towards nothing.
        AchievementId? id = type switch
        {
            BoosterType.Tornado => AchievementId.UnlockBoosterTornado,
            BoosterType.Bomb_Cross => AchievementId.UnlockBoosterBombCross,
            BoosterType.Bomb_line => AchievementId.UnlockBoosterBombLine,
            _ => null,
        };
        if (id is { } unlocked)
            AddAchievementProgress(unlocked, 1);
    }

    public void TrackRestoreLocation(int locationIndex)
    {
        DebugHelper.Log("TrackRestoreLocation " + locationIndex, DebugLogType.Achievement);
        // Only locations 1 to 3 have an achievement; any other index, 0 included, is ignored.
        AchievementId? id = locationIndex switch
        {
            1 => AchievementId.RestoreLocation1,
            2 => AchievementId.RestoreLocation2,
            3 => AchievementId.RestoreLocation3,
            _ => null,
        };
        if (id is { } restored)
            AddAchievementProgress(restored, 1);
    }

    /// <summary>Boosters used in a level count towards nothing.</summary>
    public void TrackTakeBooster(BoosterType type)
    {
    }

    /// <summary>The map's loading counts towards nothing.</summary>
    public void TrackGameStart()
    {
    }

    /// <summary>What a building's tracker reports once its building is built.</summary>
    public void TrackAchievementData(AchievementId id, string data, TrackDataType dataType)
    {
        // The data type decides how the text is read. The default kind ignores the text and
        // completes only the welcome achievement, whatever other id is passed, and it returns
        // before the log line.
        switch (dataType)
        {
            case TrackDataType.Index:
                TrackIndex(id, data);
                break;
            case TrackDataType.Amount:
                TrackAmount(id, data);
                break;
            default:
                if (id == AchievementId.WelcomeToDunhallow)
                    TryCompleteOneShotAchievement(id);
                return;
        }

        LogInDebug("TrackAchievementData:" + data);
    }

    /// <summary>
    /// Reads the text as a bit number and adds that bit as a mask: "3" adds 8. Reporting the same
    /// index again changes nothing, because bits are combined and not summed.
    /// </summary>
    private void TrackIndex(AchievementId id, string data)
    {
        // An id missing from the settings gives null and also stops here. The error is logged only
        // in debug mode.
        if (GetOrCreateAchievement(id) is not { BitProgress: true })
        {
            if (DebugMode)
                Log.Error("Try set index to non BitProgress achievement!");
            return;
        }

        // Text that is not a number becomes -1, so the range test below rejects it together with
        // real out-of-range values.
        var index = int.TryParse(data, NumberStyles.Integer, CultureInfo.InvariantCulture, out var read) ? read : -1;
        // Needed before the shift: C# takes an int's shift count modulo 32, so index 32 would set
        // bit 0 and credit the wrong part.
        if (index is < 0 or >= BitCount)
        {
            Log.Error("Try set invalid index to BitProgress achievement!");
            return;
        }

        AddAchievementProgress(id, 1 << index);
    }

    /// <summary>
    /// The counterpart of TrackIndex for plain counters. An id missing from the settings passes the
    /// test below and is dropped later by AddAchievementProgress.
    /// </summary>
    private void TrackAmount(AchievementId id, string data)
    {
        // A quantity must not reach a mask: an amount of 3 would be taken as bits 0 and 1.
        if (GetOrCreateAchievement(id) is { BitProgress: true })
        {
            if (DebugMode)
                Log.Error("Try add count to BitProgress achievement!");
            return;
        }

        // Unreadable text counts as 0 and adds nothing, without an error.
        var amount = int.TryParse(data, NumberStyles.Integer, CultureInfo.InvariantCulture, out var read) ? read : 0;
        if (amount != 0)
            AddAchievementProgress(id, amount);
    }

    /// <summary>
    /// Callers build the text before this test, so its cost is paid even when debug mode is off.
    /// </summary>
    private static void LogInDebug(string text)
    {
        if (DebugMode)
            Log.Info(text);
    }
}
