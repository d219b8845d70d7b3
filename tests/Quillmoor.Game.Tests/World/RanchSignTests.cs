/*
 * Names the ranch through the player's input and reads the name back from the labels on the sign's
 * skins. Each test first puts a look on the sign with Wear, which also runs the game for a second
 * so that the change can take hold.
 */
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
        // Painted is read after Carved has replaced it, so a rename must reach the label of the
        // look that is not worn too.
        Assert.Equal(("Wildwater", "Wildwater"), (NameOn("Painted"), NameOn("Carved")));
    }

    [Fact]
    public void The_name_is_drawn_only_while_its_board_is_on_the_screen()
    {
        GameController.Instance.SetUserInput(Constants.DUNHALLOW_INPUT_NAME, "Dunhallow");
        Wear("Painted");
        Assert.True(Label("Painted").Enabled);

        CameraController.Instance.MoveCameraToPosition(100, 100);
        RunSeconds(2);
        Assert.False(Label("Painted").Enabled);

        // The camera takes ground coordinates, so the sign's X and Z are passed and its height is
        // left out.
        CameraController.Instance.MoveCameraToPosition(Sign.Object!.Transform.Position.X, Sign.Object.Transform.Position.Z);
        RunSeconds(2);
        Assert.True(Label("Painted").Enabled);
    }

    private void Wear(string look)
    {
        Sign.MakeCustomizeable();
        Sign.ChangeCustomizeSkin(look, BuildingTransitionType.MakeCustomizable);
        RunSeconds(1);
    }

    private static string NameOn(string look) => Label(look).Text;

    /// <summary>
    /// Skins that are not worn may be inactive, so the search includes them. Single throws if two
    /// skins share a name or none has it.
    /// </summary>
    private static WorldLabel Label(string look) =>
        Sign.Object!.buildingSkins.Single(skin => skin!.Name == look)!.GetInChildren<WorldLabel>(includeInactive: true)!;
}
