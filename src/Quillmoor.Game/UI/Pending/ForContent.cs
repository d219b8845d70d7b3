/*
 * Declares window types whose methods have empty bodies, so opening one shows nothing and drops
 * the callback without calling it. Lookups through UIMainController find no window, except
 * RequireWindow, which makes one.
 */
namespace Quillmoor.UI;

// PENDING: delete each of these when the real type is there.
public class UIBaseWindow : Component
{
    public void SetActiveBlockRayCast(bool value) { }
}

public sealed class UIMainController : MonoSingleton<UIMainController>
{
    public static void LocalizeActiveObjects() { }

    public UIBaseWindow? FindWindow(string nameId) => null;

    /// <summary>
    /// With null from here, ShowPopupGameEvent skips its start action and counts as completed
    /// straight away, so it doesn't hold up the queue.
    /// </summary>
    public T? GetWindow<T>(string nameId) where T : UIBaseWindow => null;

    /// <summary>
    /// The name is ignored and each call makes a new object, so state set on one result isn't seen
    /// on the next.
    /// </summary>
    public T RequireWindow<T>(string nameId) where T : UIBaseWindow, new() => new();
}

public sealed class UINeedInternetConnectionPopup : UIBaseWindow
{
    public void OpenPopupCheckConnection(Action<PopupCallbackParameters>? callback) { }

    public void OpenPopupFirstLoad(Action<PopupCallbackParameters>? callback) { }
}

public sealed class UILostConnectionPopup : UIBaseWindow
{
    public void OpenPopupSomethingWentWrong(Action<PopupCallbackParameters>? callback) { }

    public void OpenPopupInsufficientMemory(Action<PopupCallbackParameters>? callback) { }
}

public class UIPopupWindow : UIBaseWindow
{
    public void OpenPopup() { }
    public void CloseWindow() { }
    public void BringToTheForeground() { }
    public virtual void TryCloseWindowByEscapeButton() { }
}

public sealed class UIUpdatePopup : UIPopupWindow
{
    public enum UserUpdateType { SoftUpdate, HardUpdate }
    public UserUpdateType UpdateType;
}

public sealed class UIServiceDownloadPopup : UIBaseWindow
{
    public void OpenPopup(Action<PopupCallbackParameters>? callback, string title, string? accept, string? deny) { }

    /// <summary>
    /// The function is neither kept nor called.
    /// </summary>
    public void SetProgress(Func<float> getProgress) { }

    public void ShowDeniedButton(string? text) { }

    public void OnAcceptButtonClick() { }
}
