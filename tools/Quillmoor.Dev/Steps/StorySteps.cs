/*
 * Checks the story's progress for a script. Each step first waits for the map, then looks up one
 * building or quest by its name and compares it once. A name that is not found or a state that
 * differs throws StepFailedException, with the state that was found, so the map's loading is
 * waited for but the state itself is not.
 */
namespace Quillmoor.Dev;

/// <summary>Steps that look at the story's progress on the map: the quests and what they build.</summary>
internal static class StorySteps
{
    [Step("expect building", "Waits until the map has loaded, then the building is mended; with a look, it wears that one.")]
    private static void ExpectBuilding(Player player, string name, string? look = null)
    {
        player.WaitUntil(SaveSteps.IsOnMap, "the map to load");
        if (GameController.Instance.Locations.GetBuildingByName(name) is not { } building)
            throw new StepFailedException($"there is no building {name}");
        if (!building.IsBuilt())
            throw new StepFailedException($"{name} is {building.CurrentState}");
        // The look is compared exactly, case included.
        if (look is not null && building.CurrentSkin != look)
            throw new StepFailedException($"{name} looks {building.CurrentSkin}");
    }

    [Step("expect quest", "Waits until the map has loaded, then the quest is in this state: Locked, Available, Building or Complete.")]
    private static void ExpectQuest(Player player, string id, string state)
    {
        player.WaitUntil(SaveSteps.IsOnMap, "the map to load");
        if (QuestSystem.Instance.GetQuestByName(id) is not { } quest)
            throw new StepFailedException($"there is no quest {id}");
        // Case is ignored, so "building" matches Building; a misspelt state is not told apart, it
        // just never matches.
        if (!quest.Status.ToString().Equals(state, StringComparison.OrdinalIgnoreCase))
            throw new StepFailedException($"{id} is {quest.Status}");
    }
}
