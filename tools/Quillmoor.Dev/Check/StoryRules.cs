using System.Xml.Linq;

namespace Quillmoor.Dev;

/// <summary>
/// The story's data, checked against itself: every cutscene that a quest plays exists, and every building, look and named point
/// that a cutscene names is there for it, so that a misspelt name shows here rather than as a cutscene that does nothing.
/// </summary>
internal static class StoryRules
{
    private static readonly string[] CutsceneAttributes = ["onstart", "onfinish", "onavailable"];

    [CheckRule]
    private static IEnumerable<string> QuestCutscenesExist() =>
        from quest in QuestsFile().Descendants("quest")
        from attribute in CutsceneAttributes
        let name = (string?)quest.Attribute(attribute)
        where !string.IsNullOrEmpty(name) && StoryAssets.Load<QuestObject>(StoryAssets.QuestCutscenes, name) is null
        select $"quests: the quest {(string?)quest.Attribute("id")} plays the cutscene {name} as its {attribute}, which does not exist.";

    [CheckRule]
    private static IEnumerable<string> CutsceneBuildingsAndLooksExist()
    {
        var looks = BuildingsFile().Descendants("building").ToDictionary(
            building => (string?)building.Attribute("name") ?? "",
            building => building.Elements("skin").Select(skin => (string?)skin.Attribute("name") ?? "").ToHashSet());
        foreach (var (path, node) in CutsceneNodes())
        {
            if (node is not BuildingBaseNode { BuildingName: var name } building || name == "")
                continue;

            if (!looks.TryGetValue(name, out var skins))
            {
                yield return $"{path}: the building {name} is not in the location settings.";
                continue;
            }

            var skin = building switch
            {
                BuildingBuildNode build => build.ProgressSkin,
                BuildingProgressNode progress => progress.ProgressSkin,
                _ => "",
            };
            if (skin != "" && !skins.Contains(skin))
                yield return $"{path}: the building {name} has no look {skin}.";
        }
    }

    [CheckRule]
    private static IEnumerable<string> CutscenePointsExist()
    {
        var graph = StoryAssets.Load<WaypointPathfinder>(StoryAssets.Graphs, "Ranch");
        var points = graph?.Map.Select(point => point.nodeName).ToHashSet() ?? [];
        return
            from found in CutsceneNodes()
            let point = found.Node switch
            {
                GoToNamedPointNode walk => walk.pointName,
                TeleportCharactersNode teleport => teleport.pointName,
                _ => "",
            }
            where point != "" && !points.Contains(point)
            select $"{found.Path}: the point {point} is not among the story's paths.";
    }

    private static IEnumerable<(string Path, ActionNode Node)> CutsceneNodes() =>
        from found in ShippedContent.Assets<QuestObject>()
        from stage in found.Value.stage
        from node in stage.action
        select (found.Path, node);

    private static XDocument QuestsFile() =>
        XDocument.Parse(AssetBundlesLoader.Instance.GetSettingsXMLAsset(null, "quests")?.Text ?? "<quests />");

    private static XDocument BuildingsFile() => XDocument.Parse(
        AssetBundlesLoader.Instance.GetQuestsResource<TextAsset>("settings", "SettingsBundles", LocationController.CONFIG_PATH, "xml")?.Text ?? "<locations />");
}
