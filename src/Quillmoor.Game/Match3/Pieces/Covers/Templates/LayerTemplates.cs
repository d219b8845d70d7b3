/*
 * Builds the scene objects of two board layers, one drawn under the chips and one over them. Each
 * method makes the behaviour with its three sprites, has PieceArt.Fixture build a root around it,
 * and then gives the behaviour references to views found in the finished objects.
 */
namespace Quillmoor.Match3.Pieces;

/// <summary>Grass under the chips, in three depths, and honey with its stones.</summary>
internal static class LayerTemplates
{
    public const string HoneyPath = "Match3/Pieces/Honey";

    [Template(FixtureTemplates.Folder + Constants.JELLY)]
    private static SceneObject Grass()
    {
        var jelly = new Jelly { sprites = [Art.Sprite("board/jelly-1"), Art.Sprite("board/jelly-2"), Art.Sprite("board/jelly-3")] };
        var root = PieceArt.Fixture(Constants.JELLY, "board/jelly-1", jelly, PieceArt.UnderChips, scale: 0.69f);
        jelly.sr = root.GetInChildren<SpriteView>();
        return root;
    }

    [Template(HoneyPath)]
    private static SceneObject HoneyCover()
    {
        var honey = new Honey { sprites = [Art.Sprite("board/honey"), Art.Sprite("board/honey-2"), Art.Sprite("board/honey-3")] };
        var root = PieceArt.Fixture(Constants.HONEY, "board/honey", honey, PieceArt.OverChips, scale: 0.69f);
        var stones = new SceneObject("Stones").With(new SpriteView { Sprite = Art.Sprite("board/honey-stones-1"), Order = PieceArt.OverChips + 1 });
        stones.Transform.LocalScale = new Vector3(0.69f, 0.69f, 1);
        // The lookup runs before the stones join the root in the return statement, so it cannot
        // pick up their view instead of the honey's.
        honey.Sr = root.GetInChildren<SpriteView>();
        honey.topSr = stones.Require<SpriteView>();
        honey.animController = root.Require<ClipPlayer>();
        return root.Holding(stones);
    }
}
