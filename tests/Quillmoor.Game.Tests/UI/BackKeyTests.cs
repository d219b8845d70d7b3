/*
 * Presses Escape against the shared window manager and checks which window closes, or whether the
 * quit popup is offered. Each test calls EnterScene first, because that sets the scene name the
 * loader reports and clears the escape block; windows, block or loading state are arranged after
 * it, and the key comes last.
 */
using System.Reflection;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Game.Tests.UI;

public sealed class BackKeyTests : WindowFixture
{
    [Theory]
    [InlineData(POPUP_BASIC_INFO)]
    [InlineData(POPUP_LOCKED_ELEMENT)]
    [InlineData(POPUP_LOST_CONNECTION)]
    [InlineData(POPUP_NEED_CONNECTION)]
    [InlineData(POPUP_SERVICE_DOWNLOAD)]
    [InlineData(POPUP_UPDATE_GAME)]
    [InlineData(POPUP_USER_INPUT)]
    [InlineData(WINDOW_WAIT_BACKGROUND)]
    public void On_the_map_it_closes_the_top_window_only(string id)
    {
        EnterScene(SceneNames.Map);
        var (below, top) = (LoadPopup("Below"), Windows.GetWindow(id)!);
        below.OpenWindow();
        // An id that resolves to a UIPopupWindow is opened a second time through OpenPopup, and
        // one press must still be enough to close it.
        top.OpenWindow();
        (top as UIPopupWindow)?.OpenPopup();
        RunSeconds(Animation);

        Player.Press(Key.Escape);
        RunSeconds(Animation);

        Assert.Equal([below], Windows.DebugGetActiveWindows());
    }

    [Theory]
    [InlineData(SceneNames.Map, false, true)]
    [InlineData(SceneNames.Map, true, false)]
    [InlineData(SceneNames.Start, false, true)]
    public void With_no_window_it_offers_to_quit_unless_it_is_blocked(string scene, bool isBlocked, bool offers)
    {
        EnterScene(scene);
        // Set after EnterScene, which would otherwise reset it to false.
        Windows.IsEscapeBlock = isBlocked;

        Player.Press(Key.Escape);

        Assert.Equal(offers, Windows.OpenedWindows.Exists(window => window.nameId == POPUP_QUIT_GAME));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Under_a_loading_screen_it_offers_nothing_that_would_wait_unseen(bool loading, bool screenShown)
    {
        EnterScene(SceneNames.Map);
        // Either sign of loading must suffice alone: one case sets only this private flag, the
        // other only shows the loading screen.
        typeof(SceneLoader).GetField("_loadingQueue", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(SceneLoader.Instance, loading);
        if (screenShown)
            Windows.GetWindow(WINDOW_SCENE_LOADING_SCREEN)!.OpenWindow();

        Player.Press(Key.Escape);
        RunSeconds(Animation);

        Assert.DoesNotContain(Windows.OpenedWindows, window => window.nameId == POPUP_QUIT_GAME);
    }

    /// <summary>Has the loader believe that a scene is showing, without the start-up that would lead there.</summary>
    private static void EnterScene(string name)
    {
        var loader = SceneLoader.CreateInstance();
        loader.Enabled = false;
        // Reflection writes the name directly, so no scene is loaded.
        typeof(SceneLoader).GetProperty(nameof(SceneLoader.CurrentSceneName))!.SetValue(loader, name);
        Windows.IsEscapeBlock = false;
    }
}
