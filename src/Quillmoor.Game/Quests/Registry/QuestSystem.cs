namespace Quillmoor.Quests;

/// <summary>Holds every quest, knows the current chapter and day, and checks the build timers.</summary>
public sealed partial class QuestSystem : MonoSingleton<QuestSystem>
{
    public OrderedDictionary<string, Chapter> Chapters = [];
    public OrderedDictionary<string, EventPack> EventPacks = [];
    public OrderedDictionary<string, AnimalAreaPack> AnimalAreaPacks = [];

    /// <summary>In the order of the story; the quests of events and animal areas come last.</summary>
    public OrderedDictionary<string, Quest> AllQuests = [];

    public OrderedDictionary<string, QuestGroup> AllQuestGroups = [];
    public string CurrentChaperId = "";
    public string? PrevChaperId;

    public Quest? GetQuestByName(string? name) => name is null ? null : AllQuests.GetValueOrDefault(name);

    public AnimalAreaPack? GetAnimalAreaPack(string key) => AnimalAreaPacks.GetValueOrDefault(key);

    public Chapter? GetCurrentChapter()
    {
        if (!Chapters.TryGetValue(CurrentChaperId, out var chapter))
            Log.Warning($"[Quests System] CurrentChaperId - '{CurrentChaperId}' not found");
        return chapter;
    }

    public int GetCurrentChapterIndex() => GetCurrentChapter()?.No ?? -1;

    public int GetChaptersMaxNumber() => Chapters.Values.Max(chapter => chapter.No);

    /// <summary>The number of the current day, counted over the whole story.</summary>
    public int GetDayCountUntillActive() =>
        Chapters.Values.TakeWhile(chapter => chapter.Id != CurrentChaperId).Sum(chapter => chapter.Days.Count)
        + (GetCurrentChapter()?.CurrentDayId ?? 0);

    /// <summary>Every event pack, locked or not.</summary>
    public List<EventPack> GetCurrentEventPacks() => [.. EventPacks.Values];

    /// <summary>The open quests of every event pack, locked or not.</summary>
    public List<Quest> GetAvailableEventQuests() => [.. EventPacks.Values.SelectMany(pack => pack.GetAvailableQuests())];

    /// <summary>Where the player is in the story: the first open quest or, if none is open, the very last.</summary>
    public Quest? GetLastCompleteQuest() =>
        AllQuests.Values.FirstOrDefault(static quest => quest.Status == Quest.State.Available) ?? AllQuests.Values.LastOrDefault();

    public void RunZeroQuests() => GetCurrentChapter()?.RunZeroQuests();

    public void UpdateFromLoadScene()
    {
        foreach (var pack in EventPacks.Values)
            pack.TryRunEventPack();
    }

    /// <summary>Moves on to the next chapter; false if the story has none.</summary>
    public bool NextChapter()
    {
        if (GetCurrentChapter() is not { } current || Chapters.Values.FirstOrDefault(it => it.No == current.No + 1) is not { } next)
            return false;

        PrevChaperId = CurrentChaperId;
        CurrentChaperId = next.Id;
        RunZeroQuests();
        if (GameController.HasInstance)
            GameController.Instance.OnChapterSwitch();

        if (QuillmoorAnalyticsController.HasInstance)
        {
            QuillmoorAnalyticsController.Instance.SetTrackEventsOnSaveCompleteFlag();
            QuillmoorAnalyticsController.Instance.LocationUnlocked(next.Id);
        }

        return true;
    }

    public void SaveProgress() => StorageController.Instance.SaveAll();

    /// <summary>Counts how many lists name each quest, and makes available those that none names.</summary>
    public void UpdateQuestsRelations()
    {
        foreach (var quest in AllQuests.Values)
            quest.RequiredQuests = 0;
        foreach (var followUp in AllQuests.Values.SelectMany(quest => quest.QuestsOnStart.Concat(quest.QuestsOnFinish)))
            GetQuestByName(followUp)?.RequiredQuests += 1;
        foreach (var quest in AllQuests.Values.Where(quest => quest.RequiredQuests == 0))
            quest.Status = Quest.State.Available;
    }

    /// <summary>Gives one opening to each quest that a list names.</summary>
    internal void Open(List<string> questIds, bool execute)
    {
        foreach (var id in questIds)
            GetQuestByName(id)?.MakeAvailable(execute);
    }

    protected override void OnFrame()
    {
        GetCurrentChapter()?.Update();
        foreach (var pack in EventPacks.Values)
            pack.Update();
        foreach (var pack in AnimalAreaPacks.Values)
            pack.Update();
    }
}
