namespace Quillmoor.Match3.Presentation;

/// <summary>
/// The board's short effects, each a burst of the matter it is made of: splinters of a crate, shards of ice, straw, earth and glass,
/// sparks and stars for power-ups, and the trails of what flies to the goals.
/// </summary>
internal static partial class BoardEffects
{
    public const string Path = "Match3/Effects/";

    /// <summary>Over the chips, below the explosions of the power-ups.</summary>
    private const int Order = 250;

    private static readonly Color Gold = Color.Hex(0xFFEE8A);
    private static readonly Color Deep = Color.Hex(0xFFC226);

    /// <summary>A burst of pieces with a puff behind them; it ends by itself after its particles' lifetime.</summary>
    private static ParticleEffect Burst(
        string name, string[] sprites, Color[] colours, int count = 10, Spread? speed = null, Spread? size = null,
        float gravity = 6, float lifetime = 0.7f, bool puff = true, float despawn = 0.3f)
    {
        var pieces = new ParticleEmitter
        {
            Sprites = [.. sprites.Select(Art.Sprite)], Colors = colours, Burst = count, Duration = 0.1f,
            Lifetime = (lifetime * 0.6f, lifetime), Speed = speed ?? (2.5f, 5), Size = size ?? (0.14f, 0.3f), Spin = (-420, 420),
            Rotation = (0, 360), Gravity = gravity, Drag = 1.5f, SizeOverLife = "0:1 0.8:0.9 1:0.4", PlaysOnEnable = false,
            Order = Order,
        };
        var root = new SceneObject(name).With(pieces);
        var renderers = new List<Drawable> { pieces };
        if (puff)
        {
            var ring = new ParticleEmitter
            {
                Sprite = Art.Sprite("effects/puff"), Colors = [colours[0].WithAlpha(0.7f)], Burst = 1, Duration = 0.1f, Lifetime = 0.35f,
                Size = 0.9f, SizeOverLife = "0:0.4 1:1.4:OutQuad", AlphaOverLife = "0:0.8 1:0", PlaysOnEnable = false, Order = Order - 1,
            };
            root.Holding(new SceneObject("Puff").With(ring));
            renderers.Add(ring);
        }

        return root.Add(new ParticleEffect
        {
            mainPs = pieces, endDuration = 0.3f, despawnDelay = despawn, renderers = [.. renderers], sortingOrder = Order,
        });
    }

    /// <summary>Sparks and stars, for power-ups, coins and score.</summary>
    private static ParticleEffect Sparkle(string name, Color[] colours, int count = 12, float size = 0.3f, float lifetime = 0.6f) =>
        Burst(name, ["effects/star", "effects/spark"], colours, count, (1.5f, 4), (size * 0.5f, size), 0, lifetime, puff: false);

    /// <summary>A trail that follows what it is attached to: a flying goal chip, a coin, an energy spark.</summary>
    private static ParticleEffect Trail(string name, string sprite, Color[] colours, float size = 0.25f, float seconds = 1.5f)
    {
        var trail = new ParticleEmitter
        {
            Sprites = [Art.Sprite(sprite), Art.Sprite("effects/spark")], Colors = colours, Rate = 40, Duration = seconds,
            Lifetime = (0.25f, 0.45f), Speed = (0.1f, 0.5f), Size = (size * 0.5f, size), LeavesBehind = true, SizeOverLife = "0:1 1:0",
            PlaysOnEnable = false, Order = Order + 20,
        };
        return new SceneObject(name).With(trail).Add(new ParticleEffect
        {
            mainPs = trail, endDuration = 0.3f, despawnDelay = 0.4f, renderers = [trail], sortingOrder = Order + 20,
        });
    }

    /// <summary>A picture that pops up and fades: what a booster or a flight shows for a moment.</summary>
    private static SimpleEffect Figure(string name, string sprite, float size, float seconds, string clip)
    {
        var view = new SpriteView { Sprite = Art.Sprite(sprite), Order = Order + 30 };
        var art = new SceneObject("Art").With(view).PlacedAt(0, 0);
        art.Transform.LocalScale = new Vector3(size);
        var play = new Clip("Play").Track("Art", Channel.Scale, clip).Track("Art", Channel.Alpha, $"0:1 {seconds * 0.8f}:1 {seconds}:0");
        var effect = new SimpleEffect { DestroyEnd = seconds + 0.1f, endDuration = seconds, renderers = [view] };
        return new SceneObject(name).With(new ClipPlayer(play) { AutoPlay = "Play" }, effect).Holding(art).Require<SimpleEffect>();
    }
}
