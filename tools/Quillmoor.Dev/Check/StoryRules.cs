using System.Xml.Linq;

namespace Quillmoor.Dev;

/// <summary>
/// The story's data, checked against itself: every cutscene that a quest plays exists, every building, look and named point
/// that a cutscene names is there for it, and the paths join up, so that a misspelt name or number shows here rather than as a
/// cutscene that does nothing.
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

    /// <summary>
    /// The story's paths are drawn as two-way streets, one network over all the valley: a link to a wrong number, or one written in
    /// one direction only, leaves points that a walk can never reach, and the cutscene goes on with its walker standing still.
    /// </summary>
    [CheckRule]
    private static IEnumerable<string> StoryPathsJoinUp()
    {
        var map = StoryAssets.Load<WaypointPathfinder>(StoryAssets.Graphs, "Ranch")?.Map ?? [];
        string Named(int id) => map[id].nodeName is { Length: > 0 } name ? name : $"node {id}";
        for (var id = 0; id < map.Length; id++)
        {
            foreach (var other in map[id].neighbors_id)
            {
                if (other < 0 || other >= map.Length)
                    yield return $"story paths: {Named(id)} leads to node {other}, which does not exist.";
                else if (!map[other].neighbors_id.Contains(id))
                    yield return $"story paths: {Named(id)} leads to {Named(other)}, but not back.";
            }
        }

        var reached = new HashSet<int>();
        var open = new Stack<int>(map.Length > 0 ? [0] : []);
        while (open.TryPop(out var id))
        {
            if (reached.Add(id))
                foreach (var other in map[id].neighbors_id.Where(other => other >= 0 && other < map.Length))
                    open.Push(other);
        }

        foreach (var id in Enumerable.Range(0, map.Length).Where(id => !reached.Contains(id)))
            yield return $"story paths: {Named(id)} cannot be reached from {Named(0)}.";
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
