using static Quillmoor.Core.Constants;

namespace Quillmoor.UI;

/// <summary>Asks the player to go online. Its texts are built in, as it can show before any bundle has loaded.</summary>
public sealed class UINeedInternetConnectionPopup : UISimplePopupWindow
{
    public void OpenPopupCheckConnection(Action<PopupCallbackParameters>? callback) =>
        Open(callback, "NeedInternetConnectionPopup.Description");

    public void OpenPopupFirstLoad(Action<PopupCallbackParameters>? callback) =>
        Open(callback, "NeedInternetConnectionPopup.DescriptionFirstLoad");

    public void OpenPopupActionRequireNetwork(Action<PopupCallbackParameters>? callback) => OpenPopupCheckConnection(callback);

    private void Open(Action<PopupCallbackParameters>? callback, string key) => OpenPopup(
        callback,
        Language.Get(key, LOCALIZATION_SHEET_PREDEF),
        Language.Get("NeedInternetConnectionPopup.OK", LOCALIZATION_SHEET_PREDEF));
}
