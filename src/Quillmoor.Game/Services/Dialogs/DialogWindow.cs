/*
 * Shows one system dialog at a time and reports the pressed button to whoever asked for it. Show
 * fills the labels and buttons and keeps the callback; a press takes it out through TakeCallback,
 * which closes the window before the answer goes out.
 */
namespace Quillmoor.Services;

/// <summary>A title, a text with links, and up to two buttons.</summary>
internal sealed class DialogWindow : UIBaseWindow, IClickHandler
{
    public const string Id = "SystemDialog";

    internal Label _title = null!;
    internal Label _body = null!;
    internal Button _first = null!;
    internal Button _second = null!;
    private IShowNativeWindowCallback? _callback;

    public void Show(string title, string body, string? firstButton, string? secondButton, IShowNativeWindowCallback callback)
    {
        (_title.Text, _body.Text, _callback) = (title, body, callback);
        Caption(_first, firstButton);
        Caption(_second, secondButton);
        OpenWindow();
    }

    public void OnClick(PointerEvent pointer)
    {
        if (_body.LinkAt(pointer.Position) is { } address)
            Host.OpenAddress(address);
    }

    /// <summary>
    /// A null text hides the button, while an empty one leaves it visible with a blank caption.
    /// </summary>
    private static void Caption(Button button, string? text)
    {
        button.SceneObject.SetActive(text is not null);
        button.SceneObject.GetInChildren<Label>()!.Text = text ?? "";
    }

    internal void PressFirst() => TakeCallback()?.OnFirstButtonClick();

    internal void PressSecond() => TakeCallback()?.OnSecondButtonClick();

    private IShowNativeWindowCallback? TakeCallback()
    {
        // Cleared before closing, so a second press finds null and reports nothing.
        var callback = _callback;
        _callback = null;
        CloseWindow();
        return callback;
    }
}
