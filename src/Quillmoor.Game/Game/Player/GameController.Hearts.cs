namespace Quillmoor.Game;

public sealed partial class GameController
{
    private const int LongestHeartWait = 24 * 60 * 60;
    private const int ClockToleranceSeconds = 40;

    public event Action<ValueChangedArgs<int>>? HeartsChanged;
    public event Action? OnLoseLife;

    private static int Now => DateTimeUtils.GetCurrentTimeSafe();

    public int GetHearts() => Progress.Hearts;

    public bool IsHeartsLimitReached() => Progress.Hearts >= GameSettings.maxHearts;

    public int GetWinningStreakValue() => Progress.WinningStreak;

    public int GetLosingStreakValue() => Progress.LosingStreak;

    /// <summary>Grants hearts up to the cap.</summary>
    public void AddHearts(int addValue, CurrencySource source = CurrencySource.None)
    {
        var granted = GrantHearts(addValue);
        if (granted == 0)
            return;

        OlderAnalytics?.UpdateUserInfo();
        TrackItemReward("heart", source, granted);
    }

    /// <summary>Grants hearts up to the cap, and tells no analytics.</summary>
    public void AddRewardHearts(int addValue) => GrantHearts(addValue);

    public void RefillHearts() => AddHearts(GameSettings.maxHearts);

    /// <summary>Buys a full refill; with every heart there, nothing is charged.</summary>
    public bool TryBuyHearts()
    {
        if (IsHeartsLimitReached() || !TrySpendCoins(GameSettings.oneHeartPrice, PurchaseCategory.Hearts, "Heart"))
            return false;

        OlderAnalytics?.TrackLivesRefillForCoins(GameSettings.oneHeartPrice);
        Tracker?.TrackBuyLives(1);
        RefillHearts();
        return true;
    }

    public void RemoveOneHeart()
    {
        if (!CanLoseHeart())
            return;

        var old = Progress.Hearts--;
        HeartsChanged.SafeCall(new ValueChangedArgs<int>(old, Progress.Hearts));
        OnLoseLife.SafeCall();
    }

    /// <summary>Books a lost or abandoned level, and tells whether it cost a heart. The caller saves.</summary>
    /// <param name="match3WasStartedSubtract">The level was cut off by the game's end: the heart recovers from the last save on.</param>
    public bool TrySubstractHeart(bool match3WasStartedSubtract = false)
    {
        Progress.WinningStreak = 0;
        Progress.LosingStreak++;
        GameSettings.RemapConfigByLooseStreak();
        if (!CanLoseHeart())
            return false;

        Analytics?.ResetPombleLevelDeposits();
        RemoveOneHeart();
        if (match3WasStartedSubtract && !Progress.WaitingForNextHeart && !IsHeartsLimitReached())
        {
            var recoveryTime = Progress.SaveTime + GameSettings.heartRecoveryTime;
            LogInDebug($"[GameController.TrySubstractHeart] match3WasStarted, try set NextHeartRecoveryTime by last SaveTime: {recoveryTime}");
            TrySetNextHeartRecoveryTime(recoveryTime);
        }

        return true;
    }

    /// <summary>Starts the wait for a heart. Its end only ever moves later, so setting the clock back gains nothing.</summary>
    public void TrySetNextHeartRecoveryTime(int recoveryTime)
    {
        if (recoveryTime > Progress.NextHeartRecoveryTime || Settings.IsEnableTimeCheats)
            Progress.NextHeartRecoveryTime = recoveryTime;
        Progress.WaitingForNextHeart = true;
    }

    public int GetHeartRecoveryTimeLeft() => Progress.NextHeartRecoveryTime - Now;

    /// <param name="scheduledFillingTime">When all hearts will be back.</param>
    public bool IsWaitingForNextHeart(out int scheduledFillingTime)
    {
        var isWaiting = Progress.WaitingForNextHeart && !IsHeartsLimitReached();
        var laterHearts = GameSettings.maxHearts - Progress.Hearts - 1;
        scheduledFillingTime = isWaiting ? Progress.NextHeartRecoveryTime + GameSettings.heartRecoveryTime * laterHearts : 0;
        return isWaiting;
    }

    /// <summary>Gives back one heart for each recovery period that has passed.</summary>
    public void UpdateHearts()
    {
        if (!Progress.WaitingForNextHeart)
        {
            if (!IsHeartsLimitReached())
                TrySetNextHeartRecoveryTime(Now + GameSettings.heartRecoveryTime);
            return;
        }

        CapHeartWaitByServerClock();
        while (Progress.NextHeartRecoveryTime < Now && !IsHeartsLimitReached())
        {
            // The wait moves on first: the grant saves, and a save with the old wait would pay the same heart again.
            if (Progress.Hearts + 1 < GameSettings.maxHearts)
                Progress.NextHeartRecoveryTime += GameSettings.heartRecoveryTime;
            AddHearts(1);
        }

        Progress.WaitingForNextHeart = !IsHeartsLimitReached();
    }

    private bool CanLoseHeart() => Progress.Hearts >= 1 && !IsUnlimitedLivesActive();

    private int GrantHearts(int wanted)
    {
        var old = Progress.Hearts;
        var amount = Math.Min(GameSettings.maxHearts - old, wanted);
        if (amount < 1)
            return 0;

        Progress.Hearts += amount;
        Storage.SaveAll();
        HeartsChanged.SafeCall(new ValueChangedArgs<int>(old, Progress.Hearts));
        return amount;
    }

    /// <summary>A player whose clock once ran far ahead, and is right again, waits a day at most.</summary>
    private static void CapHeartWaitByServerClock()
    {
        if (!GameServer.HasInstance || !GameServer.Instance.IsOnline())
            return;

        var server = GameServer.Instance.GetServerTime();
        if (server.status == GameServerTimerStatus.Reliable && Math.Abs(server.value - Now) <= ClockToleranceSeconds)
            Progress.NextHeartRecoveryTime = Math.Min(Progress.NextHeartRecoveryTime, server.value + LongestHeartWait);
    }
}
