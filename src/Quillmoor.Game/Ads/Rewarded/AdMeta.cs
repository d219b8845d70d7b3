namespace Quillmoor.Ads;

/// <summary>One video, while it is chosen and shown: the placement's rules, the provider that serves it, and what it earns.</summary>
public sealed class AdMeta(AdvertisementSettings.AdvertisementPlacementSettings setting, PlayType placement)
{
    private const string _adShowingTextFormat = "Show start: placement [{0}], adProvider: {1}, desiredProvider {2} ";

    public AdvertisementSettings.AdvertisementPlacementSettings setting = setting;
    public IAdvertisement? source;
    public List<AdvertisementReward>? rewards;
    public AdsProvider provider;
    public string placementID = "";
    public PlayType placement = placement;
    public AdsProvider desiredProvider = AdsProvider.Zendrix;

    public void Show()
    {
        DebugHelper.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, _adShowingTextFormat, placement, provider, desiredProvider), DebugLogType.Advertisement);
        source?.Show(placementID);
    }
}
