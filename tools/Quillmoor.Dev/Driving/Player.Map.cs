namespace Quillmoor.Dev;

public sealed partial class Player
{
    /// <summary>
    /// Starts the game past the privacy notice and waits for the map: the game's controllers made, the saves read, no window holding the
    /// back key, and the loading screen gone. A new player's opening story is then on its way.
    /// </summary>
    public void LaunchToMap()
    {
        Preferences.SetInt(Constants.PREFS_IS_PRIVACY_POLICY_SHOWN, 1);
        Launch();
        WaitUntil(() => GameController.HasInstance && StorageController.HasInstance && StorageController.Instance.isReady
            && !UIMainController.Instance.IsEscapeBlock, "the map");
        WaitUntilGone(UIConstants.WINDOW_SCENE_LOADING_SCREEN);
    }
}
