/*
 * Shows one pet's feeding state, read from FeedingController under _characterName. UpdatePanel
 * redraws everything; after that the updater keeps calling UpdateTimerText until the wait is over,
 * which also refreshes the feed button. FeedCharacter and ReceiveReward hand the request to the
 * controller and do not redraw the panel themselves.
 */
namespace Quillmoor.Characters;

/// <summary>A pet's meals: a mark for each meal of the cycle, the feed button with the wait until the next meal, and the cycle's reward.</summary>
public sealed class UICharacterFeedPanel : Component
{
    private const float TimerPeriod = 1;
    private const string FeedTextKey = "Feed";
    private const string FeedSound = "ui_feed";

    public string _characterName = "";
    public SceneObject[] _stages = [];
    public SceneObject? _feedButtonDeactivated;
    public SceneObject? _getRewardButton;
    public SceneObject? _imageGift;
    public Label? _timerText;
    public UIUpdater? _timerUpdater;

    /// <summary>Shown while the pet can be fed, or while only the clock is in doubt.</summary>
    public SceneObject[] disableOnDeactivated = [];

    private static FeedingController Feeding => FeedingController.Instance;

    public void UpdatePanel()
    {
        UpdateStages();
        UpdateFeedButton();
        UpdateReceiveRewardButton();
        UpdateTimer();
    }

    public void UpdateStages()
    {
        // With meals at 2, the marks at index 0 and 1 show and the rest are hidden.
        var meals = Feeding.GetFeedTimes(_characterName);
        for (var i = 0; i < _stages.Length; i++)
            _stages[i].SetActive(i < meals);
    }

    public void UpdateFeedButton()
    {
        // An unreliable clock still leaves the button usable, because pressing it is what brings
        // up the connection popup in FeedCharacter.
        var canTry = Feeding.IsFeedable(_characterName) is FeedCharacterResult.Success or FeedCharacterResult.TimeIsNotReliable;
        _feedButtonDeactivated?.SetActive(!canTry);
        foreach (var shown in disableOnDeactivated)
            shown.SetActive(canTry);
    }

    public void UpdateReceiveRewardButton()
    {
        // RewardReceived is the state that offers the reward button; in any other state the gift
        // picture shows instead.
        var rewardWaits = Feeding.GetFeedableState(_characterName) == (int)FeedableCharacterState.RewardReceived;
        _getRewardButton?.SetActive(rewardWaits);
        _imageGift?.SetActive(!rewardWaits);
    }

    public void UpdateTimer()
    {
        SetFeedText();
        // Started before the first UpdateTimerText, which stops it at once when no wait is left.
        // The other way round, it would be started after the wait had already been found over.
        _timerUpdater?.StartUpdater(UpdateTimerText, TimerPeriod);
        UpdateTimerText();
    }

    public void UpdateTimerText()
    {
        // Measured against server time: a cooldown ending at 1000 with the server at 940 leaves
        // 60. At 1000 the result is 0, below 1, and the label goes back to the feed text.
        var left = Feeding.GetCooldownEnd(_characterName) - GameServer.Instance.GetServerTime().value;
        if (left < 1)
        {
            UpdateFeedButton();
            _timerUpdater?.StopUpdater();
            SetFeedText();
            return;
        }

        _timerText?.Text = TextUtils.SecondsToText(left);
    }

    /// <summary>The feed button: asks for a connection when the clock cannot be trusted.</summary>
    public void FeedCharacter()
    {
        if (Feeding.IsFeedable(_characterName) == FeedCharacterResult.TimeIsNotReliable)
        {
            UIMainController.Instance.RequireWindow<UINeedInternetConnectionPopup>(UIConstants.POPUP_NEED_CONNECTION).OpenPopupCheckConnection(null);
            return;
        }

        // Despite its name, this holds the last feeding time, read before the attempt. If it is
        // the same afterwards, no meal was recorded and the sound stays silent.
        var meals = Feeding.GetFeedableCharacterByName(_characterName).LastFeedingTime;
        Feeding.FeedCharacter(_characterName);
        if (Feeding.GetFeedableCharacterByName(_characterName).LastFeedingTime != meals && AudioManager.HasInstance)
            AudioManager.Instance.PlayUISound(FeedSound);
    }

    public void ReceiveReward()
    {
        Feeding.ReceiveReward(_characterName);
        UIMainController.Instance.FindWindow(UIConstants.WINDOW_JOURNAL).OrNull()?.SceneObject.Get<Quests.UIQuestJournalWindow>()
            ?.PlayFlyingGiftAnimation(Transform.Position);
    }

    public void SetFeedText() => _timerText?.Text = Language.Get(FeedTextKey, Constants.LOCALIZATION_SHEET_COMMON);
}
