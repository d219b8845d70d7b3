namespace Quillmoor.World;

/// <summary>Opens the map screen when the map scene starts; the screen then stays for the whole game.</summary>
public sealed class MapScreenOpener : Component
{
    protected override void OnFirstFrame()
    {
        var screen = UIMainController.Instance.RequireWindow<UIGameWindow>(UIConstants.WINDOW_GAME_UI);
        if (!screen.IsWindowVisible())
            screen.OpenWindow();
    }
}
