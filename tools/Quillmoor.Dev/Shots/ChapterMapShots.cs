namespace Quillmoor.Dev;

/// <summary>
/// The ranch after each quest of the first chapter, played as a new player plays it, at the usual, the narrowest and the widest
/// window shapes: what each quest builds must stand clear of its neighbours, and the map stay whole, at every one.
/// </summary>
internal static class ChapterMapShots
{
    private const string FirstChapter = "training";
    private const float Step = 0.25f;
    private const float GameSecondsBound = 1800;

    private static readonly WindowShape[] Shapes = [WindowShape.Usual, WindowShape.Narrowest, WindowShape.Widest];

    [Shot]
    private static void MapAfterEachQuest(Player player)
    {
        player.LaunchToMap();
        var pictured = new HashSet<string>();
        for (var seconds = 0f; seconds < GameSecondsBound && pictured.Count < ChapterQuests().Count; seconds += Step)
        {
            player.Wait(Step);
            // The map is pictured at its first rest after a quest; quests done one straight after another share that picture.
            var done = ChapterQuests().Where(quest => quest.Status == Quest.State.Complete).Select(quest => quest.Id).ToList();
            if (IsAtRest() && done.Except(pictured).Any())
            {
                PictureEachShape(player, done[^1]);
                pictured.UnionWith(done);
            }
            else
                StoryPlayer.Act(player);
        }

        var missing = ChapterQuests().Select(quest => quest.Id).Except(pictured).ToList();
        if (missing.Count > 0)
            throw new StepFailedException($"the map was never at rest after {string.Join(", ", missing)}");
    }

    private static List<Quest> ChapterQuests() =>
        QuestSystem.HasInstance && QuestSystem.Instance.Chapters.GetValueOrDefault(FirstChapter) is { } chapter
            ? [.. chapter.Days.Values.SelectMany(day => day.Quests.Values)]
            : [];

    /// <summary>On the map, with nothing playing and nothing in front of it but its own screen.</summary>
    private static bool IsAtRest() =>
        SceneLoader.HasInstance && SceneLoader.Instance.CurrentSceneName == SceneNames.Map && !SceneLoader.Instance.IsLoadingQueue()
        && !ActionManager.Instance.IsRunning && CameraController.HasInstance
        && UIMainController.Instance.OpenedWindows.All(window => window.nameId is UIConstants.WINDOW_GAME_UI or UIConstants.WINDOW_REWARD_DISPLAYER);

    private static void PictureEachShape(Player player, string quest)
    {
        foreach (var shape in Shapes)
        {
            shape.Use();
            player.Wait(1);
            player.Picture($"world/chapter-one/{quest}-{shape.Name}");
        }

        WindowShape.Usual.Use();
        player.Wait(0.5f);
    }
}
