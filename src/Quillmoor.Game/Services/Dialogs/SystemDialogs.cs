using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Services;

/// <summary>The dialogs in use. A desktop draws them itself, in the game's style.</summary>
public sealed class SystemDialogs : ISystemDialogs
{
    public static ISystemDialogs Active { get; set; }

    static SystemDialogs() => UseStandIn();

    /// <summary>The local stand-in, until a host or a test puts another service in its place.</summary>
    [OnReset]
    [MemberNotNull(nameof(Active))]
    private static void UseStandIn() => Active = new SystemDialogs();

    public void ShowDialog(string title, string body, string? firstButton, string? secondButton, IShowNativeWindowCallback callback) =>
        UIMainController.Instance.RequireWindow<DialogWindow>(DialogWindow.Id).Show(title, body, firstButton, secondButton, callback);
}
