namespace Quillmoor.Game.Tests.World;

/// <summary>The choice book on the running map: a real choice between its building's own looks, and a tap that grows it into one.</summary>
public sealed class ChoiceBookTests : WindowFixture
{
    public ChoiceBookTests()
    {
        Player.LaunchToMap();
    }

    [Fact]
    public void Every_page_names_a_look_of_its_building_and_a_tap_grows_the_building_into_it()
    {
        var book = UIMainController.Instance.RequireWindow<UIGrannyBookWindow>(KeysTemplates.ChoiceBookId);
        book.OpenWindow();
        RunSeconds(1);
        var building = GameController.Instance.Locations.GetBuildingByName(book.BuildingName)!;
        var pages = book.pieButtons.Select(button => button.SceneObject.Name).ToList();

        Assert.True(pages.Count >= 2, "A book of one page offers no choice.");
        Assert.All(pages, page => Assert.Contains(page, building.SkinProgress.Keys));

        book.pieButtons[^1].Clicked!();
        RunSeconds(1);
        Assert.Equal((pages[^1], false), (building.CurrentSkin, book.IsWindowVisible()));
    }
}
