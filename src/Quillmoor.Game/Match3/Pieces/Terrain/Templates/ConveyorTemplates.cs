namespace Quillmoor.Match3.Pieces;

/// <summary>A conveyor tile of the catalogue: a stretch of belt under the cell's chip, and a chevron for its direction that runs along it.</summary>
internal static class ConveyorTemplates
{
    private const float ArrowScale = 0.3f;

    /// <summary>The chevron runs along the belt's edge, where the chip does not cover it.</summary>
    private const float EdgeOffset = -0.33f;

    private static readonly (string Name, float Angle)[] Arrows = [("Up", -90), ("Down", 90), ("Left", 0), ("Right", 180)];

    [Template(FixtureTemplates.Folder + Constants.TRANSPORTER)]
    private static SceneObject Tile()
    {
        var belt = new SpriteView { Sprite = Art.Sprite("board/conveyor-middle"), Order = PieceArt.UnderChips };
        var beltObject = new SceneObject("Belt").With(belt);
        beltObject.Transform.LocalScale = new Vector3(PieceArt.CellScale, PieceArt.CellScale, 1);
        var arrows = Arrows.Select(Arrow).ToArray();
        var transporter = new Transporter
        {
            Substrate = belt, stateObjects = arrows,
            sprites = [.. new[] { "middle", "start", "end", "single" }.Select(piece => Art.Sprite("board/conveyor-" + piece))],
        };
        return new SceneObject(Constants.TRANSPORTER).With(transporter).Holding([beltObject, .. arrows]);
    }

    /// <summary>A chevron that creeps forward along the belt and back, pointing its way.</summary>
    private static SceneObject Arrow((string Name, float Angle) arrow)
    {
        var art = new SceneObject("Art").With(new SpriteView { Sprite = Art.Sprite("board/conveyor-arrow"), Order = PieceArt.UnderChips + 1, Color = Color.White.WithAlpha(0.8f) });
        art.Transform.LocalScale = new Vector3(ArrowScale, ArrowScale, 1);
        art.Transform.LocalPosition = new Vector3(0, EdgeOffset, 0);
        var creep = new Clip("creep").Track("Art", Channel.X, "0:0.08 0.8:-0.08:InOutQuad 1.6:0.08:InOutQuad").Looping();
        var clips = new ClipPlayer([creep]) { AutoPlay = "creep" };
        var holder = new SceneObject(arrow.Name).With(clips).Holding(art);
        holder.Transform.LocalAngles = new Vector3(0, 0, arrow.Angle);
        return holder;
    }
}
