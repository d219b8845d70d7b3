namespace Quillmoor.Game.Tests.Ads;

/// <summary>The map shows the other games that the server promotes, each once, and a tap on one that is not installed opens its store page.</summary>
public sealed class CrossPromoTests : EconomyFixture
{
    private static UIGameWindow Hud => UIMainController.Instance.GetWindow<UIGameWindow>(UIConstants.WINDOW_GAME_UI)!;

    private static UICrossPromoGame[] Icons() => [.. Hud.crossPromoIcons!.SceneObject.GetAllInChildren<UICrossPromoGame>()];

    [Fact]
    public void The_promoted_game_shows_once_beside_the_journal_and_a_tap_opens_its_store_page()
    {
        RunUntil(() => Icons().Length > 0);
        GameController.Instance.crossPromoGamesController!.OnGotGame(null, new ResponseVersions { CrossPromo = ["pondle", "pondle", "unknown"] });
        Assert.Equal(["pondle"], Icons().Select(icon => icon.gameId));
        // The icon's picture is taken when the icon is given its game, and not before.
        Assert.Null(Templates.Get<UICrossPromoGame>(CrossPromoTemplates.PondleIcon).SceneObject.GetInChildren<UISpriteAssetReference>()!
            .SceneObject.Require<Image>().Sprite);
        Assert.Equal("crosspromo-pond", Icons()[0].SceneObject.GetInChildren<UISpriteAssetReference>()!.SceneObject.Require<Image>().Sprite?.Name);

        var opened = new List<string>();
        Host.AddressRequested += opened.Add;
        try
        {
            Icons()[0].OnClick();
        }
        finally
        {
            Host.AddressRequested -= opened.Add;
        }

        Assert.Equal(["https://play.google.com/store/apps/details?id=com.quillmoor.pondle"], opened);
        Assert.Contains(AnalyticsEventFile.ReadLines(), line => line.Contains("\"redirect\"") && line.Contains("\"pondle\""));
    }
}
