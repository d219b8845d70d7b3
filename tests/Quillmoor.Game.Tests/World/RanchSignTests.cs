namespace Quillmoor.Game.Tests.World;

/// <summary>The ranch sign on the running map carries the name that the player gives the ranch.</summary>
public sealed class RanchSignTests : WindowFixture
{
    public RanchSignTests()
    {
        Player.LaunchToMap();
    }

    private static Building Sign => GameController.Instance.Locations.GetBuildingByName(Constants.SIGNBOARD_BUILDING_NAME)!;

    [Fact]
    public void The_board_is_bare_until_the_ranch_is_named_and_follows_a_rename_on_every_look()
    {
        Wear("Painted");
        Assert.Equal("", NameOn("Painted"));

        GameController.Instance.SetUserInput(Constants.DUNHALLOW_INPUT_NAME, "Dunhallow");
        Assert.Equal("Dunhallow", NameOn("Painted"));

        GameController.Instance.SetUserInput(Constants.DUNHALLOW_INPUT_NAME, "Wildwater");
        Wear("Carved");
        Assert.Equal(("Wildwater", "Wildwater"), (NameOn("Painted"), NameOn("Carved")));
    }

    private void Wear(string look)
    {
        Sign.MakeCustomizeable();
        Sign.ChangeCustomizeSkin(look, BuildingTransitionType.MakeCustomizable);
        RunSeconds(1);
    }

    private static string NameOn(string look) =>
        Sign.Object!.buildingSkins.Single(skin => skin!.Name == look)!.GetInChildren<WorldLabel>(includeInactive: true)!.Text;
}
