using System.Globalization;

namespace Quillmoor.Quests;

/// <summary>The journal: the day's quests, the collections and the shops, each on its own tab.</summary>
public sealed partial class UIQuestJournalWindow : UIBaseJournalWindow
{
    private const int LastLevelWithHints = 9;
    private const int QuestsBeforeInviting = 2;

    /// <summary>A tutorial points at this quest, so it needs no hint.</summary>
    private const string FirstQuestId = "L1Q1RepairBridge";
    private const string OpensWithTaskKey = "LockedElementPopup.Task";

    public UIStoryPhotosContainer storyPhotosContainer = null!;
    public UIHistoricalPhotosContainer historicalPhotosContainer = null!;
    public UIJournalFriendsContainer journalFriendsContainer = null!;
    public UIAnimalAreaContainer animalAreaContainer = null!;
    public Label levelMatch3TextElement = null!;
    public SceneObject InviteFriendElement = null!;

    /// <summary>The day's list's height while the invite shows under it, and while it does not.</summary>
    internal float listHeightWithInvite, listHeightAlone;
    public AdsQuestInJournal? AdsOnJournalElement;
    public Button PlayPombleLevel = null!;
    public List<UICurrencyController> currencyControllers = [];

    internal UICharacterCustomizationScreen? _characterCustomizationScreen;
    internal List<UIFeedableCharacterCustomizationScreen> _feedableCharactersCustomizationScreen = [];

    public IReadOnlyList<UIFeedableCharacterCustomizationScreen> FeedableCharactersCustomizationScreen =>
        _feedableCharactersCustomizationScreen;

    public override void OpenWindow()
    {
        if (SceneLoader.Instance.IsLoadingQueue())
            return;

        base.OpenWindow();
        UpdateTabs();
        PointerDispatcher.Click(_journalQuestsTab.SceneObject);
        // It opens on the day's quests, which must be today's even while the areas' page keeps an area chosen, as after a quest
        // started from it.
        questJournal.UpdateQuests();
        UpdateHints();
        UpdateAnimalArea();
        UpdateAchievements();
        UpdateInviteFriendElement();
        levelMatch3TextElement.Text = GameController.Instance.GetMatch3Level().ToString(CultureInfo.InvariantCulture);
        GameController.Instance.PauseMainCharacterAI(true);
        AdsOnJournalElement?.Init(this);
        PlayPombleLevel.Interactable = true;
    }

    public override void CloseWindow()
    {
        if (!IsWindowCompletelyOpen())
            return;

        base.CloseWindow();
        foreach (var popup in popupsToPreload)
            UIMainController.Instance.FindWindow(popup.nameId)?.CloseWindow();
        MapHud.Find()?.ShowHUD();
        GameController.Instance.PauseMainCharacterAI(false);
    }

    public override void ReceiveUIEvents(UIEventsArgs args)
    {
        if (args.eventType is not (UIEventType.CharacterCustomizationUpdated or UIEventType.CharacterFeedingUpdated))
            return;

        if (args.eventType == UIEventType.CharacterCustomizationUpdated)
            _characterCustomizationScreen?.OnReceiveUIEvents(args);
        foreach (var screen in _feedableCharactersCustomizationScreen)
            screen.OnReceiveUIEvents(args);
    }

    public void UpdateQuests()
    {
        if (animalAreaContainer.currentKey.Length == 0)
            questJournal.UpdateQuests();
    }

    public void UpdateAnimalArea() => animalAreaContainer.UpdateContainer();

    public void OnLockedElementClick() => OnLockedElementClick(null);

    /// <summary>
    /// Tells the player that something is locked: in the popup's own words, or those of a key of the common sheet with its places
    /// filled by <paramref name="values"/>.
    /// </summary>
    public void OnLockedElementClick(string? textKey, params object[] values)
    {
        var popup = UIMainController.Instance.RequireWindow<UILockedElementPopup>(UIConstants.POPUP_LOCKED_ELEMENT);
        popup.OpenPopup();
        popup.SetData(textKey, values);
    }

