namespace Quillmoor.Ads;

/// <summary>Asks a question in a dialog that needs nothing of the game, and so can be shown before anything has loaded.</summary>
public static class MainNativeController
{
    /// <summary>The callback gets 1 for the cancel text's button and 0 for the accept text's. A button without a text is left out.</summary>
    public static void ShowDialog(string title, string body, string? acceptButton, string? cancelButton, Action<int>? resultCallback) =>
        SystemDialogs.Active.ShowDialog(title, body, cancelButton, acceptButton, new AndroidResultCallback(resultCallback));
}
