using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Dev;

/// <summary>The in-level tutorial's two windows, each with its highlight and pointer, over the map.</summary>
internal static class TutorialShots
{
    [Shot]
    private static void Tutorial(Player player)
    {
        player.LaunchToMap();
        Show(player, POPUP_MATCH3_FUE, "FUE.FirstLevel.Tap", new Vector2(960, 540), new Vector2(310, 170), "match3/tutorial-board");
        Show(player, POPUP_MATCH3_FUE_CONTINUE, "FUE.FirstLevel.Goal", new Vector2(300, 700), new Vector2(170, 170), "match3/tutorial-continue");
    }

    private static void Show(Player player, string id, string text, Vector2 target, Vector2 size, string picture)
    {
        var window = UIMainController.Instance.RequireWindow<UIMatch3FUEWindow>(id);
        window.ShowText(new Vector2(0, 24), new Vector2(0, -700), text, null);
        window.mask.maskProperties = new FUEMaskProperties(new FUEMaskProperties
        {
            sprite = Art.Sprite("ui/fue-highlight"), size = size, slice = new Vector4(56), position = target,
        });
        window.mask.SetProperties();
        window.mask.FadeIn(1 / 1.4f, 1 / 1.4f, 0);
        var hand = Templates.Get<AdditionalHandItem>(TutorialWindows.HandPath).CreateItem(window.root);
        hand.Transform.Position = new Vector3(target.X + 40, target.Y - 110, 0);
        player.Wait(1);
        player.Picture(picture);
        window.CloseWindow();
        hand.DestroyItem();
        player.Wait(0.5f);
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
        player.Wait(1);
        player.Picture("world/tutorial-message");

        GameController.Instance.Locations.GetBuildingByName("L1_Bridge")!.MakeCustomizeable();
        window.LoadFUE("recustomization");
        player.Wait(2.5f);
        player.Picture("world/tutorial-bridge");
        window.CloseWindow();
        CameraController.Instance.IsFreezed = false;
        CameraController.Instance.SetGraphicRaycasterActive(true);
        player.Wait(1);

        window.OpenWindow();
        window.LoadFUE("open_shop_decor");
        player.Wait(1);
        player.Click("open_shop_decor/FUE.Decor.Journal/Target/Anywhere");
        player.Wait(2);
        player.Picture("world/tutorial-decor-tab");
        player.Click("open_shop_decor/FUE.Decor.Tab/Target/Anywhere");
        player.Wait(1.5f);
        player.Picture("world/tutorial-decor-tree");
    }
}
