using System.Globalization;

namespace Quillmoor.Economy;

/// <summary>The time to the next life and a refill for coins; while the lives are full it says so instead.</summary>
public sealed class UIMoreLivesPopUp : UILivesPopup
{
    private const float TimerSeconds = 1;
    private const int SecondsPerHour = 3600;
    private const int SecondsPerMinute = 60;

    public SceneObject[] _fullLivesPopupItems = [];
    public SceneObject[] _moreLivesPopupItems = [];
    public SceneObject? _timerDescriptionText;
    public Label _timerText = null!;
    public Label _coinsText = null!;

    [NonSerialized] public int _heartPrice;
    [NotCopied] private Listening? _hearts;

    private static GameController Game => GameController.Instance;

    public override void OpenWindow()
    {
        base.OpenWindow();
        _heartPrice = ResourceManager.GetGameSettings().oneHeartPrice;
        _coinsText.Text = _heartPrice.ToString(CultureInfo.InvariantCulture);
        // The game's own: it may be gone by the time the window is.
        var game = Game;
        _hearts ??= ListenOnDemand(() => game.HeartsChanged += OnHeartsChanged, () => game.HeartsChanged -= OnHeartsChanged);
        _hearts.Start();
        OnHeartsChanged(new ValueChangedArgs<int>(Game.GetHearts(), Game.GetHearts()));
    }

    public void OnHeartsChanged(ValueChangedArgs<int> change)
    {
        CancelCalls(UpdateTimer);
        if (Game.IsHeartsLimitReached())
        {
            ChangeMode(false);
            return;
        }

        UpdateTimer();
        CallRepeatedly(TimerSeconds, TimerSeconds, UpdateTimer);
        ChangeMode(true);
        DebugLog.Info(DebugLog.DebugMode, "call get more hearts");
    }

    public void ChangeMode(bool moreLives)
    {
        foreach (var item in _moreLivesPopupItems)
        {
            if (item.IsActiveSelf != moreLives)
                item.SetActive(moreLives);
        }

        foreach (var item in _fullLivesPopupItems)
        {
            if (item.IsActiveSelf == moreLives)
                item.SetActive(!moreLives);
        }
    }

    /// <summary>Minutes and seconds, with hours in front when there is a whole one.</summary>
    public static string GetHeartRecoveryTimeLeftString(int seconds)
    {
        seconds = Math.Max(0, seconds);
        var (hours, minutes, rest) = (seconds / SecondsPerHour, seconds % SecondsPerHour / SecondsPerMinute, seconds % SecondsPerMinute);
        return hours < 1
            ? string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes, rest)
            : string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", hours, minutes, rest);
    }

    public string GetHeartRecoveryTimeLeftString() => GetHeartRecoveryTimeLeftString(Game.GetHeartRecoveryTimeLeft());

    /// <summary>
    /// Refills for coins; without enough coins the bank opens, and this popup comes back when the bank closes. A second press while the
    /// popup closes buys nothing more.
    /// </summary>
    public void BuyMoreButtonAction()
    {
        if (!IsWindowVisible())
            return;

        var callback = _callback;
        if (Game.TryBuyHearts())
        {
            _callback = null;
            callback?.Invoke(new PopupCallbackParameters(PopupCallbackType.Accepted));
        }
        else if (UIMainController.Instance.GetWindow<UIPopupWindow>(UIConstants.POPUP_BANK) is { } bank)
        {
            IapController.Instance.TrackCurrentSource(IAPSource.LivesPopup, "Heart");
            bank.OpenPopup(_ => OpenPopup(callback));
        }

        CloseWindow();
    }

    public void CloseByButton()
    {
        var callback = _callback;
        _callback = null;
        callback?.Invoke(new PopupCallbackParameters(PopupCallbackType.Denied));
        CloseWindow();
    }

    public override void CloseWindow()
    {
        base.CloseWindow();
        CancelCalls(UpdateTimer);
        _hearts?.Stop();
    }

    private void UpdateTimer() => _timerText.Text = GetHeartRecoveryTimeLeftString();
}
