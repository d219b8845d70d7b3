namespace Quillmoor.Quests;

public sealed partial class Quest
{
    /// <summary>The whole build time, in seconds.</summary>
    public int DurationTotal;

    /// <summary>The build time that still counts; 0 once the timer has ended or been skipped.</summary>
    public int Duration;

    /// <summary>The building that is being built. A cutscene names it before it starts the timer.</summary>
    public string? TimedBuilding;

    public bool TimerActive;

    private int _endTime;

    public static int GetCurrentTimestamp() => DateTimeUtils.GetCurrentTime();

    public int GetRemainingTime() => Math.Max(0, _endTime - GetCurrentTimestamp());

    public int GetEndTime() => Duration == 0 ? 0 : _endTime;

    public int GetSkipPrice() => ResourceManager.GetGameSettings().GetSpeedUpPrice(GetRemainingTime());

    public void StartTimer()
    {
        if (Duration == 0)
        {
            Complete();
            return;
        }

        TimerActive = true;
        if (FindTimedBuilding() is not { } building)
            return;

        building.StartTimedBuild(this);
        _endTime = GetCurrentTimestamp() + Duration;
        Registry.SaveProgress();
    }

    /// <summary>Resumes a saved build. One whose time is over already ends at the next check.</summary>
    public void RestartTimer(int endTime)
    {
        if (FindTimedBuilding() is not { } building)
            return;

        _endTime = endTime;
        TimerActive = true;
        Duration = Math.Max(1, GetRemainingTime());
        building.StartTimedBuild(this);
    }

    /// <summary>Once the build time is over, has the building wait for the tap that completes the quest.</summary>
    public void Update()
    {
        if (!TimerActive || Duration == 0 || _endTime >= GetCurrentTimestamp() || TimedBuilding == "")
            return;

        if (FindTimedBuilding() is not { } building)
        {
            Complete();
            return;
        }

        building.BuildTimerTimeout(false);
        TimerActive = false;
        Duration = 0;
    }

    /// <summary>Ends the build time for coins; false if the player has too few.</summary>
    public bool SkipTimer()
    {
        var remaining = GetRemainingTime();
        var price = GetSkipPrice();
        if (!GameController.Instance.TrySpendCoins(price, PurchaseCategory.Quests, Id))
            return false;

        Duration = 0;
        if (FindTimedBuilding() is not { } building)
            return true;

        building.BuildTimerTimeout(true);
        TimerActive = false;
        Registry.SaveProgress();
        if (AnalyticsController.HasInstance)
            AnalyticsController.Instance.TrackBuildingSpeedUp(Id, DurationTotal, DurationTotal - remaining, price);
        return true;
    }

    private Building? FindTimedBuilding() =>
        string.IsNullOrEmpty(TimedBuilding) ? null : GameController.Instance.Locations.GetBuildingByName(TimedBuilding);
}
