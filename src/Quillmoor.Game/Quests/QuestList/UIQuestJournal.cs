/*
 * Runs the quest list and carries out what its cards' buttons ask for. Init must come before use,
 * as it links the window, this list and the container. UpdateQuests redraws the list from the
 * current pack. Starting a quest goes in steps: OnButtonComplete takes the price, BeginStarting
 * locks the list and plays the card's animation, QuestAnimationComplete closes the window and
 * starts the quest, and AnimationFinished unlocks the list after a short rest. IsStartingQuest and
 * _currenElement hold that state between the steps.
 */
namespace Quillmoor.Quests;

/// <summary>The journal's list of quests: the day's title and progress, and what the buttons of its cards do.</summary>
public class UIQuestJournal : Component
{
    /// <summary>How long after a quest has started the list refuses another.</summary>
    private const float RestSeconds = 1;

    public UIBaseJournalWindow parentWindow = null!;
    public UIQuestsContainer questsContainer = null!;
    public UIProgressBar dailyQuestProgress = null!;
    public Label DayNumberText = null!;

    /// <summary>
    /// The card whose quest is being started, kept for the animation's callback, which takes no
    /// argument. Null when no start is under way.
    /// </summary>
    private UIQuestElement? _currenElement;
    /// <summary>
    /// The unfinished count at the last refresh, where 0 also stands for nothing recorded yet.
    /// </summary>
    private int _prevQuestsDifference;

    /// <summary>
    /// True from payment until the rest after the start is over. Cards read it too, and refuse to
    /// pay while it is set.
    /// </summary>
    public bool IsStartingQuest { get; private set; }

    public virtual void Init(UIBaseJournalWindow window)
    {
        parentWindow = window;
        questsContainer.Init(this);
    }

    public virtual void SetActive(bool isActive)
    {
    }

    public void ClearAllQuests() => questsContainer.RemoveAllQuests();

    public Chapter? GetCurrentChapter() => QuestSystem.Instance.GetCurrentChapter();

    /// <summary>
    /// Null without a current chapter or day, in which case UpdateQuests leaves the list untouched.
    /// Subclasses can supply another pack.
    /// </summary>
    public virtual BaseQuestPack? GetCurrentPack() => GetCurrentChapter()?.GetCurrentDay();

    /// <summary>The title over the list's bar: the day's.</summary>
    protected virtual string TitleKey() => $"Day.{QuestSystem.Instance.GetDayCountUntillActive()}";

    public void UpdateQuests()
    {
        if (GetCurrentPack() is not { } pack)
            return;

        questsContainer.SetQuestPack(pack);
        DayNumberText.Text = Language.Get(TitleKey(), Core.Constants.LOCALIZATION_SHEET_QUESTS);

        var total = pack.GetTotalQuestsCount();
        var completed = pack.GetCompletedQuestsCount();
        // Call this once per refresh, since it also stores the new count and a second call would
        // report no change.
        var needAnimation = PreviosQuestCompleted(total - completed);
        questsContainer.UpdateAllTexts();
        questsContainer.RemoveCompletedQuests();
        questsContainer.SortTournamentQuest();
        questsContainer.AddAvalailableQuests(needAnimation);

        // The last quest takes its day away with it, so the bar is shown full one quest early.
        var shown = total - completed == 1 ? total : completed;
        // With 5 quests and 4 done, this passes 5, 5 and 3. With none done, the third value is
        // held at 0 instead of falling to -1.
        dailyQuestProgress.SetData(total, shown, Math.Max(0, completed - 1), needAnimation);
    }

    /// <summary>Takes the price of the card's quest in the chosen currency, and starts the quest once the card has shown that.</summary>
    public void OnButtonComplete(UIQuestElement element)
    {
        var quest = element.Quest;
        if (IsStartingQuest)
        {
            Note($"_currenElement != null, quest: {quest.Id}");
            return;
        }

        Note($"quest: {quest.Id}");
        var currency = element.curencyTypeClicked;
        // A quest without a price in this currency is left alone before anything is charged.
        if (!quest.PriceCurrency.TryGetValue(currency, out var price))
            return;

        // The price is gone once this succeeds, so the start that follows has to be carried
        // through.
        if (GameController.Instance.TrySubstractCurrency(price, currency, PurchaseCategory.Quests, quest.Id))
        {
            BeginStarting(element, price);
            return;
        }

        if (currency == SoftCurrencyType.Coins)
            OfferCoins(quest);
        else
        {
            UIMainController.Instance.GetWindow<UINotEnoughKeysWindow>(UIConstants.WINDOW_NOT_ENOUGH_KEYS)?.SetShortfall(GameController.Instance.GetCurrency(currency), price);
            MapHud.Find()?.SwitchChildWindow(UIConstants.WINDOW_NOT_ENOUGH_KEYS);
        }
        Note("not enough currency");
    }

