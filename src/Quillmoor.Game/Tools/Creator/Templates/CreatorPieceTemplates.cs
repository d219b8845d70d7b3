/*
 * Registers the templates that the editor's board is assembled from, under one folder prefix. The
 * scene templates look them up by that prefix and a name: the catalogue tries this folder before
 * the game's own, and the conveyor core fetches its pieces under "Line/". Mark and LinePiece do
 * the shared work, each putting a behaviour on an unscaled root and the sprite on a child named
 * "Art".
 */
namespace Quillmoor.Tools;

/// <summary>
/// The editor's own board templates: its cell, which takes clicks, the marks of missing, passable, empty and spawning cells, the
/// lizard holes of each colour, and the pieces of a conveyor line.
/// </summary>
internal static class CreatorPieceTemplates
{
    public const string Folder = "Tools/Creator/";
    private const float CellScale = 0.885f / 1.28f;
    /// <summary>
    /// Above the chips, so that empty and spawning marks stay visible on a filled cell; missing and
    /// passable marks lie just over the cell instead.
    /// </summary>
    private const int MarkOrder = BoardOrder.Chip + 8;
    private const int LineOrder = BoardOrder.Terrain + 2;
    /// <summary>
    /// The index is part of the template's name, and the catalogue asks for 0 to 5, so the order
    /// decides which colour each number means.
    /// </summary>
    private static readonly string[] LizardColours = ["orange", "blue", "red", "purple", "yellow", "green"];

    /// <summary>The game's cell, with the editor's record of it.</summary>
    [Template(Folder + Match3.Constants.EMPTY_SLOT)]
    private static CreatorSlot Slot()
    {
        // The rename and the added component go on a copy, which leaves the game's own cell
        // template as it was.
        var cell = Templates.Get(SlotTemplates.Path + Match3.Constants.EMPTY_SLOT).Copy();
        cell.Name = Match3.Constants.EMPTY_SLOT;
        return cell.With(new CreatorSlot()).Require<CreatorSlot>();
    }

    [Template(Folder + "LockedSlot")]
    private static SceneObject Missing() => Mark("LockedSlot", "editor/cell-missing", new CreatorLockedPoint(), BoardOrder.Cell + 2, 1);

    [Template(Folder + "PassableSlot")]
    private static SceneObject PassableCell() => Mark("PassableSlot", "board/passable", new Passable(), BoardOrder.Cell + 2, 1);

    [Template(Folder + "EmptySlot")]
    private static SceneObject EmptyCell() => Mark("EmptySlot", "editor/cell-empty", new CreatorEmptyPoint(), MarkOrder, 0.7f);

    [Template(Folder + Match3.Constants.BURN_POINT)]
    private static SceneObject Spawner()
    {
        var mark = Mark(Match3.Constants.BURN_POINT, "board/spawner", new CreatorBurnPoint(), MarkOrder, 0.45f);
        // Child 0 is the art that Mark made. Only the picture moves up by 0.3; the root stays at
        // the cell's centre.
        mark.Transform.GetChild(0).LocalPosition = new Vector3(0, 0.3f, 0);
        return mark;
    }

    /// <summary>A hole of one lizard colour: the hole, and the lizard that climbs out of it peeking over its rim.</summary>
    [TemplateSet]
    private static IEnumerable<Template> LizardHoles() => Enumerable.Range(0, LizardColours.Length).Select(colour =>
        new Template(Folder + Match3.Constants.LIZARD + colour, () =>
        {
            var hole = Mark(Match3.Constants.LIZARD + colour, "board/lizard-hole", new LizardHole(), BoardOrder.Terrain + 1, CellScale);
            var lizard = new SceneObject("Lizard").With(new SpriteView { Sprite = Art.Sprite($"board/lizard-{LizardColours[colour]}"), Order = BoardOrder.Terrain + 2 });
            // Mark scales only the art child, so this offset and the scale below are in the root's
            // units, unaffected by the hole's size.
            lizard.Transform.LocalPosition = new Vector3(0.18f, 0.18f, 0);
            lizard.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1);
            return hole.Holding(lizard);
        }));

    [Template(Folder + "Line/Straight")]
    private static SceneObject Straight() => LinePiece("Straight", "editor/line-straight", 0);

    [Template(Folder + "Line/StraightDown")]
    private static SceneObject StraightDown() => LinePiece("StraightDown", "editor/line-straight", -90);

    /// <summary>
    /// Two ends by four ways give eight templates; "FinalTB", for one, is the line-end sprite
    /// turned by -90. The scene's conveyor core fetches all eight by these names.
    /// </summary>
    [TemplateSet]
    private static IEnumerable<Template> Ends() =>
        from end in new[] { ("Start", "editor/line-start"), ("Final", "editor/line-end") }
        from way in new[] { ("LR", 0f), ("RL", 180f), ("TB", -90f), ("BT", 90f) }
        select new Template(Folder + "Line/" + end.Item1 + way.Item1, () => LinePiece(end.Item1 + way.Item1, end.Item2, way.Item2));

    /// <summary>A conveyor line's piece of a cell, turned to its way, with its step written on it.</summary>
    private static SceneObject LinePiece(string name, string sprite, float turn)
    {
        var art = new SceneObject("Art").With(new SpriteView { Sprite = Art.Sprite(sprite), Order = LineOrder });
        art.Transform.LocalScale = new Vector3(CellScale, CellScale, 1);
        // Only the art is turned, so the step number stays upright and in the same corner
        // whichever way the line runs.
        art.Transform.LocalAngles = new Vector3(0, 0, turn);
        var label = new WorldLabel
        {
            Text = "1", Font = Font.Heading, FontSize = 26, Color = Color.White, Outline = new TextOutline(Palette.Ink), Order = LineOrder + 1,
        };
        var step = new SceneObject("Step").With(label);
        step.Transform.LocalPosition = new Vector3(-0.28f, -0.28f, 0);
        return new SceneObject("TransporterLine" + name).With(new CreatorTransporterLine()).Holding(art, step);
    }

    private static SceneObject Mark(string name, string sprite, Component behaviour, int order, float scale)
    {
        var art = new SceneObject("Art").With(new SpriteView { Sprite = Art.Sprite(sprite), Order = order });
        // CellScale is about 0.6914, so the factor is close to 1.002 and the scale passed in is
        // nearly the final one: 0.45 gives about 0.451.
        art.Transform.LocalScale = new Vector3(scale * CellScale / 0.69f, scale * CellScale / 0.69f, 1);
        return new SceneObject(name).With(behaviour).Holding(art);
    }
}
