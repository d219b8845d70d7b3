/*
 * Builds the scene objects for the cannon piece and its three effects, each method tied to its
 * path by the Template attribute. The cannon is an animated rig hung on an ordinary chip object,
 * the ball is a sprite with a looping trail, and the hit and the shot share one burst builder. The
 * effects draw in layers counted up from Order: trail, then ball, then bursts.
 */
namespace Quillmoor.Match3.Pieces;

/// <summary>The cannon that the energy bar places, and its ball, its shot and the ball's hit.</summary>
internal static class CannonTemplates
{
    public const string CannonPath = "Match3/Pieces/CannonBomb";
    public const string BallPath = "Match3/Effects/CannonBombBall";
    public const string BallHitPath = "Match3/Effects/CannonBombBallHit";
    public const string BallUsePath = "Match3/Effects/CannonBombBallUse";

    private const int Order = 310;
    private static readonly Color Gold = Color.Hex(0xFFEE8A);

    /// <summary>A cut-out cannon on its carriage: at rest it breathes; selected, it lifts its barrel and glows.</summary>
    [Template(CannonPath)]
    private static SceneObject Cannon()
    {
        // Each key reads time:value, with an optional easing. Both clips end every track on its
        // starting value, so the loop closes without a jump: here the barrel goes 0, 4, 0 over 1.6
        // seconds.
        var rest = new Clip("normal").Track("barrel", Channel.Rotation, "0:0 0.8:4:InOutQuad 1.6:0:InOutQuad")
            .Track("glow", Channel.Alpha, "0:0.35 0.8:0.55 1.6:0.35").Looping();
        var aimed = new Clip("broken").Track("barrel", Channel.Rotation, "0:12 0.3:18:InOutQuad 0.6:12:InOutQuad")
            .Track("glow", Channel.Alpha, "0:0.8 0.3:1 0.6:0.8").Track("glow", Channel.Scale, "0:1.1 0.3:1.3 0.6:1.1").Looping();
        // The part names must match the track names in the clips above, or the barrel and the glow
        // would not move.
        var rig = new Rig { Name = "cannon" }
            .With("glow", "effects/glow", 0, 6)
            .With("barrel", "board/cannon-barrel", 10, 24)
            .With("carriage", "board/cannon-carriage", -4, -8)
            .WithClips(rest, aimed);
        var skeleton = new RigView(rig) { Order = BoardOrder.Chip };
        var cannon = new CannonBomb { _bombSkeleton = skeleton };
        var root = PieceArt.Chip(Constants.CANNON_BOMB, "board/cannon-bomb", cannon, new Chip { id = 45 }, scale: 0.45f);
        var art = root.GetInChildren<SpriteView>()!;
        // The chip's still sprite is switched off and the rig hung on the same object, so the rig
        // shows in its place.
        art.Enabled = false;
        art.SceneObject.With(skeleton);
        return root;
    }

    /// <summary>A glossy cannon ball with a coloured trail, tinted to the colour it is fired at.</summary>
    [Template(BallPath)]
    private static SceneObject Ball()
    {
        var trail = new ParticleEmitter
        {
            Sprite = Art.Sprite("effects/spark"), Rate = 70, Loops = true, Duration = 1, Lifetime = (0.2f, 0.4f), Size = (0.15f, 0.3f),
            Speed = (0.1f, 0.4f), LeavesBehind = true, SizeOverLife = "0:1 1:0", Order = Order,
        };
        var ball = new SceneObject("Ball").With(new SpriteView { Sprite = Art.Sprite("board/cannon-ball"), Order = Order + 1 });
        ball.Transform.LocalScale = new Vector3(0.35f, 0.35f, 1);
        // The trail emitter is both the effect's main emitter and the component of the child that
        // shows it, so the two must stay the same instance.
        return new SceneObject("CannonBombBall").With(new ParticleEffectBase { mainPs = trail, killAfterLifetime = false, despawnDelay = 0 })
            .Holding(new SceneObject("Trail").With(trail), ball);
    }

    [Template(BallHitPath)]
    private static SceneObject Hit() => Burst("CannonBombBallHit", "effects/puff", 8, (1, 2.5f), Color.Hex(0xFFF8E4), 0.5f);

    [Template(BallUsePath)]
    private static SceneObject Shot() => Burst("CannonBombBallUse", "effects/star", 14, (2, 4), Gold, 0.3f);

    /// <summary>
    /// Particle sizes run from 60% of the given size up to all of it: 0.5 gives 0.3 to 0.5 for the
    /// hit, and 0.3 gives 0.18 to 0.3 for the shot.
    /// </summary>
    private static SceneObject Burst(string name, string sprite, int count, Spread speed, Color color, float size)
    {
        var burst = new ParticleEmitter
        {
            Sprite = Art.Sprite(sprite), Burst = count, Duration = 0.05f, Lifetime = (0.3f, 0.55f), Speed = speed, Size = (size * 0.6f, size),
            Drag = 3, Colors = [color, Color.White], SizeOverLife = "0:0.7 1:1.2", AlphaOverLife = "0:1 1:0", Order = Order + 2,
        };
        return new SceneObject(name).With(burst, new ParticleEffectBase { mainPs = burst, despawnDelay = 0.1f });
    }
}
