/*
 * Keeps the quests and chapters in ordered dictionaries keyed by string id, and finds the current
 * chapter by looking up its id afresh on each call. UIQuestJournal goes from that chapter to its
 * current day, which it shows as a quest pack.
 */
namespace Quillmoor.Quests;

// PENDING: the quest registry, its chapters, days and quests.
public class QuestSystem : MonoSingleton<QuestSystem>
{
    public void Initialize() { } // PENDING: unfinished
    public void RunZeroQuests() { } // PENDING: unfinished
    public void UpdateFromLoadScene() { } // PENDING: unfinished
    public List<BaseQuestPack> GetCurrentEventPacks() => []; // PENDING: unfinished
    public OrderedDictionary<string, Quest> AllQuests = [];
    public OrderedDictionary<string, Chapter> Chapters = [];
    public string CurrentChaperId = "";
    /// <summary>
    /// Null when no chapter is stored under the current id, so callers have to allow for that.
    /// </summary>
    public Chapter? GetCurrentChapter() => Chapters.GetValueOrDefault(CurrentChaperId);
    /// <summary>
    /// Takes the chapter's own No, not its position in Chapters, and gives -1 when there is no
    /// current chapter.
    /// </summary>
    public int GetCurrentChapterIndex() => GetCurrentChapter()?.No ?? -1;
    public int GetChaptersMaxNumber() => Chapters.Count;
    public Quest? GetQuestByName(string id) => AllQuests.GetValueOrDefault(id);
    public Quest? GetLastCompleteQuest() => AllQuests.Values.LastOrDefault();
}

public class Chapter
{
    public string Id = "";
    public int No;
    public int LocationIndex;
    public int CurrentDayId;
    public Day? GetCurrentDay() => null;
    public void NextDay() { }
}

public class Day : BaseQuestPack
{
    public int Id;
    public Chapter? ParentChapter;
}

public partial class Quest
{
    public int PriceStars; // PENDING: unfinished
    public string Id = "";
    public State Status;
    public Day? ParentDay;
    public List<string> QuestsOnFinish = [];
}
