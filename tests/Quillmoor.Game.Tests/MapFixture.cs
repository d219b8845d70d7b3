namespace Quillmoor.Game.Tests;

/// <summary>A new player's map with the opening story put away, its screen shown and nothing open over it.</summary>
public abstract class MapFixture : WindowFixture
{
    protected MapFixture()
    {
        Player.LaunchToMap();
        ActionManager.Instance.Stop(save: false);
        Windows.AutoCloseAllWindow();
        Windows.FindWindow(UIConstants.WINDOW_PLAY_VIDEO_INTRO)?.HideWindowImmediately();
        MapHud.Find()!.ShowHUD();
    }
}
