namespace Quillmoor.Game.Tests.Social;

/// <summary>Every building on the map counts towards the achievement for mending objects, once, when it is first mended.</summary>
public sealed class MendedBuildingsTests : EconomyFixture
{
    private static int Mended => Achievements.Instance.GetOrCreateAchievement(AchievementId.FixObjects)!.Progress;

    [Fact]
    public void A_building_mended_counts_once_and_a_change_of_look_counts_nothing_more()
    {
        RunUntil(() => SceneStack.FindAll<TrackBuildingAchievement>().Count > 0);
        var bridge = GameController.Instance.Locations.GetBuildingByName("L1_Bridge")!;
        var before = Mended;

        bridge.Build();
        RunFrames();
        bridge.SetState(Building.State.Customizeable);
        RunFrames();

        Assert.Equal(before + 1, Mended);
    }
}
