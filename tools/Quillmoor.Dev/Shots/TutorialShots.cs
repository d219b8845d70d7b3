using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Dev;

/// <summary>The first level's own tutorial as it plays: the goal shown, then the row of pumpkins that the first tap must clear.</summary>
internal static class TutorialShots
{
    [Shot]
    private static void Tutorial(Player player)
    {
        BoardShots.OpenLevel(player, 1);
        player.WaitFor("FUE:Continue", 10);
        player.Wait(1);
        player.Picture("match3/tutorial-continue");
        player.Click("FUE:Continue");
        player.Wait(2);
        player.Picture("match3/tutorial-board");
    }
}

/// <summary>
/// The map's tutorials: the first, which rings the journal's button; a message that only speaks; the bridge offered a new look; and
/// the decor shop's, followed through the journal's bookmark to the first tree.
/// </summary>
internal static class MapTutorialShots
{
    [Shot]
    private static void MapTutorial(Player player)
    {
        WorldShots.OpenMap(player);
        var window = UIMainController.Instance.RequireWindow<UIGameFUEWindow>(WINDOW_GAME_FUE);
        window.OpenWindow();
        window.LoadFUE(FUE_OPEN_JOURNAL);
        player.Wait(1.5f);
        player.Picture("world/tutorial-journal");
        window.LoadFUE("open_feed_vodivo_finish");
        player.Wait(3);
        player.Picture("world/tutorial-message");

        GameController.Instance.Locations.GetBuildingByName("L1_Bridge")!.MakeCustomizeable();
        window.LoadFUE("recustomization");
        player.Wait(2.5f);
        player.Picture("world/tutorial-bridge");
        // The words ask for a tap on the bridge, and a tap opens its choice of looks.
        player.Click(window.SceneObject.GetAllInChildren<UIFUEAnchor>().Single().LayoutRect.ScreenRect().Center);
        player.Wait(1.5f);
        player.Picture("world/tutorial-bridge-tapped");
        UIMainController.Instance.RequireWindow<UICustomizeBuildingWindow>(WINDOW_CUSTOMIZE_BUILDING).OnDeclineButtonClick();
        player.Wait(1);
        MapHud.Find()!.ShowDefaultPanel();
        player.Wait(1);

        window.OpenWindow();
        window.LoadFUE("open_shop_decor");
        player.Wait(2);
        player.Click("open_shop_decor/FUE.Decor.Journal/Target/Anywhere");
        player.Wait(2);
        player.Picture("world/tutorial-decor-tab");
        player.Click("open_shop_decor/FUE.Decor.Tab/Target/Anywhere");
        player.Wait(1.5f);
        player.Picture("world/tutorial-decor-tree");
    }
}

/// <summary>Every step of each map tutorial that leads through the journal, its ring tapped as a player would tap it.</summary>
internal static class MapTutorialStepShots
{
    private const int MostStages = 8;

    [Shot] private static void FirstJournal(Player player) => Steps(player, FUE_OPEN_JOURNAL);
    [Shot] private static void FeedVodivo(Player player) => Steps(player, "open_feed_vodivo");
    [Shot] private static void FeedHorse(Player player) => Steps(player, "open_feed_horse");
    [Shot] private static void Wardrobe(Player player) => Steps(player, "open_shop");
    [Shot] private static void VodivoAccessories(Player player) => Steps(player, "open_shop_vodivo");
    [Shot] private static void HorseSaddles(Player player) => Steps(player, "open_shop_horse");
    /// <summary>As the dog yard's scene shows it: the hen yard's first task open, the scene running on behind.</summary>
    [Shot]
    private static void AnimalAreas(Player player) => Steps(player, "open_animal_area", () =>
    {
        QuestSystem.Instance.GetQuestByName("HenYardCoop")!.MakeAvailable(execute: true);
        ActionManager.Instance.IsRunning = true;
    });
    [Shot] private static void HistoryPhotos(Player player) => Steps(player, "history_photos");
    [Shot] private static void Friends(Player player) => Steps(player, "open_journal_friends");
    [Shot] private static void StoryPhotos(Player player) => Steps(player, "open_story_photos");

    private static void Steps(Player player, string tutorial, Action? setUp = null)
    {
        WorldShots.OpenMap(player);
        setUp?.Invoke();
        var window = UIMainController.Instance.RequireWindow<UIGameFUEWindow>(WINDOW_GAME_FUE);
        window.OpenWindow();
        window.LoadFUE(tutorial);
        for (var stage = 1; stage <= MostStages; stage++)
        {
            player.Wait(2);
            var shown = window.fueObjectsRoot.SceneObject.GetAllInChildren<UIFUEObject>().FirstOrDefault();
            if (!window.IsWindowVisible() || shown is null)
                return;

            player.Picture($"world/tutorial/{tutorial}-step{stage}");
            var button = shown.SceneObject.GetAllInChildren<Button>().FirstOrDefault(button => button.SceneObject.IsActive);
            if (button is null)
                return;
            player.Click(button.LayoutRect.ScreenRect().Center);
        }
    }
}