    /// <summary>
    /// A skip that fails leads to the bank; one that succeeds redraws the card, whose timer buttons
    /// no longer apply.
    /// </summary>
    public void OnSpeedUpButton(UIQuestElement element)
    {
        if (element.Quest.SkipTimer())
            element.UpdateElement();
        else
            OfferCoins(element.Quest);
    }

    public void OnButtonFinish(UIQuestElement element)
    {
        CloseWindows();
        element.Quest.Complete();
        if (QuillmoorAnalyticsController.HasInstance)
            QuillmoorAnalyticsController.Instance.QuestCompleted(element.Quest.Id);
    }

    private static void Note(string text) => DebugHelper.Log($"[UIQuestJournal.OnButtonComplete] {text}", DebugLogType.Info);

    private static void OfferCoins(Quest quest)
    {
        IapController.Instance.TrackCurrentSource(IAPSource.Quest, quest.Id);
        UIMainController.Instance.GetWindow<UIPopupWindow>(UIConstants.POPUP_BANK)?.OpenPopup(null);
    }

    private static void ReportStart(Quest quest, SoftCurrencyType currency, int price)
    {
        if (!QuillmoorAnalyticsController.HasInstance)
            return;

        var analytics = QuillmoorAnalyticsController.Instance;
        if (QuillmoorAnalyticsController.questsForTutor.Contains(quest.Id))
            analytics.TrackTutorialSequenceEvent($"quest_{quest.Id}_start");
        analytics.QuestStarted(quest.Id, currency, price);
    }

    /// <summary>Whether the number of unfinished quests has changed since the list last showed it.</summary>
    private bool PreviosQuestCompleted(int unfinished)
    {
        // Going from 5 unfinished to 4 gives true. The first refresh gives false, and so does one
        // that follows a count of 0, so a fresh list appears without the animation.
        var hasChanged = _prevQuestsDifference != 0 && _prevQuestsDifference != unfinished;
        _prevQuestsDifference = unfinished;
        return hasChanged;
    }

    private void BeginStarting(UIQuestElement element, int price)
    {
        // Held until AnimationFinished clears it, so a new way out of this sequence must clear it
        // as well.
        StorageController.Instance.WaitForReapply = true;
        parentWindow.SetActiveBlockRayCast(true);
        // Both are set before the animation begins, because its callback needs the card and a
        // further tap must already be refused.
        _currenElement = element;
        IsStartingQuest = true;
        Note($"IsStartingQuest = true,Quest: {element.Quest.Id}");

        element.GrantReward();
        ReportStart(element.Quest, element.curencyTypeClicked, price);
        AudioManager.Instance.PlayDefaultUISound(AudioClipType.QuestDone);
        // A card about to leave the list also plays its button's select animation; one that stays
        // gets only the flying price. Both end in QuestAnimationComplete.
        if (element.ShouldHideQuestElement())
        {
            Note("PlayStartQuestAnimation");
            element.PlayStartQuestAnimation(QuestAnimationComplete);
        }
        else
        {
            element.PlayFlyingCurrency(QuestAnimationComplete);
        }
    }

    private void QuestAnimationComplete()
    {
        Note("Complete animation");
        // The callback runs however the animation ends, even when this list was destroyed during
        // it, so that is checked before the window is touched.
        if (_currenElement is null || IsDestroyed)
            return;

        CloseWindows();
        // The quest starts only here, after the payment has been shown. The lock stays on for
        // RestSeconds more.
        _currenElement.Quest.Start();
        Later.UntilDestroyed(this, RestSeconds, AnimationFinished);
    }

    private void AnimationFinished()
    {
        _currenElement = null;
        IsStartingQuest = false;
        Note("IsStartingQuest = false [2]");
        StorageController.Instance.WaitForReapply = false;
    }

    private void CloseWindows()
    {
        parentWindow.SwitchWindow("");
        parentWindow.CloseWindow();
    }
}
