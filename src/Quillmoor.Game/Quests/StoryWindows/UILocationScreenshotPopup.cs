namespace Quillmoor.Quests;

/// <summary>Shows a picture of a finished location, which the player may share.</summary>
public sealed class UILocationScreenshotPopup : UIPopupWindow
{
    private const int ConnectionTimeout = 5;

    public Image mailImage = null!;

    private bool _waitShare;

    public void OpenPopup(Action<PopupCallbackParameters>? callback, Sprite? sprite)
    {
        mailImage.Sprite = sprite;
        OpenPopup(callback);
    }

    public void OnShareButtonClick()
    {
        if (_waitShare)
            return;

        _waitShare = true;
        NetworkUtilities.CheckInternetConnection(OnConnectionChecked, ConnectionTimeout);
    }

    public void OnContinueButtonClick()
    {
        // A share can report back after the player has gone on by themselves.
        if (IsWindowVisible())
            ClosePopupAccepted();
    }

    public override void TryCloseWindowByEscapeButton() => OnContinueButtonClick();

    protected override void CreateWindow()
    {
        OnCurrentWindowState += OnStateChanged;
        base.CreateWindow();
    }

    private void OnStateChanged(WindowState state)
    {
        if (state != WindowState.Closed)
            return;

        _waitShare = false;
        mailImage.Sprite = null;
    }

    private void OnConnectionChecked(bool isConnected)
    {
        if (isConnected)
        {
            SharingManager.Instance.PostToFacebook(OnContinueButtonClick);
            return;
        }

        UIMainController.Instance.RequireWindow<UILostConnectionPopup>(UIConstants.POPUP_LOST_CONNECTION).OpenPopupCheckConnectionFB(null);
        _waitShare = false;
    }
}
