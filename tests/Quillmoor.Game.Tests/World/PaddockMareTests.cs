namespace Quillmoor.Game.Tests.World;

/// <summary>The old mare lives in her paddock once she is home, where the cutscene of her meal finds her for her happy hop.</summary>
public sealed class PaddockMareTests : MapFixture
{
    [Fact]
    public void The_mare_at_home_in_her_paddock_hops_when_her_meal_is_over()
    {
        var paddock = GameController.Instance.Locations.GetBuildingByName("L2_Paddock")!;
        paddock.ChangeProgressSkin("Home");
        RunSeconds(1);
        var mare = Assert.Single(GameController.Instance.GetAnimationObjectByName(Constants.CHARACTER_NAME_HORSE)!);
        Assert.True(mare.SceneObject.IsActive);

        FeedingController.Instance.ShowCutsene(Constants.CHARACTER_NAME_HORSE);
        var hopped = false;
        for (var frame = 0; frame < 120 && !hopped; frame++)
        {
            RunFrames(1);
            hopped = mare.SceneObject.Require<StateAnimator>().State.Name == "jump";
        }

        Assert.True(hopped, "the mare never hopped");
    }
}
