namespace Quillmoor.Ads;

/// <summary>An icon on the map of another of the maker's games: it starts the game, or opens its store page.</summary>
public sealed class UICrossPromoGame : Component
{
    public string gameId = "";

    /// <summary>The icon's pictures, taken when the icon is given its game.</summary>
    public UIAssetReferences? assetReferences;

    private string _link = "";
    private string _bundleID = "";

    public void Init(string link, string bundleID)
    {
        (_link, _bundleID) = (link, bundleID);
        assetReferences.OrNull()?.LoadAssets();
    }

    public void OnClick()
    {
        if (InstalledApps.Active.TryLaunch(_bundleID))
            return;

        StoreLinks.Open(_link);
        if (QuillmoorAnalyticsController.HasInstance)
            QuillmoorAnalyticsController.Instance.TrackRedirect(gameId);
    }
}
