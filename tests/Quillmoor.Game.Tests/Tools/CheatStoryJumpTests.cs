/*
 * Jumps to a quest in the middle of the story through the cheat panel, and checks the reloaded
 * map, the quests on either side of the chosen one and the saved chapter.
 */
namespace Quillmoor.Game.Tests.Tools;

public sealed class CheatStoryJumpTests : MapFixture
{
    private const string Chosen = "L2Q11PruneTheTrees";

    [Fact]
    public void A_jump_in_the_story_loads_the_map_anew_with_the_chosen_quest_open_on_its_chapter_and_saved()
    {
        // This comes before the copy, since a panel made with cheats off is hidden.
        ResourceManager.GetGeneralSettings()._isEnableCheats = true;
        // Nothing is saved before the first won level.
        StorageController.Instance.Progress.LastLevelCompleted = 1;
        var panel = Templates.Get(CheatPanelTemplate.Path).Copy().Require<GameSpeedControl>();
        RunFrames(2);
        panel.questsDropdown.Value = panel.questsDropdown.Options.ToList().IndexOf(Chosen);
        // Kept so that the wait below can tell the reloaded story from the one being left.
        var before = QuestSystem.Instance;
        // A cutscene under way holds saves back: the jump must not be lost to it.
        ActionManager.Instance.IsRunning = true;

        panel.SetQuest();
        // Both conditions are needed: the new quest system can exist while scenes are still queued
        // for loading.
        RunUntil(() => QuestSystem.Instance != before && !SceneLoader.Instance.IsLoadingQueue());
        RunSeconds(Animation);

        var story = QuestSystem.Instance;
        Assert.Equal("orchard", story.CurrentChaperId);
        Assert.Equal(Quest.State.Available, story.GetQuestByName(Chosen)!.Status);
        Assert.Equal(Quest.State.Complete, story.GetQuestByName("L1Q1RepairBridge")!.Status);
        // The jump completes what lies before the chosen quest but must not open the quest after
        // it.
        Assert.Equal(Quest.State.Locked, story.GetQuestByName("L2Q12BringBackTheBees")!.Status);
        Assert.Equal("orchard", StorageController.Instance.SavesData.questData.currentChapter);
        Assert.True(MapHud.Find()!.IsLive);
    }
}
