namespace Quillmoor.Services;

/// <summary>The dialogs in use. A desktop draws them itself, in the game's style.</summary>
public sealed class SystemDialogs : ISystemDialogs
{
    public static ISystemDialogs Active { get; set; } = new SystemDialogs();

    public void ShowDialog(string title, string body, string? firstButton, string? secondButton, IShowNativeWindowCallback callback) =>
        UIMainController.Instance.RequireWindow<DialogWindow>(DialogWindow.Id).Show(title, body, firstButton, secondButton, callback);
}
