using static Quillmoor.UI.Kit;

namespace Quillmoor.Ads;

/// <summary>The icons of the other games that the map can promote, and the more-games panel's banner.</summary>
internal static class CrossPromoTemplates
{
    public const string PondleIcon = "UI/CrossPromo/Pondle";
    public const string BannerItem = "UI/CrossPromo/Banner";

    [Template(PondleIcon)]
    private static UICrossPromoGame Pondle() => Part<UICrossPromoGame>(game =>
        Button.Of(Porthole(Icon(null, 120).With(new UISpriteAssetReference { MainInfo = new("PondleIcon") }), 150), game.OnClick).Pulsing(0.04f))
        .Set(game => game.gameId = "pondle")
        .Set(game => game.assetReferences = game.SceneObject.Add(new UIAssetReferences()))
        .Set(game => game.assetReferences!.FillData());

    [Template(BannerItem)]
    private static UIBanner Banner() => Part<UIBanner>(banner =>
        Button.Of(Picture(null, 860, 300).Into(out banner.image), banner.OnRedirectButtonClick).Into(out banner.Button));

    /// <summary>The server's banners in a scrolling list, or a note that there are none; a window's layout places it.</summary>
    internal static UIMoreGamesPanel MoreGames() => Part<UIMoreGamesPanel>(panel =>
        Stack(900, 420,
            Scroll(900, 420, Column().Spaced(16)).Set(scroll => panel.content = scroll.Content),
            Paragraph("MoreGames.None", 700).Into(out panel.notActiveBanners)))
        .Set(panel => panel.template = Templates.Get<UIBanner>(BannerItem));
}
