namespace Quillmoor.Match3.Pieces;

/// <summary>The rainbow with its lightning, and the firework with its rocket.</summary>
internal static class RainbowAndFirework
{
    public const string RainbowPath = "Match3/Pieces/Rainbow";
    public const string FireworkPath = "Match3/Pieces/Firework";
    public const string RocketPath = "Match3/Pieces/Rocket";
    public const string FireworkFlightPath = Presentation.BoardEffects.Path + Constants.FIREWORK;
    public const string LightningPath = "Match3/Effects/RainbowLightning";

    private const int RainbowChipId = (int)Constants.ChipType.Rainbow;

    [Template(RainbowPath)]
    private static SceneObject RainbowPiece() => PieceArt.Chip("Rainbow", "board/power-rainbow", new Rainbow(),
        new Chip { id = RainbowChipId, powerup = Chip.PowerupType.Rainbow }, breathes: true);

    [Template(FireworkPath)]
    private static SceneObject FireworkPiece()
    {
        var firework = new Firework { sprites = [.. Enumerable.Repeat(Art.Sprite("board/firework"), Constants.MAX_SIMPLE_CHIPS_COUNT)] };
        var root = PieceArt.Chip("Firework", "board/firework", firework, new Chip { friable = true }, breathes: true);
        var start = new SceneObject("RocketStart");
        start.Transform.LocalPosition = new Vector3(0, 0.3f, 0);
        firework.RocketStart = start.Transform;
        firework.Sr = root.GetInChildren<SpriteView>();
        return root.Holding(start);
    }

    /// <summary>
    /// The firework's picture that flies to its goal once it has gone off. It is named as the firework reports it, and holds a
    /// picture only: a copy of the piece itself would join the board's lists as a second firework.
    /// </summary>
    [Template(FireworkFlightPath)]
    private static SceneObject FireworkFlight()
    {
        var view = new SceneObject("View").Holding(new SceneObject("Art").With(new SpriteView { Sprite = Art.Sprite("board/firework"), Order = BoardOrder.Chip }));
        view.Transform.LocalScale = new Vector3(PieceArt.CellScale, PieceArt.CellScale, 1);
        return new SceneObject(Constants.FIREWORK).Holding(view);
    }

    /// <summary>A rocket with a trail of sparks, and a burst of stars for its end.</summary>
    [Template(RocketPath)]
    private static SceneObject RocketItem()
    {
        var burst = new ParticleEmitter
        {
            Sprites = [Art.Sprite("effects/star"), Art.Sprite("effects/spark")], Burst = 16, Duration = 0.05f, Lifetime = (0.35f, 0.6f),
            Speed = (2, 4.5f), Size = (0.15f, 0.3f), Drag = 3, Colors = [Color.Hex(0xFFEE8A), Color.Hex(0xE0432F), Color.Hex(0x7FD4F5)],
            SizeOverLife = "0:1 1:0.2", Order = 320, PlaysOnEnable = false,
        };
        var trail = new ParticleEmitter
        {
            Sprite = Art.Sprite("effects/spark"), Rate = 60, Loops = true, Duration = 1, Lifetime = (0.2f, 0.35f), Size = (0.1f, 0.2f),
            Speed = (0.2f, 0.6f), LeavesBehind = true, Colors = [Color.Hex(0xFFEE8A), Color.Hex(0xFFA33A)], SizeOverLife = "0:1 1:0", Order = 318,
        };
        var body = new SceneObject("Body").With(new SpriteView { Sprite = Art.Sprite("board/firework-rocket"), Order = 319 });
        body.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        var explosion = new SceneObject("Burst").With(burst).Inactive();
        var rocket = new RocketFlyAnimation { ExplosionParticle = burst };
        return new SceneObject("Rocket").With(rocket).Holding(new SceneObject("Trail").With(trail), body, explosion);
    }

    /// <summary>A crackling white-gold beam.</summary>
    [Template(LightningPath)]
    private static SceneObject Lightning()
    {
        var line = new LineView { Sprite = Art.Sprite("effects/lightning"), Width = 0.28f };
        var beam = new SmoothLightning { startColor = Color.Hex(0xFFF8E4), endColor = Color.Hex(0xFFEE8A), line = line };
        return new SceneObject("RainbowLightning").With(line, beam);
    }
}
