namespace Quillmoor.UI;

/// <summary>A text of the caller's, with an OK button.</summary>
public sealed class UIBasicInfoPopup : UIPopupWindow
{
    internal Label _text = null!;

    public void OpenPopup(Action<PopupCallbackParameters>? callback, string info)
    {
        _text.Text = info;
        OpenPopup(callback);
    }

    /// <summary>Says it once the windows before it have closed.</summary>
    public void OpenInQueue(string info)
    {
        _text.Text = info;
        OpenWindowInQueue();
    }

    public void OnOkButtonClick() => ClosePopupAccepted();
}
