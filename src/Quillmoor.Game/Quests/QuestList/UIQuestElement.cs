/*
 * Shows the current quest of one quest group as a card and turns taps on its buttons into calls on
 * the owning UIQuestJournal. SetQuestGroup has to come first, as it sets the group and quest that
 * the other methods read; ParentWindow must be set before a button is used. A tap on a price
 * records its currency and goes to the journal, which takes the payment and starts the quest.
 * While a build timer runs, the card refreshes itself through its updater, and it redraws its
 * buttons once the timer has stopped.
 */
using System.Globalization;

namespace Quillmoor.Quests;

/// <summary>A card of the quest list. It stands for one group, and shows that group's current quest.</summary>
public partial class UIQuestElement : Component
{
    private const int ConnectionTimeout = 5;

    /// <summary>The quests that lead to a location which may have to be downloaded.</summary>
    internal static readonly string[] needToCheckInternet =
    [
        "L1Q4EnterToTheTerritory", "L2Q30FindDunhallowKeeper", "L3Q41MakeBrunch", "L4Q71GoBackToMainYard", "L5Q62ReadMessage",
        "L6Q32GoForBill", "L7Q39SellLemonade", "L8Q48Ending", "L9Q28EndDay", "L9Q59SetPhotoDesk", "L10Q42EndDay", "L11Q6SetTractorGarage",
    ];

    public Image questImage = null!;
    public Label questTitle = null!;
    public UICurrencyItem goMoneyButton = null!;
    public UICurrencyItem templateSimpleButton = null!;
    public SceneObject completeButtonHint = null!;

    /// <summary>The button for a quest without a price, and for a build whose time is over.</summary>
    public SceneObject goFinishZeroQuest = null!;

    public SceneObject finishCoinsButton = null!;
    public Label finishUsingCoinsButtonTextElement = null!;
    public SceneObject goTimer = null!;
    public Label timerTextElement = null!;
    public UIUpdater timerUpdater = null!;
    public SceneObject goStages = null!;
    public Slider stagesSlider = null!;
    public Label stagesTextElement = null!;
    /// <summary>
    /// Set by Pay just before the journal is called. The journal looks up the price by it, and the
    /// flight animation finds its target button by it, so it must be a key of _uiCurrencys by then.
    /// </summary>
    public SoftCurrencyType curencyTypeClicked;

    /// <summary>
    /// One button for each currency met so far. Buttons stay here when the card steps on to another
    /// quest, so they are reused rather than cloned again.
    /// </summary>
    private readonly Dictionary<SoftCurrencyType, UICurrencyItem> _uiCurrencys = [];
    private QuestGroup _questGroup = null!;
    /// <summary>
    /// True only while a connection check is pending, so that a second tap can't start another
    /// check or pay twice.
    /// </summary>
    private bool isClicked;

    public UIQuestJournal ParentWindow { get; set; } = null!;

    /// <summary>
    /// Stays null until SetQuestGroup finds an available quest, yet most members here read it
    /// without a check.
    /// </summary>
    public Quest Quest { get; private set; } = null!;

    public QuestGroup GetQuestGroup() => _questGroup;

    public void SetQuestGroup(QuestGroup group)
    {
        _questGroup = group;
        UpdateCurrentQuest();
    }

    /// <summary>Steps on to the group's current quest, and refreshes the card.</summary>
    public void UpdateCurrentQuest()
    {
        // When the group offers no quest, the card keeps the one it had, so a finished group can
        // still be drawn. The comparison avoids setting up the same quest again.
        if (_questGroup.GetAvalailableQuest() is { } current && current != Quest)
            SetQuest(current);
        UpdateElement();
    }

    public void UpdateElement()
    {
        UpdateButtons();
        UpdateTexts();
        UpdateRewardElement();
    }

    public void UpdateTexts() => questTitle.Text = Language.Get($"{Quest.Id}.Title", Core.Constants.LOCALIZATION_SHEET_QUESTS);

    /// <summary>Whether the quest's build timer runs.</summary>
    public bool IsQuestInProgress() => Quest.TimerActive;

    /// <summary>Whether the quest has build time left to run or to wait for.</summary>
    public bool IsQuestWithTimer() => Quest.Duration > 0;

    public int GetQuestFullTime() => Quest.Duration;

    public int GetSecondsLeft() => Quest.GetRemainingTime();

    public int GetSkipPrice() => Quest.GetSkipPrice();

    /// <summary>Whether the card goes away when its quest is started.</summary>
    public bool ShouldHideQuestElement() =>
        Quest.DurationTotal == 0 && _questGroup.GetCompletedGuestsCount() >= _questGroup.GetGuestsCount() - 1;

    public void OnButtonCompleteClick()
    {
        Note($"[UIQuestElement.OnButtonCompleteClick] isClicked: {isClicked}. Quest: {Quest.Id}");
        if (isClicked)
            return;

        if (!needToCheckInternet.Contains(Quest.Id))
        {
            // Other quests pay at once; the listed ones pay only from OnConnectionChecked, after
            // the check has succeeded.
            PayInStars();
            return;
        }

        isClicked = true;
        NetworkUtilities.CheckInternetConnection(OnConnectionChecked, ConnectionTimeout);
    }

