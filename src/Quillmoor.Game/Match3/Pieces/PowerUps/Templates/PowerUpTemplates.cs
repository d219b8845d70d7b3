namespace Quillmoor.Match3.Pieces;

/// <summary>
/// The bomb power-ups in the order of their explode types (1 and 2 the cider rockets, 3 the scarecrow, 4 the tornado, 5 the radius
/// bomb), and the glow that a power-up shows while it can combine.
/// </summary>
internal static class PowerUpTemplates
{
    public const string Path = "Match3/Pieces/Bomb";
    public const string ComboHintPath = "Match3/Pieces/ComboHint";

    /// <summary>The power-up bomb ids of the chips, by explode type.</summary>
    private static readonly int[] ChipIds = [41, 42, 43, 44];

    private static readonly Color Gold = Color.Hex(0xFFEE8A);

    [Template(Path + "1")]
    private static SceneObject LineHorizontal() => Piece("BombLineHorizontal", "board/power-line-horizontal", 1,
        new BombLine { ExplodeType = 1, lineDirection = BombLine.Directions.Horisontal, DirAngles = [0, 0] });

    [Template(Path + "2")]
    private static SceneObject LineVertical() => Piece("BombLineVertical", "board/power-line-vertical", 2,
        new BombLine { ExplodeType = 2, lineDirection = BombLine.Directions.Vertical, DirAngles = [0, 0] });

    [Template(Path + "3")]
    private static SceneObject Cross() => Piece("BombCross", "board/power-scarecrow", 3, new BombCross { ExplodeType = 3 });

    [Template(Path + "4")]
    private static SceneObject TornadoPiece() => Piece("Tornado", "board/power-tornado", 4, new Tornado { ExplodeType = 4, Energy = 3 });

    /// <summary>
    /// The radius bomb: no group makes one, so a level sets it on its board (explode type 5); it goes off by itself, all around.
    /// </summary>
    [Template(Path + "5")]
    private static SceneObject RadiusBomb()
    {
        var bomb = new Bomb { Radius = 1 };
        var root = Piece("Bomb", "board/power-bomb", 0, bomb, hint: false);
        bomb.Sr = root.GetInChildren<SpriteView>();
        return root;
    }

    /// <summary>A pulsing golden glow behind the piece, and sparks that stream toward each neighbouring power-up.</summary>
    [Template(ComboHintPath)]
    private static SceneObject ComboHint()
    {
        var glow = new SceneObject("Glow").With(new SpriteView { Sprite = Art.Sprite("effects/glow"), Color = Gold.WithAlpha(0.85f), Order = BoardOrder.Chip - 1 });
        var pulse = new Clip("Pulse").Track("Glow", Channel.Scale, "0:1 0.5:1.15:InOutQuad 1:1:InOutQuad").Track("Glow", Channel.Alpha, "0:0.8 0.5:1 1:0.8").Looping();
        var sides = new[] { ("Top", 90f), ("Right", 0f), ("Bottom", 270f), ("Left", 180f) }
            .Select(side => new SceneObject(side.Item1).With(new ParticleEmitter
            {
                Sprite = Art.Sprite("effects/spark"), Rate = 14, Loops = true, Duration = 1, Lifetime = (0.25f, 0.4f), Speed = (1.6f, 2.4f),
                Direction = (side.Item2 - 12, side.Item2 + 12), Size = (0.1f, 0.2f), Colors = [Gold, Color.White], SizeOverLife = "0:1 1:0", Order = BoardOrder.Chip + 3,
            }).Inactive())
            .ToArray();
        var hint = new ComboBoosterHint
        {
            ScaleablePart = glow.Transform, TopParticles = sides[0].Transform, RightParticles = sides[1].Transform,
            BottomParticles = sides[2].Transform, LeftParticles = sides[3].Transform,
        };
        return new SceneObject("ComboHint").With(hint, new ClipPlayer(pulse) { AutoPlay = "Pulse" }).Holding([glow, .. sides]);
    }

    private static SceneObject Piece(string name, string sprite, int exploidType, BombBase bomb, bool hint = true)
    {
        var id = exploidType > 0 ? ChipIds[exploidType - 1] : (int)Constants.ChipType.Bomb_R0;
        if (hint)
            bomb.comboHintEffectPrefab = Templates.Get(ComboHintPath);
        return PieceArt.Chip(name, sprite, bomb, new Chip { id = id, powerup = Chip.PowerupType.Bomb }, breathes: true);
    }
}
