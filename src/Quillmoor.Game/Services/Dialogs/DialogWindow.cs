using static Quillmoor.UI.Kit;

namespace Quillmoor.Services;

/// <summary>A title, a text with links, and up to two buttons.</summary>
internal sealed class DialogWindow : UIBaseWindow, IClickHandler
{
    public const string Id = "SystemDialog";

    private Label _title = null!;
    private Label _body = null!;
    private Button _first = null!;
    private Button _second = null!;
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

    [Template(UIConstants.WindowsPath + Id)]
    private static DialogWindow Build() => Popup<DialogWindow>(Id, dialog =>
        Frame(
            Ribbon().Into(out dialog._title),
            Paragraph(width: 900).Into(out dialog._body),
            Row(
                Button.Secondary(null, dialog.PressSecond).Named("Second").Into(out dialog._second),
                Button.Main(null, dialog.PressFirst).Named("First").Into(out dialog._first))))
        .AtDepth(WindowDepth.Alert).IgnoringBackKey();

    private static void Caption(Button button, string? text)
    {
        button.SceneObject.SetActive(text is not null);
        button.SceneObject.GetInChildren<Label>()!.Text = text ?? "";
    }

    private void PressFirst() => TakeCallback()?.OnFirstButtonClick();

    private void PressSecond() => TakeCallback()?.OnSecondButtonClick();

    private IShowNativeWindowCallback? TakeCallback()
    {
        var callback = _callback;
        _callback = null;
        CloseWindow();
        return callback;
    }
}
