/*
 * Walks the quest database and corrects the map in three steps: buildings of unfinished quests go
 * back to their default skin, buildings of finished quests get their progress skin, and characters
 * are added or removed. ForEachBuilding finds the live building for each entry and passes it to
 * one of the two repair methods.
 */
namespace Quillmoor.Server;

// Makes the buildings and characters on the map agree with the quests.
public sealed partial class RepairSaveManager
{
    /// <summary>Undoes what unfinished quests would change, and then redoes what finished ones did. It stops at an unknown quest.</summary>
    private void RepairSaveByQuestInfo()
    {
        foreach (var info in questsDatabase.quests)
        {
            // Leaves the whole method, so the later steps run only when each listed quest is
            // known.
            if (Registry.GetQuestByName(info.id) is not { } quest)
                return;
            if (quest.Status != Quest.State.Complete)
                ForEachBuilding(info, RepairBuildingsDefaultSkin);
        }

        // Runs after the resets because a building can belong to a finished and an unfinished
        // quest; the other order would wipe the finished work. Where two finished quests name one
        // building, the later in the list is applied last.
        foreach (var info in questsDatabase.quests.Where(info => IsComplete(info.id)))
            ForEachBuilding(info, RepairBuildings);

        RepairCharacters();
    }

    private void RepairCharacters()
    {
        var game = GameController.Instance;
        foreach (var entry in questsDatabase.characterQuests)
        {
            // A character already present for a finished quest is left untouched.
            if (!IsComplete(entry.questKey))
                StorageController.Instance.RemoveCharacterFromCache(entry.characterName);
            else if (game.GetCharacterByName(entry.characterName) == null)
                game.CreateCharacterInScene(
                    entry.characterName, entry.prefabName, entry.position, Vector3.Zero, idleEnabled: true, instance: false);
        }
    }

    /// <summary>
    /// Throws on an unknown id, since a plain false would make RepairCharacters remove the
    /// character.
    /// </summary>
    private static bool IsComplete(string questId) =>
        Registry.GetQuestByName(questId) is { } quest
            ? quest.Status == Quest.State.Complete
            : throw new KeyNotFoundException($"There is no quest \"{questId}\".");

    private static void ForEachBuilding(QuestsDatabase.QuestInfo info, Action<Building, string> repair)
    {
        foreach (var entry in info.buildings)
        {
            if (GameController.Instance.Locations.GetBuildingByName(entry.name) is { } building)
                repair(building, entry.progressSkin);
            else
                Log.Info($"Building not found {entry.name}");
        }
    }

    private static void RepairBuildingsDefaultSkin(Building building, string _)
    {
        if (building.CurrentSkin == building.DefaultSkin.Name)
            return;

        building.CurrentSkin = building.DefaultSkin.Name;
        building.SetDefaultState();
        building.UpdateGameObjectCurrentSkin(BuildingTransitionType.None);
    }

    private static void RepairBuildings(Building building, string progressSkin)
    {
        // A building that is already customizable keeps the skin it has.
        if (building.IsCustomizable())
            return;

        // An empty progress skin marks a quest that makes the building customizable, so it gets
        // the default customize skin.
        if (progressSkin.Length == 0)
        {
            building.CurrentSkin = "";
            building.MakeCustomizeable();
            building.ChangeCustomizeSkin(building.GetDefaultCustomizeSkin().Name, BuildingTransitionType.MakeCustomizable);
        }
        else if (progressSkin != building.CurrentSkin)
        {
            building.CurrentSkin = progressSkin;
            building.Build();
            building.UpdateGameObjectCurrentSkin(BuildingTransitionType.None);
        }
    }
}
