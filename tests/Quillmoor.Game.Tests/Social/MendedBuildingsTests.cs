namespace Quillmoor.Game.Tests.Social;

/// <summary>
/// Every building on the map counts towards the achievement for mending objects, once, when it is first mended; a planted decoration
/// also marks its own place towards the gardener's achievement.
/// </summary>
public sealed class MendedBuildingsTests : EconomyFixture
{
    private static int Progress(AchievementId id) => Achievements.Instance.GetOrCreateAchievement(id)!.Progress;

    [Fact]
    public void A_building_mended_counts_once_and_a_change_of_look_counts_nothing_more()
    {
        RunUntil(() => SceneStack.FindAll<TrackBuildingAchievement>().Count > 0);
        var bridge = GameController.Instance.Locations.GetBuildingByName("L1_Bridge")!;
        var before = Progress(AchievementId.FixObjects);

        bridge.Build();
        RunFrames();
        bridge.SetState(Building.State.Customizeable);
        RunFrames();

        Assert.Equal(before + 1, Progress(AchievementId.FixObjects));
    }

    [Fact]
    public void Mending_the_bridge_completes_the_welcome_and_a_ranch_that_mended_it_before_finds_it_complete()
    {
        RunUntil(() => SceneStack.FindAll<TrackBuildingAchievement>().Count > 0);
        var welcome = Achievements.Instance.GetOrCreateAchievement(AchievementId.WelcomeToDunhallow)!;
        GameController.Instance.Locations.GetBuildingByName("L1_Garden")!.Build();
        RunFrames();
        Assert.False(welcome.Complete, "another building's mending welcomed the player");

        GameController.Instance.Locations.GetBuildingByName("L1_Bridge")!.SetState(Building.State.Customizeable);
        RunFrames();
        Assert.True(welcome.Complete, "the bridge was mended and the welcome stayed open");

        // A ranch that mended the bridge before the welcome was counted: its save has the quest done and the step open.
        StorageController.Instance.Progress.Achievements.RemoveAll(entry => entry.id == AchievementId.WelcomeToDunhallow);
        QuestSystem.Instance.GetQuestByName("L1Q1RepairBridge")!.Status = Quest.State.Complete;
        Achievements.Instance.ResetProgress();
        Assert.True(Achievements.Instance.GetOrCreateAchievement(AchievementId.WelcomeToDunhallow)!.Complete);
    }

    [Fact]
    public void Each_planted_decoration_marks_the_gardeners_achievement_once_and_other_buildings_do_not()
    {
        RunUntil(() => SceneStack.FindAll<TrackBuildingAchievement>().Count > 0);
        var before = Progress(AchievementId.PlantDecor);

        foreach (var name in new[] { "L1_Flowers", "L1_Lawn", "L1_Bridge" })
            GameController.Instance.Locations.GetBuildingByName(name)!.Build();
        RunFrames();
        GameController.Instance.Locations.GetBuildingByName("L1_Flowers")!.SetState(Building.State.Customizeable);
        RunFrames();

        Assert.Equal(before + 2, Progress(AchievementId.PlantDecor));
    }
}
