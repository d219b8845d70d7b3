namespace Quillmoor.Content;

/// <summary>The windows that speak to the player when content cannot be fetched.</summary>
internal static class ConnectionPopups
{
    public static UINeedInternetConnectionPopup NeedInternet =>
        UIMainController.Instance.RequireWindow<UINeedInternetConnectionPopup>("NeedInternetConnection");

    public static UILostConnectionPopup LostConnection => UIMainController.Instance.RequireWindow<UILostConnectionPopup>("LostConnection");

    public static UIServiceDownloadPopup? Download => UIMainController.Instance.GetWindow<UIServiceDownloadPopup>("ServiceDownloadPopup");
}