    public void OnButtonMoneyClick()
    {
        if (ParentWindow.IsStartingQuest)
            Note("[UIQuestElement.OnButtonMoneyClick] ParentWindow.IsStartingQuest, return");
        else
            Pay(SoftCurrencyType.Coins);
    }

    public void OnSpeedUpButtonClick() => ParentWindow.OnSpeedUpButton(this);

    public void OnButtonFinishClick() => ParentWindow.OnButtonFinish(this);

    private static void Note(string text) => DebugHelper.Log(text, DebugLogType.Info);

    private static string Figures(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void SetQuest(Quest quest)
    {
        Quest = quest;
        SceneObject.Name = quest.Id;
        questImage.Sprite = JournalPictures.IconOf(quest);
        questImage.Enabled = questImage.Sprite != null;

        // The coin button has its own place in the layout, so it is registered before the loop,
        // which would otherwise clone the template for a price in coins.
        _uiCurrencys.TryAdd(SoftCurrencyType.Coins, goMoneyButton);
        foreach (var (currency, amount) in quest.PriceCurrency)
        {
            // A currency seen for the first time gets a clone of the template. For example, a
            // second quest priced in stars finds the first one's button and changes only its text.
            if (!_uiCurrencys.TryGetValue(currency, out var button))
                _uiCurrencys[currency] = button = templateSimpleButton.InstantiateClone();
            button.SetType(currency);
            button.SetText(Figures(amount));
        }

        UpdateStages();
    }

    /// <summary>
    /// Picks the buttons from the quest's state: prices while it is available, skip and countdown
    /// while its timer runs, and finish otherwise. A quest that is not open leaves them as they
    /// were.
    /// </summary>
    private void UpdateButtons()
    {
        if (!Quest.IsOpen)
            return;

        var isAvailable = Quest.Status == Quest.State.Available;
        var isTiming = !isAvailable && IsQuestInProgress();
        // Goes through the card's buttons and not the quest's prices, so that one left from an
        // earlier quest is hidden. Coins are excluded whatever the price.
        foreach (var (currency, button) in _uiCurrencys)
            button.SceneObject.SetActive(isAvailable && currency != SoftCurrencyType.Coins && Quest.PriceCurrency.ContainsKey(currency));
        // An available quest shows the finish button only if it has no price. A started one shows
        // it once no timer runs.
        goFinishZeroQuest.SetActive(isAvailable ? Quest.PriceCurrency.Count == 0 : !isTiming);
        finishCoinsButton.SetActive(isTiming);
        goTimer.SetActive(isTiming);

        // Stopped before the state is checked, so a card whose timer has ended doesn't go on
        // ticking.
        timerUpdater.StopUpdater();
        if (!isTiming)
            return;

        UpdateTimer();
        timerUpdater.StartUpdater(UpdateTimer, 1);
    }

    private void UpdateTimer()
    {
        // With the timer over, UpdateElement comes back to UpdateButtons, which stops the updater
        // and shows the finish button. It calls this method only while timing, so the two don't
        // loop.
        if (!IsQuestInProgress())
        {
            UpdateElement();
            return;
        }

        timerTextElement.Text = TextUtils.SecondsToText(GetSecondsLeft());
        finishUsingCoinsButtonTextElement.Text = Figures(GetSkipPrice());
    }

    private void UpdateStages()
    {
        var (done, all) = (_questGroup.GetCompletedGuestsCount(), _questGroup.GetGuestsCount());
        goStages.SetActive(!_questGroup.IsSingleQuestGroup());
        stagesSlider.Max = all;
        stagesSlider.Value = done;
        stagesTextElement.Text = $"{done} / {all}";
    }

    private void OnConnectionChecked(bool isConnected)
    {
        // Cleared whatever the result, so that the player can tap again after a failed check.
        isClicked = false;
        if (!isConnected)
            UIMainController.Instance.RequireWindow<UILostConnectionPopup>(UIConstants.POPUP_LOST_CONNECTION).OpenPopupCheckConnectionFB(null);
        else if (!IsDestroyed)
            PayInStars();
    }

    /// <summary>
    /// The journal may have begun another quest while the connection was being checked, so the
    /// guard stands here and not only at the tap.
    /// </summary>
    private void PayInStars()
    {
        if (ParentWindow.IsStartingQuest)
        {
            Note("[UIQuestElement.OnButtonCompleteClick] ParentWindow.IsStartingQuest, return");
            return;
        }

        completeButtonHint.SetActive(false);
        UIMainController.Instance.RemoveWindowFromQueue<UISpecialOfferPopup>();
        Pay(SoftCurrencyType.Stars);
    }

    private void Pay(SoftCurrencyType currency)
    {
        curencyTypeClicked = currency;
        ParentWindow.OnButtonComplete(this);
    }
}
