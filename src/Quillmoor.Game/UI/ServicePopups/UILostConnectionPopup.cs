using static Quillmoor.Core.Constants;

namespace Quillmoor.UI;

/// <summary>Reports that something could not be done: mostly for want of a connection.</summary>
public sealed class UILostConnectionPopup : UISimplePopupWindow
{
    private const string OkKey = "LostConnectionPopup.Ok";

    public void OpenPopupCheckConnectionFB(Action<PopupCallbackParameters>? callback) =>
        Open(callback, "LostConnectionPopup.CheckConnectionFB", LOCALIZATION_SHEET_PREDEF);

    public void OpenPopupSomethingWentWrong(Action<PopupCallbackParameters>? callback) => OpenPopupCheckConnectionFB(callback);

    public void OpenPopupInsufficientMemory(Action<PopupCallbackParameters>? callback) =>
        OpenPopupFailedSave("InsufficientMemory.Text", callback);

    /// <summary>Tells why the save could not be written, with the one way on: to quit.</summary>
    public void OpenPopupFailedSave(string textKey, Action<PopupCallbackParameters>? callback) =>
        Open(callback, textKey, LOCALIZATION_SHEET_PREDEF, buttonKey: "ForcedUpdatePopup.Quit");

    public void OpenPopupCheckGC(Action<PopupCallbackParameters>? callback) =>
        Open(callback, "CheckGC.Text", LOCALIZATION_SHEET_COMMON);

    public void OpenPopupCheckGP(Action<PopupCallbackParameters>? callback) =>
        Open(callback, "CheckGP.Text", LOCALIZATION_SHEET_COMMON);

    /// <summary>Tells that the platform's game service turned a sign-in down, in the words of this platform's service.</summary>
    public void OpenPopupGameServicesRefused(Action<PopupCallbackParameters>? callback)
    {
        if (ConstantsNetwork.GetPlatform() == Platform.IOS)
            OpenPopupCheckGC(callback);
        else
            OpenPopupCheckGP(callback);
    }

    public void OpenPopupYouHaveMaxLifes(Action<PopupCallbackParameters>? callback) =>
        Open(callback, "LivesPopup.Text1", LOCALIZATION_SHEET_COMMON);

    private void Open(Action<PopupCallbackParameters>? callback, string key, string sheet, string buttonKey = OkKey) =>
        OpenPopup(callback, Language.Get(key, sheet), Language.Get(buttonKey, LOCALIZATION_SHEET_PREDEF));
}
