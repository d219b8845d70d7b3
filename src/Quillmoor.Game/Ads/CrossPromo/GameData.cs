namespace Quillmoor.Ads;

/// <summary>One of the maker's other games: its icon, its store page and its package.</summary>
public sealed class GameData
{
    public string gameId = "";
    public UICrossPromoGame? icon;
    public string linkGooglePlay = "";
    public string linkAppStore = "";
    public string bundleID = "";
}
