using static Quillmoor.UI.Kit;

namespace Quillmoor.Offers;

/// <summary>The business buildings, a drawing per level, and the cloud that floats over a ready one.</summary>
internal static class BusinessTemplates
{
    public const string CloudPath = "UI/Business/Cloud";

    /// <summary>A drawing of 100 pixels is one world unit; the stands are drawn for the map's scale.</summary>
    private const float DrawingScale = 1.2f;

    [Template(BusinessItem.TemplatesFolder + "/LemonadeStand", Bundle = BusinessItem.TemplatesBundle)]
    private static SceneObject LemonadeStand() => Building("LemonadeStand", "map/business/lemonade-stand-1", "map/business/lemonade-stand-2");

    [Template(CloudPath)]
    private static UIBusinessCloud Cloud() => Part<UIBusinessCloud>(cloud =>
        Button.Of(Bubble(Icon("ui/coin", 72).Into(out cloud.Icon), Number().InSize(48).Outlined(Palette.DarkGold).Into(out cloud.info)).Spaced(8)
                .Pulsing(0.04f), cloud.Action)
            .Named("BusinessCloud")
            .Set(button =>
            {
                // It stands over its building: anchored at the bottom left of the screen, its foot on the point.
                var rect = button.LayoutRect;
                (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.Zero, new Vector2(0.5f, 0));
            }));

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
