namespace Quillmoor.Server;

// Repairs of the live quests, and of the player's place in the story.
public sealed partial class RepairSaveManager
{
    /// <summary>Goes to the chapter and day of the first open quest, when that lies on another location than the current chapter.</summary>
    public void RepairChaperId() => Attempt("Error RepairMoveSavesQuests: ", () =>
    {
        var quest = Registry.AllQuests.Values.FirstOrDefault(quest => quest.Status is Quest.State.Available or Quest.State.Building)
            ?? Registry.GetLastCompleteQuest();
        if (quest?.ParentDay is not { ParentChapter: { } chapter } day)
            return;
        if (chapter.LocationIndex == Registry.GetCurrentChapter()?.LocationIndex)
            return;

        Save.questData.currentChapter = Registry.CurrentChaperId = chapter.Id;
        Save.questData.currentDay = chapter.CurrentDayId = day.Id;
    });

    /// <summary>Completes the quests that the story has moved past, and with each the locked quests that stand before it.</summary>
    private void RepairQuests()
    {
        List<Quest> skipped = [];
        foreach (var quest in Registry.AllQuests.Values)
        {
            if (quest.ParentDay is not { ParentChapter: { } chapter } day)
                continue;

            var isHere = chapter.LocationIndex == locationIndex;
            if (quest.Status == Quest.State.Locked && isHere)
                skipped.Add(quest);
            if (quest.Status != Quest.State.Available)
                continue;

            if (chapter.LocationIndex < locationIndex || (isHere && day.Id < currentDayId))
            {
                CompleteQuestList(skipped);
                CompleteQuest(quest);
            }
            else if (isHere && day.Id == currentDayId && FollowUpsOf(quest).Any(next => next.Status != Quest.State.Locked))
            {
                CompleteQuestList(skipped);
                quest.Status = Quest.State.Complete;
            }
        }
    }

    /// <summary>Moves on from a day that has nothing left to do.</summary>
    private static void RepairChapter()
    {
        if (Registry.GetCurrentChapter() is { } chapter
            && chapter.GetCurrentDay()?.GetAvailableQuests() is { Count: 0 }
            && Registry.GetCurrentChapterIndex() < Registry.GetChaptersMaxNumber())
        {
            chapter.NextDay();
        }
    }

    private static void CompleteQuestList(List<Quest> quests)
    {
        quests.ForEach(CompleteQuest);
        quests.Clear();
    }

    private static void CompleteQuest(Quest quest)
    {
        quest.Status = Quest.State.Complete;
        foreach (var next in FollowUpsOf(quest))
            next.Status = Quest.State.Available;
    }

    private static IEnumerable<Quest> FollowUpsOf(Quest quest) => quest.QuestsOnFinish.Select(Registry.GetQuestByName).OfType<Quest>();
}
