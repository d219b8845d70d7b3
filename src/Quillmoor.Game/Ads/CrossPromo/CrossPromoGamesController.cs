/*
 * Requests the promoted games' ids from the server and turns each into an icon in the game window.
 * Init finds the asset of known games and the window, clears earlier icons and sends the request;
 * OnGotGame takes the answer and passes each id to AddIcon. The list of active icons serves both
 * to refuse repeats and to destroy the icons later.
 */
namespace Quillmoor.Ads;

/// <summary>Puts on the map's hud the icons of the other games that the server promotes, in its order, each once.</summary>
public sealed class CrossPromoGamesController
{
    private readonly List<UICrossPromoGame> activeGames = [];
    private UIGameWindow? gameUI;
    private CrossPromoGamesContainer? gamesContainer;

    public CrossPromoGamesController() => Init();

    public void Init()
    {
        gamesContainer = AssetBundlesLoader.Instance.GetBundleAsset<CrossPromoGamesContainer>(Constants.UI_BUNDLE_NAME, CrossPromoGamesContainer.BundlePath);
        gameUI = UIMainController.Instance.GetWindow<UIGameWindow>(UIConstants.WINDOW_GAME_UI);
        if (gamesContainer is null || gameUI is null)
            return;

        RemoveAllActive();
        ServerAPI.Versions(Platform.Android, OnGotGame);
    }

    public void Reset() => RemoveAllActive();

    public void RemoveAllActive()
    {
        // An icon may already have been destroyed elsewhere, so only live ones are destroyed here
        // before the list is emptied.
        foreach (var icon in activeGames.Where(icon => !icon.IsDestroyed))
            icon.SceneObject.Destroy();
        activeGames.Clear();
    }

    public void OnGotGame(ServerError? error, ResponseVersions? versions)
    {
        if (error is not null)
            return;
        foreach (var id in versions?.CrossPromo ?? [])
            AddIcon(id);
    }

    public void AddIcon(string id)
    {
        // The id compared is the icon's own, which AddIcon does not set, so a template must carry
        // the same gameId as its GameData entry.
        if (activeGames.Any(icon => icon.gameId == id))
            return;
        if (gamesContainer?.GetGameDataById(id) is not { icon: { } template } game || game.linkGooglePlay.Length == 0 || game.bundleID.Length == 0)
            return;
        if (gameUI?.crossPromoIcons is not { } place)
            return;

        var icon = template.Copy(place);
        activeGames.Add(icon);
        icon.Init(game.linkGooglePlay, game.bundleID);
    }
}
