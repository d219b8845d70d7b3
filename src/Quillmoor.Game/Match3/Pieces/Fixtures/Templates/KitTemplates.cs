namespace Quillmoor.Match3.Pieces;

/// <summary>The goods kits: a basket with five places for goods, under one cloth or three.</summary>
internal static class KitTemplates
{
    private static readonly string[] Chips = ["pumpkin", "barrel", "tomato", "eggplant", "cheese", "watermelon"];

    /// <summary>Where the five goods sit in the basket, in its own units.</summary>
    private static readonly (float X, float Y)[] Places = [(-0.2f, 0.16f), (0.2f, 0.16f), (0, 0), (-0.2f, -0.16f), (0.2f, -0.16f)];

    [Template(FixtureTemplates.Folder + Constants.GOODSKIT1COVER)]
    private static SceneObject OneCover() => Kit(Constants.GOODSKIT1COVER, 1);

    [Template(FixtureTemplates.Folder + Constants.GOODSKIT3COVER)]
    private static SceneObject ThreeCovers() => Kit(Constants.GOODSKIT3COVER, 3);

    private static SceneObject Kit(string name, int covers)
    {
        var kit = new GoodsKit
        {
            coverType = covers == 1 ? GoodsKit.CoverType.OneCover : GoodsKit.CoverType.ThreeCover,
            goodsSprites = [.. Chips.Select(chip => Art.Sprite("board/chip-" + chip))],
        };
        var root = PieceArt.Chip(name, "board/kit-base", kit, new Chip { id = (int)Constants.ChipType.GoodsKit });
        kit.sr = root.GetInChildren<SpriteView>();
        kit.kitSlots = [.. Places.Select((place, i) => Placed(new SceneObject("Good" + i).With(new SpriteView { Order = PieceArt.OverChips }), place.X, place.Y, 0.3f))];

        // The front cloth goes first: covers are taken off from the first to the last, and the last shown is drawn lowest.
        kit.cover = [.. Enumerable.Range(0, covers).Select(i =>
            Placed(new SceneObject("Cover" + i).With(new SpriteView { Sprite = Art.Sprite($"board/kit-cover-{covers - i}"), Order = PieceArt.OverChips + 3 - i }), 0, 0, PieceArt.CellScale))];
        return root.Holding([.. kit.kitSlots, .. kit.cover]);
    }

    private static SceneObject Placed(SceneObject item, float x, float y, float scale)
    {
        item.Transform.LocalPosition = new Vector3(x, y, 0);
        item.Transform.LocalScale = new Vector3(scale, scale, 1);
        return item;
    }
}
