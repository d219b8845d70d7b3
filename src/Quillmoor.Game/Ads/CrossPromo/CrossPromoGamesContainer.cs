namespace Quillmoor.Ads;

/// <summary>The games that the map may promote, and how each looks; the server says which of them to show.</summary>
public sealed class CrossPromoGamesContainer : DataAsset
{
    public const string BundlePath = "Assets/Prefabs/ResBundles/UI/CrossPromoGamesContainer.asset";

    public List<GameData> Games = [];

    public GameData? GetGameDataById(string id) => Games.FirstOrDefault(game => game.gameId == id);
}
