/*
 * Builds the earth chip and the soil fixture, which share the same ground art and edging. Each
 * takes a BorderedTile and its four corner objects from Tile, gives the tile to its behaviour,
 * then attaches both tile and corners to the root. The two must stay together, because the tile's
 * borders point at the views on those corners.
 */
namespace Quillmoor.Match3.Pieces;

/// <summary>Earth as a cell's chip, with its stones and jewels, and the soil over a buried power-up; both edge themselves.</summary>
internal static class GroundTemplates
{
    private const float TileScale = 0.69f;

    [Template(FixtureTemplates.Folder + Constants.GROUND)]
    private static SceneObject Earth()
    {
        var tile = Tile("ground");
        var ground = new Ground
        {
            tile = tile.Tile,
            locksSprites = [Art.Sprite("board/ground-stones-1"), Art.Sprite("board/ground-stones-2")],
            jewelsSprites = [Art.Sprite("board/ground-jewels-1"), Art.Sprite("board/ground-jewels-2")],
        };
        // The sprite view exists only once the root is built, so sr is filled in afterwards.
        var root = PieceArt.Chip(Constants.GROUND, "board/ground", ground, new Chip { id = (int)Constants.ChipType.Ground, friable = true }, scale: TileScale);
        ground.sr = root.GetInChildren<SpriteView>();
        return root.With(tile.Tile).Holding(tile.Corners);
    }

    [Template(FixtureTemplates.Folder + Constants.SOIL)]
    private static SceneObject SoilCover()
    {
        var tile = Tile("ground");
        // The soil sits on the ground picture and gets its own look from chipOverlay, with
        // chipScale matching the scale of the art below.
        var soil = new Soil { _tile = tile.Tile, chipOverlay = Art.Sprite("board/soil"), chipScale = TileScale, CrushSoundName = Constants.GROUND_CRUSH_SOUND };
        var root = PieceArt.Fixture(Constants.SOIL, "board/ground", soil, PieceArt.OverChips, TileScale);
        soil._sr = root.GetInChildren<SpriteView>();
        return root.With(tile.Tile).Holding(tile.Corners);
    }

    private static (BorderedTile Tile, SceneObject[] Corners) Tile(string material)
    {
        // This order fixes the slots in tile.borders: 0 is "lt", 1 "lb", 2 "rt" and 3 "rb".
        string[] corners = ["lt", "lb", "rt", "rb"];
        var tile = new BorderedTile
        {
            ltBorderSprites = Sprites(material, "lt"), lbBorderSprites = Sprites(material, "lb"),
            rtBorderSprites = Sprites(material, "rt"), rbBorderSprites = Sprites(material, "rb"),
        };
        var objects = new SceneObject[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            // No sprite is set here; the view starts with only its draw order, one above the
            // fixtures' level.
            var view = new SpriteView { Order = PieceArt.OverChips + 1 };
            tile.borders[i] = view;
            objects[i] = new SceneObject("Corner-" + corners[i]).With(view);
            objects[i].Transform.LocalScale = new Vector3(TileScale, TileScale, 1);
        }

        return (tile, objects);
    }

    /// <summary>
    /// Loads six pictures for one corner, such as board/ground-lt-0 to board/ground-lt-5, so a new
    /// material needs 24 in all.
    /// </summary>
    private static Sprite[] Sprites(string material, string corner) => [.. Enumerable.Range(0, 6).Select(i => Art.Sprite($"board/{material}-{corner}-{i}"))];
}
