namespace Quillmoor.Quests;

/// <summary>
/// Shows a picture of a finished location, which the player may share. The picture is large and seldom shown: the window loads it as
/// it opens and lets it go once it has closed.
/// </summary>
public sealed class UILocationScreenshotPopup : UIPopupWindow
{
    private const int ConnectionTimeout = 5;

    public Image mailImage = null!;
    public ImageSpritePreloadable picture = null!;

    private bool _waitShare;

    /// <summary>Whether the interface bundle holds the picture of that file name.</summary>
    public static bool HasPicture(string imageName) => AssetBundlesLoader.IsUsable(Constants.UI_BUNDLE_NAME)
        && AssetBundlesLoader.Instance.GetBundleAssetByName<Sprite>(Constants.UI_BUNDLE_NAME, PictureName(imageName)) != null;

    /// <summary>Opens on the picture of that file name, which the window loads as it opens.</summary>
    public void OpenPopup(Action<PopupCallbackParameters>? callback, string imageName)
    {
        picture.Unload();
        picture._assetName = PictureName(imageName);
        picture.AssetPath = $"{Constants.PATH_TO_LOCATION_SCREENSHOTS}/{imageName}";
        OpenPopup(callback);
    }

    private static string PictureName(string imageName) => Path.GetFileNameWithoutExtension(imageName);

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
        picture.Unload();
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
