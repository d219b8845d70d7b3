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
        var root = PieceArt.Fixture(Constants.GNOME, "board/gnome", gnome, PieceArt.UnderChips - 1);
        gnome.sprites = [Art.Sprite("board/gnome"), Art.Sprite("board/gnome"), Art.Sprite("board/gnome")];
        gnome.sr = root.GetInChildren<SpriteView>();
        return root;
    }

    private static readonly string[] Colours = ["orange", "blue", "red", "purple", "yellow", "green"];

    /// <summary>The six timer bombs: a bomb in its colour, its count of moves on a tag, and a fizzing fuse.</summary>
    [TemplateSet]
    private static IEnumerable<Template> TimerBombs() => Enumerable.Range(0, Colours.Length).Select(i =>
        new Template(Folder + "TimerBomb" + i, () => TimerBombPiece(i)));

    private static SceneObject TimerBombPiece(int colour)
    {
        var label = new WorldLabel
        {
            Text = "10", Font = Font.Heading, FontSize = 30, Color = Color.White, Outline = new TextOutline(Color.Hex(0x4A2A12)), Order = BoardOrder.Chip + 4,
        };
        var tag = new SceneObject("Timer").With(new SpriteView { Sprite = Art.Sprite("board/counter-tag"), Order = BoardOrder.Chip + 3 })
            .Holding(new SceneObject("Moves").With(label));
        tag.Transform.LocalPosition = new Vector3(0.18f, -0.2f, 0);
        tag.Transform.LocalScale = new Vector3(0.45f, 0.45f, 1);
        var fuse = new ParticleEmitter
        {
            Sprite = Art.Sprite("effects/spark"), Rate = 20, Loops = true, Duration = 1, Lifetime = (0.15f, 0.3f), Speed = (0.4f, 1.2f),
            Direction = (45, 135), Size = (0.06f, 0.14f), Colors = [Color.Hex(0xFFEE8A), Color.Hex(0xFFA33A)], SizeOverLife = "0:1 1:0", Order = BoardOrder.Chip + 5,
        };
        var spark = new SceneObject("Fuse").With(fuse);
        spark.Transform.LocalPosition = new Vector3(0.18f, 0.3f, 0);
        var bomb = new TimerBomb { _timerRenderer = tag, _textMesh = label, _fuseParticles = fuse };
        var slow = new Clip("slow").Track(PieceClips.ArtPath, Channel.Scale, "0:1 0.7:1.03:InOutQuad 1.4:1:InOutQuad").Looping();
        var urgent = new Clip("urgent").Track(PieceClips.ArtPath, Channel.Scale, "0:1 0.2:1.08:InOutQuad 0.4:1:InOutQuad").Looping();
        var graph = new StateGraph().WithClips(slow, urgent);
        graph.State("urgent");
        graph.While(SlowIdleName, "slow");
        var animator = new StateAnimator(graph);
        bomb.stateAnimator = animator;
        var chip = new Chip { id = 60 + colour, matchColorId = colour + 1 };
        return PieceArt.Chip("TimerBomb" + colour, $"board/timer-bomb-{Colours[colour]}", bomb, chip).With(animator).Holding(tag, spark);
    }

    private const string SlowIdleName = "slowIDLE";

    private static SceneObject ToyPiece(int i) =>
        PieceArt.Chip("Toy" + i, $"board/toy-{i + 1}", new Toy(), new Chip { id = 50 + i }, breathes: true);
}
