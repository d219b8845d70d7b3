namespace Quillmoor.Quests;

/// <summary>The cards of a quest list: one for each group that has something to do.</summary>
public class UIQuestsContainer : Component
{
    /// <summary>The quest that introduces tournaments. Its card is kept last.</summary>
    public const string TournamentQuestId = "Tourn_Leaderboard";

    /// <summary>The key of the card for a day with nothing to do.</summary>
    public const string NoQuestsKey = "NoQuestsAvailable";

    /// <summary>Kept switched off, outside <see cref="elementsRoot"/>; so is the "no quests" card.</summary>
    public UIQuestElement elementTemplate = null!;

    public SceneObject noquestsTemplate = null!;
    public LayoutRect elementsRoot = null!;

    private readonly OrderedDictionary<string, UIQuestElement> _list = [];
    private SceneObject? _noQuestsCard;

    public BaseQuestPack? QuestPack { get; private set; }

    public UIQuestJournal ParentJournal { get; private set; } = null!;

    /// <summary>The cards, in their order on the screen.</summary>
    public IEnumerable<UIQuestElement> Cards => _list.Values.OrderBy(card => card.Transform.SiblingIndex);

    /// <summary>Whether a done card is still on its way out: the rows below it have yet to move up into its place.</summary>
    public bool HasCardsLeaving
    {
        get
        {
            foreach (var row in elementsRoot.Transform.Children)
                if (row.SceneObject.Get<UIQuestElement>() is { IsDoomed: false } card && !_list.ContainsValue(card))
                    return true;
            return false;
        }
    }

    private static QuestSystem Registry => QuestSystem.Instance;

    public void Init(UIQuestJournal journal) => ParentJournal = journal;

    public void SetQuestPack(BaseQuestPack pack)
    {
        if (pack != QuestPack)
            RemoveAllQuests();
        QuestPack = pack;
    }

    public virtual void AddAvalailableQuests(bool needAnimation)
    {
        var eventGroups = GetAvailableEventsQuestGroups();
        if (GetAvailableQuestCount() + eventGroups.Count == 0)
        {
            InstantiateUIQuestElement(NoQuestsKey);
            return;
        }

        DestroyUIQuestElement(NoQuestsKey);
        AddPackQuests(needAnimation);
        foreach (var group in eventGroups)
            AddQuestElement(group, needAnimation);
    }

    /// <summary>Shows the card for a day with nothing to do, unless it is there.</summary>
    public void InstantiateUIQuestElement(string key)
    {
        if (key != NoQuestsKey || _noQuestsCard != null)
            return;

        if (ResourceManager.GetGeneralSettings().DebugMode)
            Log.Warning("No quests available!");
        _noQuestsCard = noquestsTemplate.Copy(elementsRoot);
        // Once every quest is done, no stars will bring another: the card says that the story is told, not to wait for more.
        if (IsStoryTold() && _noQuestsCard.GetInChildren<TextLocalize>(includeInactive: true) is { } words)
            words.textKey = StoryToldKey;
        _noQuestsCard.SetActive(true);
    }

    private const string StoryToldKey = "Quests.StoryDone";

    /// <summary>Every quest of the story and the animal areas is done; a live event's side quest waits for its event and tells no story.</summary>
    private static bool IsStoryTold() =>
        QuestSystem.HasInstance && Registry.AllQuests.Count > 0
        && Registry.AllQuests.Values.Where(quest => quest.ParentEventPack is null).All(quest => quest.Status == Quest.State.Complete);

    public void DestroyUIQuestElement(string key)
    {
        if (key != NoQuestsKey)
            return;

        _noQuestsCard.OrNull()?.Destroy();
        _noQuestsCard = null;
    }

    public void AddNewQuest(QuestGroup group) => AddQuestElement(group, needAnimation: false);

    /// <summary>Adds the group's card, or refreshes the one that it has.</summary>
    public void AddQuestElement(QuestGroup group, bool needAnimation)
    {
        if (_list.TryGetValue(group.GroupId, out var card))
        {
            card.UpdateCurrentQuest();
            return;
        }

        card = elementTemplate.Copy(elementsRoot);
        card.SceneObject.SetActive(true);
        card.ParentWindow = ParentJournal;
        card.SetQuestGroup(group);
        _list.Add(group.GroupId, card);
        if (!needAnimation)
            return;

        HoldAnalyticsInTutorial();
        card.PlaySpawnAnimation();
    }

    public void RemoveQuestElement(QuestGroup group, bool needAnimation)
    {
        if (needAnimation && _list.ContainsKey(group.GroupId))
            HoldAnalyticsInTutorial();
        RemoveCard(group.GroupId, needAnimation);
    }

    public void RemoveQuestElement(Quest quest, bool needAnimation) => RemoveCard(quest.GroupId, needAnimation);

    public void RemoveElement(UIQuestElement card) => RemoveQuestElement(card.GetQuestGroup(), needAnimation: false);

    public void RemoveAllQuests()
    {
        foreach (var card in _list.Values.ToList())
            RemoveElement(card);
    }

    /// <summary>Ticks off the cards whose groups have nothing left to do.</summary>
    public void RemoveCompletedQuests()
    {
        foreach (var group in Registry.AllQuestGroups.Values.Where(group => group.GetAvalailableQuest() is null))
            RemoveQuestElement(group, needAnimation: true);
    }

    public void UpdateAllTexts()
    {
        foreach (var card in _list.Values)
            card.UpdateTexts();
    }

    public void SortTournamentQuest() => elementsRoot.Find(TournamentQuestId)?.MoveToLast();

    public UIQuestElement? GetFirstQuestElement() => _list.Values.FirstOrDefault();

    public int GetCompletedQuestsCount() => QuestPack?.GetCompletedQuestGroups().Count ?? 0;

    public List<QuestGroup> GetAvailableEventsQuestGroups() =>
    [
        .. Registry.GetCurrentEventPacks()
            .SelectMany(pack => pack.GetAvailableQuestGroups())
            .Where(group => group.GetAvalailableEventsQuest() is not null),
    ];

    /// <summary>The groups with something to do, over the current days of all chapters.</summary>
    public int GetAvailableQuestCount() =>
        Registry.Chapters.Values.Sum(chapter => chapter.GetCurrentDay()?.GetAvailableQuestGroups().Count ?? 0);

    protected void AddPackQuests(bool needAnimation)
    {
        foreach (var group in QuestPack?.GetAvailableQuestGroups() ?? [])
            AddQuestElement(group, needAnimation);
    }

    /// <summary>Nothing is saved during a cutscene's tutorial, so its events must wait for the save that makes them true.</summary>
    private static void HoldAnalyticsInTutorial()
    {
        if (QuillmoorAnalyticsController.HasInstance && ActionManager.Existing is { IsRunning: true, IsFUERunning: true })
            QuillmoorAnalyticsController.Instance.SetTrackEventsOnSaveCompleteFlag();
    }

    private void RemoveCard(string groupId, bool needAnimation)
    {
        if (!_list.Remove(groupId, out var card))
            return;

        if (needAnimation)
            card.DestroyItem();
        else
            card.SceneObject.Destroy();
    }
}
