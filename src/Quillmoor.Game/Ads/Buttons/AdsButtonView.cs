/*
 * Works out one AdButtonState from the manager's answers and shows it through the button, the
 * timer and two callbacks. UpdateButtonState does that work; enabling, placement updates and the
 * end of a video all lead to it. ShowAd passes this component to the manager as the handler, whose
 * reports arrive in OnAdComplete, AdsSkipped and AdsFailed. Subclasses can narrow the offer
 * through ExtraCheck, which reads the shown flag that ShowAd sets and OnEnabled clears.
 */
namespace Quillmoor.Ads;

/// <summary>
/// A button that offers its placement's rewarded video: active when the manager can show one, waiting while the placement
/// cools down, and telling its window when a video shown for it was watched to its end.
/// </summary>
public class AdsButtonView : Component, IAdCompleteHandler
{
    public PlayType _adPlacement = PlayType.OnOutOfMoves;
    public bool _oneTimePerEnable;
    public bool _showTimer;
    public SceneObject? startPosition;
    public Label? _amountReward;
    public TimerView? _timer;
    public Action? _onButtonActive;
    public Action? _onButtonDeactive;

    /// <summary>Raised when a video shown for this button was watched to its end.</summary>
    public Action? _onRewardedComplete;

    /// <summary>What this button's video grants in place of the placement's rewards; none for the placement's.</summary>
    public List<AdvertisementReward>? rewards;

    /// <summary>
    /// Starts as None, which UpdateButtonState never computes, so its first run always counts as a
    /// change and raises one of the two callbacks.
    /// </summary>
    private AdButtonState _state;
    protected bool shown;

    public List<AdvertisementReward>? Rewards
    {
        get => rewards;
        set => rewards = value;
    }

    public bool IsActive => _state == AdButtonState.Active;

    public bool IsReady => IsActive;

    public void SetActive(bool active)
    {
        Enabled = active;
        UpdateButtonState();
    }

    /// <summary>Shows the video when one can be shown.</summary>
    public virtual void ShowAd()
    {
        if (AdvertisementManager.CanShowAd(_adPlacement, alert: false, ignorTimer: false))
        {
            if (startPosition != null)
                RewardDisplayer.fromTarget = startPosition.Transform;
            // Set before the call, so that a report made during it already finds a one-time button
            // used up. An empty reward list is passed as null, just like no list.
            shown = true;
            AdvertisementManager.Instance.ShowImmediately(_adPlacement, this, rewards is { Count: > 0 } ? rewards : null);
        }

        UpdateButtonState();
    }

    public virtual void OnAdComplete(PlayType placement, AdsProvider provider)
    {
        DebugHelper.Log("AdsCompleted: \n" + placement, DebugLogType.Advertisement);
        // The window's callback runs first, so the state worked out next takes in whatever it
        // changed.
        _onRewardedComplete?.Invoke();
        UpdateButtonState();
    }

    public virtual void AdsSkipped(AdsProvider provider)
    {
        DebugHelper.Log("AdsSkipped: \n\n" + SceneObject.Name, DebugLogType.Advertisement);
        UpdateButtonState();
    }

    public virtual void AdsFailed(AdsProvider provider)
    {
        DebugHelper.Log("AdsFailed: \n\n" + SceneObject.Name, DebugLogType.Advertisement);
        UpdateButtonState();
    }

    public void SetAmount()
    {
        if (_amountReward is null || AdvertisementManager.Settings is not { } settings)
            return;
        if (settings.GetSetting(_adPlacement)?.advertisementRewards.FirstOrDefault() is { } reward)
            _amountReward.Text = reward.count.ToString(System.Globalization.CultureInfo.InvariantCulture);
        else
            Log.Error($"Settings for AD placement '{_adPlacement}' is missing!");
    }

    public virtual void UpdateButtonState()
    {
        var state = AdButtonState.NotActive;
        // The cooldown is ignored here and compared below, so that a placement that is merely
        // cooling down can still show its timer.
        if (Enabled && ExtraCheck() && AdvertisementManager.CanShowAd(_adPlacement, alert: false, ignorTimer: true))
        {
            var end = AdvertisementManager.GetBetweenAdsTime(_adPlacement);
            var now = DateTimeUtils.GetCurrentTime();
            // With an end of 130 and a present time of 100, 30 remain: the state is
            // ActiveWithTimer if _showTimer is set, else NotActive. At 130 it is Active.
            if (end <= now)
                state = AdButtonState.Active;
            else if (_showTimer)
            {
                state = AdButtonState.ActiveWithTimer;
                DebugHelper.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Timer:{0} is ready:", end - now), DebugLogType.Advertisement);
            }

            if (state == AdButtonState.ActiveWithTimer)
                _timer?.Init(end, UpdateButtonState);
        }

        _timer?.SceneObject.SetActive(state == AdButtonState.ActiveWithTimer);
        SceneObject.Get<Button>()?.Interactable = state == AdButtonState.Active;
        // Callbacks fire only on a change. ActiveWithTimer counts as active for them though the
        // button cannot be pressed, so _onButtonActive fires again when the countdown gives way to
        // Active; IsActive tells the two apart.
        if (state == _state)
            return;

        _state = state;
        if (state == AdButtonState.NotActive)
            _onButtonDeactive?.Invoke();
        else
            _onButtonActive?.Invoke();
    }

    public virtual bool ExtraCheck() => !_oneTimePerEnable || !shown;

    protected override void OnWake() => ListenWhileLive(() => AdvertisementManager.OnPlacementUpdate += OnPlacementUpdate,
        () => AdvertisementManager.OnPlacementUpdate -= OnPlacementUpdate);

    protected override void OnEnabled()
    {
        // Cleared before the update, because ExtraCheck reads it and would otherwise keep a
        // one-time button off.
        shown = false;
        UpdateButtonState();
    }

    protected override void OnDisabled() => UpdateButtonState();

    private void OnPlacementUpdate(PlayType placement)
    {
        if (placement == _adPlacement)
            UpdateButtonState();
    }
}
