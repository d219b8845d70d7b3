namespace Quillmoor.Game.Tests.Quests;

/// <summary>A new player's map with the opening story put away, its screen shown and nothing open over it.</summary>
public abstract class MapFixture : WindowFixture
{
    protected MapFixture()
    {
        Preferences.SetInt(Constants.PREFS_IS_PRIVACY_POLICY_SHOWN, 1);
        Player.Launch();
        Player.WaitUntil(() => GameController.HasInstance && StorageController.HasInstance && StorageController.Instance.isReady, "the map");
        Player.WaitUntilGone(UIConstants.WINDOW_SCENE_LOADING_SCREEN);
        ActionManager.Instance.Stop(save: false);
        Windows.AutoCloseAllWindow();
        Windows.FindWindow(UIConstants.WINDOW_PLAY_VIDEO_INTRO)?.HideWindowImmediately();
        MapHud.Find()!.ShowHUD();
    }
}
