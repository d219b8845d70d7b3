/*
 * Init stores an end time in whole seconds and draws at once; from then on
 * GameController.OnSecondTick drives UpdateTimerText. The flag _isActive gates each tick, so
 * OnDone runs at most once per Init. After the component is disabled, only a new Init gets the
 * countdown going again.
 */
using System.Globalization;

namespace Quillmoor.UI;

/// <summary>Counts down to a moment and reports once when it has come. Hiding it ends the countdown.</summary>
public sealed class TimerView : Component
{
    private const string TimeIsUp = "...";

    public Label? timerTextElement;
    public Action? OnDone;

    private int _endTimeInSeconds;
    private bool _isActive;

    public void Init(int endTimeInSeconds, Action? onDone)
    {
        _endTimeInSeconds = endTimeInSeconds;
        OnDone = onDone;
        _isActive = true;
        UpdateTimerText(DateTimeUtils.GetCurrentTime());
    }

    public void UpdateTimerText(int currentTime)
    {
        if (!_isActive)
            return;

        var left = _endTimeInSeconds - currentTime;
        // Cleared before OnDone runs, so a callback that calls Init starts a fresh countdown. An
        // end time already past gets here within Init itself.
        _isActive = left > 0;
        if (timerTextElement != null)
            timerTextElement.Text = _isActive ? Describe(TimeSpan.FromSeconds(left)) : TimeIsUp;
        if (!_isActive)
            OnDone?.Invoke();
    }

    protected override void OnWake() => ListenWhileLive(() => GameController.OnSecondTick += UpdateTimerText,
        () => GameController.OnSecondTick -= UpdateTimerText);

    protected override void OnDisabled() => _isActive = false;

    private static string Describe(TimeSpan left)
    {
        // Keeps the two largest units and drops the rest: 90,061 seconds is 1 day, 1 hour, 1
        // minute and 1 second, and shows as 1 and 1 in the days format.
        var (key, larger, smaller) = left switch
        {
            { Days: > 0 } => (TextUtils.TIME_FORMAT_DAYS, left.Days, left.Hours),
            { Hours: > 0 } => (TextUtils.TIME_FORMAT_HOURS, left.Hours, left.Minutes),
            _ => (TextUtils.TIME_FORMAT_MINUTES, left.Minutes, left.Seconds),
        };
        return string.Format(CultureInfo.InvariantCulture, Language.Get(key, Constants.LOCALIZATION_SHEET_COMMON), larger, smaller);
    }
}