    /// <summary>
    /// A shut bookmark says which task opens it: the quests database names the quest whose completion opens the page of
    /// <paramref name="openedBy"/>. Without such a quest it says the popup's usual words.
    /// </summary>
    public void OnLockedTabClick(string openedBy)
    {
        var database = AssetBundlesLoader.Instance.GetQuestsResource<QuestsDatabase>("settings", "SettingsBundles", "QuestsDatabase", "asset");
        if (database?.openJournalTabs.Find(tab => tab.journalTabsFueID == openedBy)?.questId is not { } questId)
            OnLockedElementClick();
        else
            OnLockedElementClick(OpensWithTaskKey, Language.Get($"{questId}.Title", Constants.LOCALIZATION_SHEET_QUESTS));
    }

    public void StartPombleLevel()
    {
        CloseWindow();
        MapHud.Find()?.OnStartMatch3ButtonClick();
    }

    /// <summary>Offers to invite friends once the player has settled in. After the first location it stays as it is.</summary>
    public void UpdateInviteFriendElement()
    {
        if (questJournal.GetCurrentChapter() is { LocationIndex: 1 } chapter)
            InviteFriendElement.SetActive(chapter.GetCurrentDay()?.GetCompletedQuestsCount() > QuestsBeforeInviting);
        FitListAboveInvite();
    }

    /// <summary>
    /// The day's list takes the page's height, less the invite's while the invite shows: at the shorter height alone, a third card
    /// stood cut in half over an empty strip of the page.
    /// </summary>
    private void FitListAboveInvite()
    {
        if (questJournal.questsContainer.elementsRoot.SceneObject.GetInParents<ScrollView>() is not { } list)
            return;

        var height = InviteFriendElement.IsActive ? listHeightWithInvite : listHeightAlone;
        list.LayoutRect.ResizeAlong(Axis.Vertical, height);
        list.VerticalBar?.LayoutRect.ResizeAlong(Axis.Vertical, height);
    }

    protected override void CreateWindow()
    {
        foreach (var list in SceneObject.GetAllInChildren<UIQuestJournal>(includeInactive: true))
            list.Init(this);
        storyPhotosContainer.Init();
        historicalPhotosContainer.Init();
        journalFriendsContainer.Init();
        animalAreaContainer.Init();
        BuildAchievementsGlow();
        base.CreateWindow();
    }

    protected override void OnFirstFrame()
    {
        foreach (var counters in currencyControllers)
        {
            counters.GenerateCurrency();
            counters.UpdateCurrencyItems();
        }
    }

    private static bool DeservesBeginnersHint(Quest quest) =>
        quest is { Status: Quest.State.Available, Id: not FirstQuestId }
        && GameController.Instance.GetCurrency(SoftCurrencyType.Stars) >= quest.PriceStars;

    private void UpdateHints()
    {
        // One hand at a time: a map tutorial's hand points the way while it runs.
        if (UIMainController.Instance.FindWindow(UIConstants.WINDOW_GAME_FUE)?.IsWindowVisible() == true)
        {
            HideHints();
            return;
        }

        // A done card that goes moves the rows below it up: the hand waits until they are still, or it points where its row was.
        if (questJournal.questsContainer.HasCardsLeaving)
        {
            HideHints();
            StartRoutine(UpdateHintsOnceStill());
            return;
        }

        var cards = questJournal.questsContainer.Cards.ToList();
        if (cards is [var first, ..] && GameController.Instance.GetMatch3Level() <= LastLevelWithHints)
            first.completeButtonHint.SetActive(DeservesBeginnersHint(first.Quest));

        foreach (var card in cards.Where(card => card.Quest is { Status: Quest.State.Available, Id: UIQuestsContainer.TournamentQuestId }))
            card.completeButtonHint.SetActive(true);
    }

    private IEnumerator<Wait> UpdateHintsOnceStill()
    {
        yield return Wait.While(() => questJournal.questsContainer.HasCardsLeaving);
        if (IsWindowVisible())
            UpdateHints();
    }

    /// <summary>Takes the cards' pointing hands away, for a tutorial's own.</summary>
    internal void HideHints()
    {
        foreach (var card in questJournal.questsContainer.Cards)
            card.completeButtonHint.SetActive(false);
    }
}
