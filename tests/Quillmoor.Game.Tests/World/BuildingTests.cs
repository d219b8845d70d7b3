/*
 * Checks a building's rules without launching the game: which list a skin from XML goes to, which
 * skin a state shows, what listeners are told and when a purchase is refused. Read makes a fresh
 * building for each of these tests, so changes do not carry over. A second class checks when
 * LocationShadows counts a building as further on than the progress skin its location has reached.
 */
using System.Xml.Linq;

namespace Quillmoor.Game.Tests.World;

public sealed class BuildingTests
{
    /// <summary>
    /// A skin inside a group, one without a type and one of an unknown type all end up among the
    /// options.
    /// </summary>
    private const string Gate = """
        <building name="Gate">
          <skin type="default" name="Broken" />
          <skin type="progress" name="Mended" />
          <group><skin type="final" name="Oak" uisprite="oak" /></group>
          <skin name="Birch" price="40" />
          <skin type="odd" name="Pine" />
        </building>
        """;

    [Fact]
    public void The_settings_sort_skins_by_type_and_a_second_element_keeps_the_default()
    {
        var gate = Read(Gate);
        Assert.Equal("Broken", gate.DefaultSkin.Name);
        Assert.Equal(["Mended"], gate.SkinProgress.Keys);
        Assert.Equal(["Oak", "Birch", "Pine"], gate.SkinOptions.Keys);
        Assert.Equal((0, 40, "oak"), (gate.SkinOptions["Oak"].Price, gate.SkinOptions["Birch"].Price, gate.SkinOptions["Oak"].UISprite));

        // With no default here Broken stays, but both lists start afresh: progress is left empty,
        // and Ash stands alone instead of joining Oak, Birch and Pine.
        gate.ReadXml(XElement.Parse("""<building name="Gate"><skin type="final" name="Ash" /></building>"""));
        Assert.Equal(("Broken", 0), (gate.DefaultSkin.Name, gate.SkinProgress.Count));
        Assert.Equal(["Ash"], gate.SkinOptions.Keys);
    }

    /// <summary>
    /// Built finds progress skins and Customizeable finds options; a name from the other list falls
    /// back to the default, Broken. Building and WaitingForButton also show a skin that is not the
    /// default.
    /// </summary>
    [Theory]
    [InlineData(Building.State.Default, "Mended", "Broken")]
    [InlineData(Building.State.Built, "Mended", "Mended")]
    [InlineData(Building.State.Built, "Oak", "Broken")]
    [InlineData(Building.State.Building, "Oak", "Oak")]
    [InlineData(Building.State.WaitingForButton, "Mended", "Mended")]
    [InlineData(Building.State.Customizeable, "Oak", "Oak")]
    [InlineData(Building.State.Customizeable, "Mended", "Broken")]
    public void The_shown_skin_is_looked_up_in_the_list_that_the_state_calls_for(Building.State state, string current, string shown)
    {
        var gate = Read(Gate);
        gate.SetState(state);
        gate.CurrentSkin = current;
        Assert.Equal(shown, gate.GetCurrentBuildingSkin().Name);
    }

    [Fact]
    public void Reading_the_skin_to_show_keeps_the_last_skin_for_a_return_to_it()
    {
        var gate = Read(Gate);
        gate.MakeCustomizeable();
        gate.ChangeCustomizeSkin("Oak", BuildingTransitionType.None);
        gate.ChangeCustomizeSkin("Birch", BuildingTransitionType.None);
        gate.UpdateGameObjectCurrentSkin(BuildingTransitionType.None);
        // Reading must not count as a change: were Birch recorded here as the last skin, the
        // return below would end on Birch, not Oak.
        gate.GetCurrentBuildingSkin();

        gate.ChangeToLastSkin();
        Assert.Equal(("Oak", Building.State.Customizeable), (gate.CurrentSkin, gate.CurrentState));
    }

    [Fact]
    public void State_changes_are_told_once_and_progress_takes_only_progress_skins()
    {
        var gate = Read(Gate);
        var told = new List<Building.State>();
        gate.OnChangeState += told.Add;

        // Oak is an option, so this step is refused. Over all four calls Built is told once,
        // though both Build and FinishTimedBuild lead there.
        gate.StepProgress("Oak");
        gate.StepProgress("Mended");
        gate.Build();
        gate.FinishTimedBuild();
        Assert.Equal([Building.State.Built], told);
        Assert.Equal("Mended", gate.CurrentSkin);

        gate.ChangeCustomizeSkin("Pine", BuildingTransitionType.None);
        // Pine has made the building Customizeable, and a late finish must not pull it back to
        // Built.
        gate.FinishTimedBuild();
        Assert.Equal([Building.State.Built, Building.State.Customizeable], told);
    }

    [Fact]
    public void Without_a_quest_a_tap_does_nothing_and_a_building_that_is_not_customisable_sells_nothing()
    {
        var gate = Read(Gate);
        gate.SetState(Building.State.WaitingForButton);
        gate.OnBuildingClick();
        Assert.Equal(Building.State.WaitingForButton, gate.CurrentState);

        gate.Build();
        Assert.False(gate.BuyCustomiazation(gate.SkinOptions["Birch"]));
        Assert.False(gate.SkinOptions["Birch"].Purchased);
    }

    private static Building Read(string xml)
    {
        var element = XElement.Parse(xml);
        var building = new Building((string)element.Attribute("name")!);
        building.ReadXml(element);
        return building;
    }
}

public sealed class LocationShadowsTests
{
    /// <summary>
    /// The location has reached First. A Built building on First is level with it, and on Second
    /// ahead of it; one in state Building counts as ahead even on First.
    /// </summary>
    [Theory]
    [InlineData(Building.State.Default, "", false)]
    [InlineData(Building.State.Built, "First", false)]
    [InlineData(Building.State.Built, "Second", true)]
    [InlineData(Building.State.Building, "First", true)]
    [InlineData(Building.State.WaitingForButton, "Second", true)]
    [InlineData(Building.State.Customizeable, "Oak", true)]
    public void A_reached_location_leaves_a_building_that_has_gone_past_its_progress_skin(Building.State state, string skin, bool kept)
    {
        var building = new Building("Shed");
        building.ReadXml(System.Xml.Linq.XElement.Parse("""
            <building><skin type="default" name="Old" /><skin type="progress" name="First" /><skin type="progress" name="Second" /><skin name="Oak" /></building>
            """));
        building.SetState(state);
        building.CurrentSkin = skin;
        Assert.Equal(kept, LocationShadows.HasGoneFurther(building, "First"));
    }
}
