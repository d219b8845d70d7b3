/*
 * Keeps the analytics session and install day in Preferences, so both survive a restart, and
 * connects the hub to the game controller. CheckSession runs at the end of Init and on each
 * resume, and compares the last event's time, which TrackEvent stores, with the session's start.
 * SubscribeToGame runs once a game controller exists; it attaches the handlers, reports the
 * balance if progress is already loaded, and then checks the install day.
 */
namespace Quillmoor.Analytics;

public sealed partial class QuillmoorAnalyticsController
{
    private const string LastTrackTimeKey = "lastTrackTime";
    private const string LastSessionStartTimeKey = "lastSessionStartTime";
    private const string InstallTimeKey = "qmoor_install_time";
    private const int SessionGapSeconds = 900;
    private const int InstallDaySeconds = 86399;
    private const int InstallSettled = -1;

    /// <summary>Closes the stored session when its last event came long after its start, and opens the next.</summary>
    private void CheckSession()
    {
        if (IsDisabled)
            return;

        // Both times are read before the session event is sent, because TrackEvent overwrites the
        // last one with the current time.
        var (last, start) = (Preferences.GetInt(LastTrackTimeKey), Preferences.GetInt(LastSessionStartTimeKey));
        if (start == 0)
        {
            StartSession();
            return;
        }

        // With a start of 1000, a last event at 1900 keeps the session open, while one at 1901
        // closes it with a duration of 901.
        if (last - start <= SessionGapSeconds)
            return;

        TrackEvent(Constants.EVENT_SESSION, new() { ["start"] = start, ["finish"] = last, ["duration"] = last - start });
        StartSession();
    }

    private static void StartSession() => Preferences.SetInt(LastSessionStartTimeKey, DateTimeUtils.GetCurrentTime());

    /// <summary>
    /// The stored value has three states: 0 before the first call, then the install time, then
    /// InstallSettled for good.
    /// </summary>
    private static void CheckInstallDay()
    {
        if (IsDisabled)
            return;

        var installed = Preferences.GetInt(InstallTimeKey);
        if (installed == InstallSettled)
            return;

        var now = DateTimeUtils.GetCurrentTime();
        // Stored and saved before the event is raised, so a handler that throws cannot cause a
        // second raise. With an install time of 1000, a second call at 87399 still raises it, and
        // one at 87400 does not.
        Preferences.SetInt(InstallTimeKey, installed == 0 ? now : InstallSettled);
        Preferences.Save();
        if (installed != 0 && now - installed <= InstallDaySeconds)
            OnSecondSessionOnInstallDayEvent?.Invoke();
    }

    /// <summary>Listens to the game controller that has just become ready.</summary>
    private void SubscribeToGame()
    {
        if (IsDisabled || !GameController.HasInstance)
            return;

        var game = GameController.Instance;
        // Each handler is removed before it is added, so running this again on the same controller
        // does not make it fire twice.
        game.OnCurrencyChanged -= OnCurrencyChanged;
        game.OnCurrencyChanged += OnCurrencyChanged;
        game.ProgressLoaded -= OnProgressLoaded;
        game.ProgressLoaded += OnProgressLoaded;
        game.Mathc3LevelChanged -= OnMatch3LevelChanged;
        game.Mathc3LevelChanged += OnMatch3LevelChanged;
        // Progress loaded before the subscription would raise no further event for it, so that
        // case is handled here.
        if (game.IsProgressLoaded)
            TrackPlayerBalance();
        CheckInstallDay();
    }

    private void OnProgressLoaded(GameEventArgs args) => TrackPlayerBalance();

    /// <summary>
    /// Has no switch check of its own; it relies on SubscribeToGame attaching it only while
    /// analytics is on.
    /// </summary>
    private static void OnMatch3LevelChanged(ValueChangedArgs<int> change)
    {
        DevToDevAnalyticsController.LevelUp(change.New);
        DevToDevAnalyticsController.LogEvent("NATIVE LEVEL UP", new() { ["new level"] = change.New });
    }

    /// <summary>The player's boosters and balances, once in the hub's life.</summary>
    public void TrackPlayerBalance()
    {
        if (!CanTrack || _balanceTracked)
            return;

        // Set only after the CanTrack check, so a call made while nothing can be tracked does not
        // use up the single report.
        _balanceTracked = true;
        var parameters = new Dictionary<string, object>();
        AddBoosterParams(parameters, "booster_");
        parameters["friends"] = FriendsCount;
        parameters["is_depositor"] = IsDepositor;
        parameters["level_id"] = Level;
        parameters["cur_bal1"] = Coins;
        parameters["cur_bal2"] = Keys;
        TrackEvent(Constants.EVENT_BALANCE, parameters);
    }
}
