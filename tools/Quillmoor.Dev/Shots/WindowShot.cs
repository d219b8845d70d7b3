namespace Quillmoor.Dev;

/// <summary>The picture of one window: opened as the shot asks, given time to settle, taken, then closed before the next.</summary>
internal static class WindowShot
{
    /// <summary>How long a window is given to open before its picture.</summary>
    public const float Settling = 1;

    /// <summary>How long a closed window is given to go, so that it stands in no later picture.</summary>
    public const float Leaving = 0.5f;

    public static void Take<T>(Player player, string id, Action<T> open, string picture, float settle = Settling, float leave = Leaving)
        where T : UIBaseWindow
    {
        var window = UIMainController.Instance.RequireWindow<T>(id);
        open(window);
        player.Wait(settle);
        player.Picture(picture);
        window.CloseWindow();
        player.Wait(leave);
    }
}
