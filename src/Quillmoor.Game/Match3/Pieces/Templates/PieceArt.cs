namespace Quillmoor.Match3.Pieces;

/// <summary>
/// How every piece of the board is put together: a root with its chip and behaviour, a view that the board keeps in drawing depth,
/// and the art inside it that the shared clips move.
/// </summary>
internal static class PieceArt
{
    /// <summary>Pieces are drawn at 128 pixels; this fits one to a cell, 0.885 wide, with a little room around it.</summary>
    public const float CellScale = 0.7f;

    /// <summary>A piece that stands in a cell's chip holder.</summary>
    public static SceneObject Chip(
        string name, string sprite, ChipBehaviour behaviour, Chip chip, bool breathes = false, float scale = CellScale, Clip? idle = null)
    {
        var (view, art, artRoot) = View(sprite, scale, BoardOrder.Chip);
        var clips = new ClipPlayer(PieceClips.Build(breathes: breathes, idle: idle));
        chip.chipView = view;
        chip.artRoot = artRoot;
        chip.artRootSr = art;
        chip.animController = clips;
        behaviour.chipView = view;
        behaviour.concreteSpriteRenderer = art;
        return new SceneObject(name).With(chip, behaviour, clips).Holding(view);
    }

    /// <summary>Over the chips: blocks, honey and covers.</summary>
    public const int OverChips = BoardOrder.Chip + 3;

    /// <summary>Under the chips, over the cells: grass, collectors, hidden gnomes.</summary>
    public const int UnderChips = BoardOrder.Terrain + 1;

    /// <summary>A fixture or cover that lies in a cell without a chip of its own, drawn at its own order.</summary>
    public static SceneObject Fixture(string name, string sprite, ChipBehaviour behaviour, int order = 0, float scale = CellScale)
    {
        var (view, art, _) = View(sprite, scale, order);
        var clips = new ClipPlayer(PieceClips.Build());
        behaviour.chipView = view;
        behaviour.concreteSpriteRenderer = art;
        return new SceneObject(name).With(behaviour, clips).Holding(view);
    }

    /// <summary>
    /// The size goes on the view: a chip that lands, or stops its hint, puts its art back to a unit scale, as the plain chips' art
    /// stands, and art sized by itself would then grow out of its cell.
    /// </summary>
    private static (SceneObject View, SpriteView Art, SceneObject ArtRoot) View(string sprite, float scale, int order = 0)
    {
        var art = new SpriteView { Sprite = Art.Sprite(sprite), Order = order };
        var artRoot = new SceneObject("Art").With(art);
        var view = new SceneObject("View").Holding(artRoot);
        view.Transform.LocalScale = new Vector3(scale, scale, 1);
        return (view, art, artRoot);
    }
}
