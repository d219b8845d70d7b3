/*
 * Builds the objects the board is made of, each registered under Path plus a name from Constants
 * that the root object also bears. Every method assembles its views and components and returns the
 * main component through Require. Positions, and the slot a water tile belongs to, are not set
 * here, so whoever creates these objects supplies them before calling Initialize on a wall or
 * water.
 */
namespace Quillmoor.Match3.Board;

/// <summary>The board's own templates: the cell, the wall, the water tile and the placeholder chip.</summary>
public static class SlotTemplates
{
    public const string Path = "Match3/Board/";
    /// <summary>
    /// About 0.691: a drawing 1.28 units wide comes out 0.885 wide, the width of the cell's hit
    /// box. The height uses 0.855 / 1.28 instead, because cells are slightly wider than tall.
    /// </summary>
    private const float CellArtScale = 0.885f / 1.28f;

    [Template(Path + Constants.EMPTY_SLOT)]
    private static Slot SlotEmpty()
    {
        var back = new SpriteView { Order = BoardOrder.Cell };
        var slot = new Slot
        {
            simpleBack = true,
            typeAsprite = Art.Sprite("board/cell-light"),
            typeBsprite = Art.Sprite("board/cell-dark"),
            gapSprite = Art.Sprite("board/gap"),
            _sr = back,
        };
        var art = new SceneObject("Back").With(back);
        art.Transform.LocalScale = new Vector3(CellArtScale, 0.855f / 1.28f, 1);
        return new SceneObject(Constants.EMPTY_SLOT)
            .With(slot, new SlotForChip(), new SlotGravity(), new HitBox2D { Size = new Vector2(0.885f, 0.855f) })
            .Holding(art)
            .Require<Slot>();
    }

    [Template(Path + Constants.WALL)]
    private static Wall Wall()
    {
        var view = new SceneObject("Art").With(new SpriteView { Sprite = Art.Sprite("board/wall-vertical"), Order = BoardOrder.Wall });
        view.Transform.LocalScale = new Vector3(0.9f, 0.855f / 1.4f, 1);
        return new SceneObject(Constants.WALL).With(new Wall()).Holding(view).Require<Wall>();
    }

    [Template(Path + Constants.WATER)]
    private static Water Water()
    {
        // The tile is handed to Water directly as well as attached to the object, so the lookup in
        // Water.OnWake finds the field already filled.
        var tile = new BorderedTile
        {
            ltBorderSprites = Corner("lt"),
            lbBorderSprites = Corner("lb"),
            rtBorderSprites = Corner("rt"),
            rbBorderSprites = Corner("rb"),
        };
        var surface = new SceneObject("Surface").With(new SpriteView { Sprite = Art.Sprite("board/water"), Order = BoardOrder.Terrain });
        surface.Transform.LocalScale = new Vector3(CellArtScale, 0.855f / 1.28f, 1);
        var corners = new SceneObject[4];
        // The names follow the numeric order of TileBorder, 0 to 3, because i also indexes
        // tile.borders; reordering them would mislabel the corner objects.
        string[] names = ["LeftTop", "LeftBottom", "RightTop", "RightBottom"];
        for (var i = 0; i < 4; i++)
        {
            // No sprite is set yet, only an order one above the water surface and still below the
            // wooden frame.
            var view = new SpriteView { Order = BoardOrder.Terrain + 1 };
            tile.borders[i] = view;
            corners[i] = new SceneObject(names[i]).With(view);
            corners[i].Transform.LocalScale = surface.Transform.LocalScale;
        }

        return new SceneObject(Constants.WATER).With(new Water { tile = tile }, tile).Holding([surface, .. corners]).Require<Water>();
    }

    /// <summary>
    /// Yields water-lt-0 to water-lt-5 for "lt". The six must stay in the order of that corner's
    /// masks in Utils.GroundBorderMasks.
    /// </summary>
    private static Sprite[] Corner(string corner) => [.. Enumerable.Range(0, 6).Select(i => Art.Sprite($"board/water-{corner}-{i}"))];

    /// <summary>
    /// Empty.OnWake requires a Chip on the same object and sets its type and locks there, so only
    /// the id is given here. 20 lies outside every id range tested in Utils.
    /// </summary>
    [Template(Path + Constants.EMPTY_CHIP)]
    private static Empty EmptyChip() => new SceneObject(Constants.EMPTY_CHIP).With(new Chip { id = 20 }, new Empty()).Require<Empty>();
}
