namespace Quillmoor.Economy;

// PENDING: the whole type.
public class UIBaseMailPopup : UIPopupWindow
{
    public void OpenMailPopup(Mail mail, Action? onClosed) { } // PENDING: unfinished
}
