using static Quillmoor.UI.Kit;

namespace Quillmoor.Offers;

/// <summary>
/// The business buildings, a drawing per level; the cloud that floats over a ready one; the offer over an empty lot; and the lots of
/// the ranch, beside its farmhouse.
/// </summary>
internal static class BusinessTemplates
{
    public const string CloudPath = "UI/Business/Cloud";

    private const string House = "L1_House";

    /// <summary>A drawing of 100 pixels is one world unit; the stands are drawn for the map's scale.</summary>
    private const float DrawingScale = 1.2f;

    [Template(BusinessItem.TemplatesFolder + "/LemonadeStand", Bundle = BusinessItem.TemplatesBundle)]
    private static SceneObject LemonadeStand() => Building("LemonadeStand", "map/business/lemonade-stand-1", "map/business/lemonade-stand-2");

    [Template(BusinessItem.TemplatesFolder + "/HoneyStall", Bundle = BusinessItem.TemplatesBundle)]
    private static SceneObject HoneyStall() => Building("HoneyStall", "map/business/honey-stall-1", "map/business/honey-stall-2");

    [Template(BusinessItem.TemplatesFolder + "/PictureShow", Bundle = BusinessItem.TemplatesBundle)]
    private static SceneObject PictureShow() => Building("PictureShow", "map/business/picture-show-1", "map/business/picture-show-2");

    /// <summary>
    /// The lots of the ranch: two in the farmhouse's yard, beside the path that passes it, and one in the meadow's clearing across
    /// the river, off the walks, so that nobody who strolls or stops by the bridge stands inside a stall.
    /// </summary>
    public static BusinessDistrict District() => new()
    {
        lots =
        [
            new() { id = 1, besideBuilding = House, offset = new Vector3(6.2f, 0, -1.0f) },
            new() { id = 2, besideBuilding = House, offset = Ground(World.RanchLocation.StallClearing) - Ground(World.RanchLocation.HouseSpot) },
            new() { id = 3, besideBuilding = House, offset = new Vector3(-1.2f, 0, -0.8f) },
        ],
    };

    private static Vector3 Ground((float U, float V) spot) => World.LocationArt.Ground(spot.U, spot.V);

    /// <summary>The business over its lot, with the word that it is there to be built and what it costs: a price alone read as takings.</summary>
    [Template(BusinessDistrict.LotPath)]
    private static UIBusinessLot Lot() => Part<UIBusinessLot>(lot =>
        Button.Of(Bubble(
                    Icon(null, 84).Into(out lot.picture),
                    Column(
                        Caption("Business.Build.Yes").Named("Build"),
                        Row(Icon("ui/coin", 44).Into(out lot.currencyIcon), Number().InSize(36).Outlined(Palette.DarkGold).Into(out lot.priceText)).Spaced(4)))
                .Spaced(8), lot.OnLotClick)
            .Named("BusinessLot")
            .Set(OnTheMap)).Set(lot => lot.givesWayToHud = true).Hidden();

    [Template(UIConstants.WindowsPath + UIConstants.POPUP_BUSINESS_BUILD)]
    private static UIBusinessBuildPopup BuildPopup() => Popup<UIBusinessBuildPopup>(UIConstants.POPUP_BUSINESS_BUILD, popup =>
        Frame(
            Ribbon("Business.Build.Title"),
            Button.Close(popup.ClosePopupDenied),
            Showcase(Icon(null, 200).Into(out popup.picture)),
            Row(Icon("ui/coin", 64).Into(out popup.currencyIcon), Amount().Into(out popup.priceText)).Spaced(8).Named("Price"),
            Paragraph(null, 800).Named("Offer").Into(out popup.offerText),
            Paragraph("Business.Build.Text"),
            Row(
                Button.Secondary("Business.Build.No", popup.ClosePopupDenied),
                Button.Main("Business.Build.Yes", popup.ClosePopupAccepted)).Spaced(40)));

    [Template(CloudPath)]
    private static UIBusinessCloud Cloud() => Part<UIBusinessCloud>(cloud =>
        Button.Of(Bubble(Icon("ui/coin", 72).Into(out cloud.Icon), Number().InSize(48).Outlined(Palette.DarkGold).Into(out cloud.info)).Spaced(8)
                .Pulsing(0.04f), cloud.Action)
            .Named("BusinessCloud")
            .Set(OnTheMap)).Set(cloud => (cloud.actionSprite, cloud.givesWayToHud) = (Art.Sprite("icons/video-ad"), true));

    /// <summary>
    /// It stands over its place on the map: anchored at the bottom left of the screen, its foot on the point, and out of the way of
    /// the screen's counters and buttons.
    /// </summary>
    private static void OnTheMap(Component part)
    {
        var rect = part.LayoutRect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0));
    }

    private static SceneObject Building(string name, params string[] levels)
    {
        var root = new SceneObject(name);
        var building = root.Add(new BusinessBuilding { incomeBtnOffset = new Vector3(0, 2.2f, 0) });
        foreach (var (sprite, index) in levels.Select((sprite, index) => (sprite, index)))
        {
            var view = new SpriteView { Sprite = Art.Sprite(sprite), FacesCamera = true };
            var skin = new SceneObject("Level" + (index + 1)).With(view).Add(new BusinessBuildingSkin { sprites = [view] });
            skin.Transform.SetParent(root.Transform, keepWorldPlacement: false);
            skin.Transform.LocalScale = new Vector3(DrawingScale);
            building.buildingSkins.Add(skin);
        }

        return root;
    }
}
