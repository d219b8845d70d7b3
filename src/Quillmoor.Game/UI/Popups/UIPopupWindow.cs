namespace Quillmoor.UI;

/// <summary>A window that asks something and reports the answer. While it is open the board refuses taps.</summary>
public class UIPopupWindow : UIBaseWindow
{
    protected Action<PopupCallbackParameters>? _callback;
    private bool _holdsBoard;

    public void OpenPopup(Action<PopupCallbackParameters>? callback)
    {
        _callback = callback;
        HoldBoard(true);
        OpenWindow();
    }

    public virtual void OpenPopup() => OpenPopup(static _ => { });

    /// <summary>Closes without reporting, and lets go of the board's lock if this popup holds it.</summary>
    public override void CloseWindow()
    {
        _callback = null;
        HoldBoard(false);
        base.CloseWindow();
    }

    // A popup holds one count of the board's lock from OpenPopup to its close: opened twice it still holds one, and opened as a
    // plain window it holds none, so that its close cannot let go of another popup's count.
    private void HoldBoard(bool hold)
    {
        if (_holdsBoard == hold)
            return;
        _holdsBoard = hold;
        ControlAssistant.InputTempLock += hold ? 1 : -1;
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
