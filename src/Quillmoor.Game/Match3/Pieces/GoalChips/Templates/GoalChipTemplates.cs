namespace Quillmoor.Match3.Pieces;

/// <summary>The simple goal chips: the acorn, the cap, the six toys, the jam jar, and the gnome of the catalogue.</summary>
internal static class GoalChipTemplates
{
    public const string Folder = "Match3/Pieces/";
    public const int ToyCount = 6;

    [Template(Folder + "Acorn")]
    private static SceneObject AcornPiece() =>
        PieceArt.Chip(Constants.ACORN, "board/acorn", new Acorn(), new Chip { id = (int)Constants.ChipType.Nut, friable = true });

    [Template(Folder + "Cap")]
    private static SceneObject CapPiece() =>
        PieceArt.Chip(Constants.CAP, "board/cap", new Cap(), new Chip { id = (int)Constants.ChipType.Jam, friable = true });

    [TemplateSet]
    private static IEnumerable<Template> Toys() => Enumerable.Range(0, ToyCount).Select(i =>
        new Template(Folder + "Toy" + i, () => ToyPiece(i)));

    [Template(Folder + "Juice")]
    private static SceneObject JuicePiece() => PieceArt.Chip(Constants.JUICE, "board/juice", new Juice(), new Chip { id = (int)Constants.ChipType.Jam });

    [Template(FixtureTemplates.Folder + Constants.GNOME)]
    private static SceneObject GnomeItem()
    {
        var gnome = new Gnome();
        var root = PieceArt.Fixture(Constants.GNOME, "board/gnome", gnome, -3);
        gnome.sprites = [Art.Sprite("board/gnome"), Art.Sprite("board/gnome"), Art.Sprite("board/gnome")];
        gnome.sr = root.GetInChildren<SpriteView>();
        return root;
    }

    private static SceneObject ToyPiece(int i) =>
        PieceArt.Chip("Toy" + i, $"board/toy-{i + 1}", new Toy(), new Chip { id = 50 + i }, breathes: true);
}
