namespace Quillmoor.Quests;

/// <summary>The map screen, as the journal and the tutorials reach it.</summary>
internal static class MapHud
{
    /// <summary>The map screen if it exists. It is never loaded for the asking.</summary>
    public static UIGameWindow? Find() => UIMainController.Instance.FindWindow(UIConstants.WINDOW_GAME_UI) as UIGameWindow;
}
