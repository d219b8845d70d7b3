namespace Quillmoor.UI;

/// <summary>A window that asks something and reports the answer. While it is open the board refuses taps.</summary>
public class UIPopupWindow : UIBaseWindow
{
    protected Action<PopupCallbackParameters>? _callback;

    public void OpenPopup(Action<PopupCallbackParameters>? callback)
    {
        _callback = callback;
        ControlAssistant.InputTempLock++;
        OpenWindow();
    }

    public virtual void OpenPopup() => OpenPopup(static _ => { });

    /// <summary>Closes without reporting. It releases one count of the board's lock, however the popup was opened.</summary>
    public override void CloseWindow()
    {
        _callback = null;
        ControlAssistant.InputTempLock--;
        base.CloseWindow();
    }

    public virtual void ClosePopupAccepted() => CloseWindow(new PopupCallbackParameters(PopupCallbackType.Accepted));

    public virtual void ClosePopupDenied() => CloseWindow(new PopupCallbackParameters(PopupCallbackType.Denied));

    public override void TryCloseWindowByEscapeButton() => CloseWindow(new PopupCallbackParameters(PopupCallbackType.Denied));

    /// <summary>Reports an answer while the popup is still open, and then closes it.</summary>
    protected void CloseWindow(PopupCallbackParameters popupCallbackParameters)
    {
        _callback?.Invoke(popupCallbackParameters);
        CloseWindow();
    }
}
