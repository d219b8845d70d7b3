/*
 * Pictures the shared popups over a ranch background, then walks the settings window through its
 * menus and pictures each stop. Messages passes each popup to Shoot, which leaves the opening and
 * the picture to WindowShot.Take. Settings clicks its way along on the map, with Picture as its
 * shutter. Both work through the one UIMainController, so the order of their steps matters.
 */
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Dev;

/// <summary>The shared popups and the settings.</summary>
internal static class InterfaceShots
{
    [Shot]
    private static void Messages(Player player)
    {
        ShowScenery();
        Shoot<UIBasicInfoPopup>(player, POPUP_BASIC_INFO, popup => popup.OpenPopup(null, Language.Get("LivesPopup.Text1")));
        Shoot<UILockedElementPopup>(player, POPUP_LOCKED_ELEMENT, popup => popup.OpenPopup());
        Shoot<UILostConnectionPopup>(player, POPUP_LOST_CONNECTION, popup => popup.OpenPopupCheckConnectionFB(null));
        Shoot<UINeedInternetConnectionPopup>(player, POPUP_NEED_CONNECTION, popup => popup.OpenPopupFirstLoad(null));
        Shoot<UIUpdatePopup>(player, POPUP_UPDATE_GAME, popup => popup.OpenPopup());
        Shoot<UIWaitBackground>(player, WINDOW_WAIT_BACKGROUND, window => window.OpenWindow());
        // The initial value has nine letters, exactly the limit, so the field is pictured full.
        Shoot<UIUserInputWindow>(player, POPUP_USER_INPUT, popup => popup.OpenPopup(null, new UserInputPopupParameters { CharacterLimit = 9, InitialValue = "Dunhallow" }));
        Shoot<UIServiceDownloadPopup>(player, POPUP_SERVICE_DOWNLOAD, popup =>
        {
            popup.OpenPopup(null, Language.Get("DownloadLanguagePackContent"), null, Language.Get("Cancel"));
            // The progress is read through a function; a constant one keeps the picture the same
            // from run to run.
            popup.SetProgress(() => 0.62f);
        });
    }

    [Shot]
    private static void Settings(Player player)
    {
        WorldShots.OpenMap(player);
        UIMainController.Instance.RequireWindow<UISettingsWindow>(WINDOW_SETTINGS).OpenWindow();
        Picture(player, "settings");
        player.Click("Settings/Language");
        Picture(player, "settings-language");
        // Each of these menus is closed before the next click, which is aimed at the settings
        // window itself.
        player.Click("UIChangeLanguageMenu/Close");
        player.Click("SettingsWindow.Change");
        Picture(player, "settings-names");
        player.Click("UIChangeNamesMenu/Close");
        player.Click("SettingsWindow.Help");
        Picture(player, "settings-help");
        player.Click(Language.Get("SettingsWindow.MoreGames"));
        Picture(player, "settings-more-games");
    }

    private static void ShowScenery()
    {
        // Must come first, as the next line already needs the UIMainController instance.
        Launcher.Prepare();
        Kit.Scenery("board/background-ranch").Transform.SetParent(UIMainController.Instance.windowsRoot, keepWorldPlacement: false);
    }

    // Each window closes as the next one opens, whose settling gives it the time to go.
    private static void Shoot<T>(Player player, string id, Action<T> open) where T : UIBaseWindow =>
        WindowShot.Take(player, id, open, $"ui/{id}", leave: 0);

    /// <summary>
    /// The second's wait lets what the last click opened settle before it is pictured.
    /// </summary>
    private static void Picture(Player player, string name)
    {
        player.Wait(1);
        player.Picture($"ui/{name}");
    }
}
