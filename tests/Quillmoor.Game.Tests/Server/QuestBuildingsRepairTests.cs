namespace Quillmoor.Game.Tests.Server;

/// <summary>
/// The start's repair with the game's own quests database, on the map: a ranch whose quest scene was cut short gets its buildings in
/// line with its quests, and a building that the player customised keeps the look paid for.
/// </summary>
public sealed class QuestBuildingsRepairTests : EconomyFixture
{
    /// <summary>A quest's state, the look its building wears when the game starts, and the look the repair leaves.</summary>
    [Theory]
    // The scene closed before it cleared the stream, or before it handed the mailbox over: the finished quest's change is made.
    [InlineData("L1Q6CleanStream", Quest.State.Complete, "L1_Stream", null, "Clear", false)]
    [InlineData("L1Q9SetMailbox", Quest.State.Complete, "L1_Mailbox", null, null, true)]
    // A ranch that fixed the hen coop before the coop stood on the map finds it mended.
    [InlineData("HenYardCoop", Quest.State.Complete, "L1_HenCoop", null, "Mended", false)]
    [InlineData("HenYardFeeder", Quest.State.Complete, "L1_HenGarden", null, "Planted", false)]
    // A building customised after its quest keeps its paid look.
    [InlineData("L1Q1RepairBridge", Quest.State.Complete, "L1_Bridge", "White", "White", true)]
    // A quest not done yet leaves its building as it first stood.
    [InlineData("L1Q11SetGrass", Quest.State.Available, "L1_Lawn", "Green", null, false)]
    public void A_building_is_put_in_line_with_its_quest_and_a_customised_one_is_left_alone(
        string questId, Quest.State state, string buildingName, string? lookBefore, string? lookAfter, bool customizable)
    {
        var building = Game.Locations.GetBuildingByName(buildingName)!;
        QuestSystem.Instance.GetQuestByName(questId)!.Status = state;
        Wear(building, lookBefore);

        new RepairSaveManager().RepairSave();

        Assert.Equal(lookAfter ?? (customizable ? building.GetDefaultCustomizeSkin().Name : building.DefaultSkin.Name), building.CurrentSkin);
        Assert.Equal(customizable, building.IsCustomizable());
    }

    /// <summary>The look a building wears as the save left it: its first, a step of progress, or a paid look once customisable.</summary>
    private static void Wear(Building building, string? look)
    {
        if (look is null)
        {
            building.CurrentSkin = building.DefaultSkin.Name;
            building.SetDefaultState();
        }
        else if (building.SkinOptions.ContainsKey(look))
        {
            building.MakeCustomizeable();
            building.ChangeCustomizeSkin(look, BuildingTransitionType.None);
        }
        else
        {
            building.CurrentSkin = look;
            building.Build();
        }
    }
}
