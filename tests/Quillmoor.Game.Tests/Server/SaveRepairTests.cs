/*
 * Checks the repairs of RepairSaveManager one by one, with rules that each test writes into its
 * own QuestsDatabase. The manager is handed only that database, so it works on shared state: the
 * save read through StorageController in the constructor, or the QuestSystem that TellStory
 * builds. Either must therefore be set up before the repair is called. Quests are written as
 * "id:State" texts, which Parse turns into pairs.
 */
namespace Quillmoor.Game.Tests.Server;

public sealed class SaveRepairTests : GameFixture
{
    private readonly SaveUserData _save;
    private readonly QuestsDatabase _database = new();

    /// <summary>
    /// xUnit creates the class anew for every test case, so each one starts with a fresh controller
    /// and does not see the changes of another.
    /// </summary>
    public SaveRepairTests() => _save = StorageController.CreateInstance().ReadAll();

    /// <summary>
    /// A Locked quest only changes its name. One that was further on also completes the quests in
    /// its completeList. When both old names are saved they end as a single "new": Complete
    /// replaces Locked, but Building does not replace Available, and "before" is added once.
    /// </summary>
    [Theory]
    [InlineData("gate:Available", "gate:Available")]
    [InlineData("old:Locked", "new:Locked")]
    [InlineData("gate:Complete old:Building", "gate:Complete before:Complete new:Building")]
    [InlineData("old:Locked older:Complete", "new:Complete before:Complete")]
    [InlineData("old:Available older:Building", "before:Complete new:Available")]
    public void RenamedQuestsKeepTheirProgress(string saved, string repaired)
    {
        _database.renamedQuests =
        [
            new() { id = "old", newId = "new", completeList = ["before"] },
            new() { id = "older", newId = "new", completeList = ["before"] },
        ];
        _save.questData.quests = [.. Parse(saved).Select(quest => new QuestData.SQuest { Name = quest.Id, State = quest.State })];
        // Has to come after the quest list is replaced, or it would prepare the old list.
        _save.Init();

        new RepairSaveManager(_database).RepairSavesQuests();

        Assert.Equal(Parse(repaired), _save.questData.quests.Select(quest => (quest.NameId.StringID!, quest.State)));
    }

    [Fact]
    public void AnOldBuffIsMovedIntoTheListOnce()
    {
        _save.progressData.LastLevelMultiplierPeriod = 600;
        _save.progressData.LastLevelMultiplierAddedTime = 1000;

        new RepairSaveManager(_database).RepairBuffSaves();
        // The second run, by a new manager, must find the buff already moved: the entry keeps 600
        // and 1000, and the list stays at three.
        new RepairSaveManager(_database).RepairBuffSaves();

        Assert.Equal(new(BuffType.MainLevels, 600, 1000), _save.progressData.GetBuffData(BuffType.MainLevels));
        Assert.Equal(3, _save.progressData.BuffsData.Count);
    }

    [Fact]
    public void AFinishedOldQuestOpensItsShopTab()
    {
        _database.openJournalTabsByOldQuest =
        [
            new() { questId = "bowl", journalTabsFueID = "open_feed_vodivo" },
            new() { questId = "stable", journalTabsFueID = "open_shop_horse" },
        ];
        _save.questData.quests =
            [new() { Name = "bowl", State = Quest.State.Complete }, new() { Name = "stable", State = Quest.State.Building }];
        _save.Init();

        new RepairSaveManager(_database).RepairSavesOpenJournalTabsByOldQuests();

        var shop = _save.shopData;
        // One finished quest opens both the feed and the tab that holds it, while the stable's
        // quest, still Building, opens nothing.
        Assert.Equal((true, true, false), (shop.isAvailableVodivoFeed, shop.isAvailableVodivoTab, shop.isAvailableHorseTab));
    }

    /// <summary>
    /// In the first row the first quest not complete is d, so the story moves to the meadow and to
    /// d's day 2. In the second it is b, on the ranch where the story already is, and the current
    /// day stays 1 although b belongs to day 2.
    /// </summary>
    [Theory]
    [InlineData("a:Complete b:Complete c:Complete d:Available", "meadow", 2)]
    [InlineData("a:Complete b:Building c:Locked d:Locked", "ranch", 1)]
    public void TheStoryGoesToTheLocationOfItsFirstOpenQuest(string states, string chapterId, int day)
    {
        var story = TellStory(states);

        new RepairSaveManager(_database).RepairChaperId();

        Assert.Equal((chapterId, day), (story.CurrentChaperId, story.GetCurrentChapter()!.CurrentDayId));
        // The repair moves only the current position; locations and the quests' days must come out
        // as they were built.
        Assert.Equal([1, 2], story.Chapters.Values.Select(chapter => chapter.LocationIndex));
        Assert.Equal([1, 2, 1, 2], story.AllQuests.Values.Select(quest => quest.ParentDay!.Id));
    }

    /// <summary>Two chapters on two locations, with two days of one quest each. The first day is the current one.</summary>
    private static QuestSystem TellStory(string states)
    {
        var story = QuestSystem.CreateInstance();
        // Every two quests make a chapter, and Index counts from 0, hence the added ones: the
        // fourth quest falls in the second chapter, "meadow", on day 2.
        foreach (var (index, quests) in Parse(states).Chunk(2).Index())
        {
            var chapter = new Chapter { Id = index == 0 ? "ranch" : "meadow", No = index + 1, LocationIndex = index + 1, CurrentDayId = 1 };
            story.Chapters[chapter.Id] = chapter;
            foreach (var (day, (id, state)) in quests.Index())
                story.AllQuests[id] = new Quest { Id = id, Status = state, ParentDay = new Day { Id = day + 1, ParentChapter = chapter } };
        }

        story.CurrentChaperId = "ranch";
        return story;
    }

    /// <summary>
    /// "a:Complete b:Building" gives (a, Complete) and (b, Building) in that order. Enum.Parse
    /// minds upper and lower case and throws on an unknown state, so a mistyped row fails loudly.
    /// </summary>
    private static IEnumerable<(string Id, Quest.State State)> Parse(string quests) =>
        quests.Split(' ').Select(quest => quest.Split(':')).Select(parts => (parts[0], Enum.Parse<Quest.State>(parts[1])));
}
