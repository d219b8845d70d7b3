using System.Globalization;

namespace Quillmoor.Match3.Pieces;

/// <summary>
/// What the player sees of each booster, timed to the moment its hits begin: the bull snorts and charges down its column, the
/// mowing machine drives along its row, the lasso is thrown and pulls, the windmill's sails whirl a gust over the board, and a
/// mole pops out of a hill under every chip of a colour.
/// </summary>
internal static class BoosterEffects
{
    public const string Folder = "Match3/Effects/Booster";

    private const int Order = 330;

    /// <summary>The lasso's whole flight; the loop closes <see cref="BoosterLasso.HitBeforeEnd"/> before its end.</summary>
    private const float LassoLife = 2.2f;

    private static readonly Color Dust = Color.Hex(0xD9B97E);

    /// <summary>
    /// Placed 1.2 below the column's top cell: it lands above the board, paws the ground and tosses its head, kicking up dust, rears
    /// back, and reaches the top cell at the hit time. It is never still while the player waits for its charge.
    /// </summary>
    [Template(Folder + "Bull")]
    private static SceneObject Bull()
    {
        var hit = BoosterBull.HitDelay;
        var rear = hit - 0.6f;
        var bull = Sprite("Bull", "board/bull", 0, 1.1f);
        var clip = new Clip("Play")
            .Track("Bull", Channel.Y, $"0:1.9 0.4:1.3:OutBack {rear - 0.4f}:1.3 {rear}:1.5:OutQuad {hit}:1.2:InQuad {hit + 0.5f}:-7 {hit + 0.8f}:-9")
            .Track("Bull", Channel.Rotation, Pawing(0.6f, rear - 0.2f))
            .Track("Bull", Channel.Scale, $"0:1 {rear - 0.4f}:1 {rear}:1.08:OutQuad {hit}:1:InQuad")
            .Track("Bull", Channel.Alpha, $"0:0 0.3:1 {hit + 0.6f}:1 {hit + 0.8f}:0");
        var paw = Emitter("Paw", "effects/puff", Dust, rate: 9, start: 0.5f, duration: rear - 0.5f, speed: (0.2f, 0.6f), size: (0.25f, 0.5f));
        bull.Holding(paw);
        var dust = Emitter("Dust", "effects/puff", Dust, rate: 30, start: rear, duration: 1.2f, speed: (0.3f, 1), size: (0.4f, 0.8f));
        return Effect("BullBooster", hit + 1, clip, bull, dust);
    }

    /// <summary>The bull's head tossed from side to side, a toss every 0.3 s from <paramref name="from"/> until it comes to rest at <paramref name="until"/>.</summary>
    private static string Pawing(float from, float until)
    {
        const float Toss = 0.3f;
        var keys = new List<string> { "0:0", $"{from.ToString(CultureInfo.InvariantCulture)}:0" };
        var side = -1;
        for (var time = from + Toss; time < until; time += Toss, side = -side)
            keys.Add(string.Create(CultureInfo.InvariantCulture, $"{time}:{4 * side}:InOutSine"));
        keys.Add(string.Create(CultureInfo.InvariantCulture, $"{until}:0:InOutSine"));
        return string.Join(' ', keys);
    }

    /// <summary>Placed at the row's first cell: it drives in from the left and mows the row at a cell every 0.125 s.</summary>
    [Template(Folder + "MowingMachine")]
    private static SceneObject MowingMachine()
    {
        var hit = BoosterMowingMachine.HitDelay;
        var machine = Sprite("Machine", "board/mowing-machine", 0, 1);
        var across = 9 * 0.885f;
        var clip = new Clip("Play")
            .Track("Machine", Channel.X, $"0:-3.2 {hit}:0:OutQuad {hit + 1.125f}:{across} {hit + 1.5f}:{across + 3}")
            .Track("Machine", Channel.Y, "0:0 0.1:0.03 0.2:0 0.3:0.03 0.4:0").Track("Machine", Channel.Alpha, $"0:0 0.3:1 {hit + 1.3f}:1 {hit + 1.5f}:0");
        var grass = Emitter("Clippings", "effects/debris-grass", Color.Hex(0x7DBB46), rate: 40, start: hit, duration: 1.2f, speed: (1, 3), size: (0.15f, 0.3f));
        grass.Require<ParticleEmitter>().LeavesBehind = true;
        machine.Holding(grass);
        return Effect("MowingMachineBooster", hit + 1.6f, clip, machine);
    }

    /// <summary>Thrown from above the board: the loop flies in, drops over the cell, and is yanked away.</summary>
    [Template(Folder + "Lasso0")]
    private static SceneObject LassoFromAbove() => Lasso("LassoBooster", 1);

    /// <summary>For the three bottom rows: thrown from below, so that the rope stays on the board.</summary>
    [Template(Folder + "Lasso1")]
    private static SceneObject LassoFromBelow() => Lasso("LassoBoosterLow", -1);

    /// <summary>Placed at the board's centre: the windmill rises, its sails gather speed, and their gust sweeps the board.</summary>
    [Template(Folder + "Mill")]
    private static SceneObject Mill()
    {
        var hit = BoosterMill.HitDelay;
        var tower = Sprite("Tower", "board/windmill-tower", 0, 2.2f);
        var sails = Sprite("Sails", "board/windmill-sails", 1, 2.4f);
        sails.Transform.LocalPosition = new Vector3(0, 0.9f, 0);
        var end = hit + 1.8f;
        var clip = new Clip("Play")
            .Track("Tower", Channel.Scale, "0:0 0.5:1:OutBack").Track("Sails", Channel.Scale, "0:0 0.6:1:OutBack")
            .Track("Sails", Channel.Rotation, $"0:0 {hit}:-900:InQuad {end}:-2600")
            .Track("Tower", Channel.Alpha, $"0:1 {end - 0.4f}:1 {end}:0").Track("Sails", Channel.Alpha, $"0:1 {end - 0.4f}:1 {end}:0");
        var gust = Emitter("Gust", "effects/leaf", Color.Hex(0xB5DB6A), rate: 60, start: hit, duration: 1.6f, speed: (4, 7), size: (0.2f, 0.4f), radius: 4);
        return Effect("MillBooster", end, clip, tower, sails, gust);
    }

    /// <summary>At one chip: a hill of earth bursts up, the mole bites, and carries the chip's copy down with it.</summary>
    [Template(Folder + "Mole")]
    private static SceneObject Mole()
    {
        var hill = Sprite("Hill", "board/mole-hill", 0, 0.8f);
        hill.Transform.LocalPosition = new Vector3(0, -0.25f, 0);
        var mole = Sprite("Mole", "board/mole", 1, 0.7f);
        var anchor = new SceneObject("Anchor");
        var clip = new Clip("Play").Track("Hill", Channel.Scale, "0:0 0.15:1:OutBack 0.9:1 1.1:0")
            .Track("Mole", Channel.Y, "0:-0.6 0.25:0.1:OutBack 0.7:0.1 0.95:-0.6:InQuad").Track("Mole", Channel.Alpha, "0:0 0.1:1 0.85:1 0.95:0")
            .Track("Anchor", Channel.Y, "0:0 0.7:0 0.95:-0.6:InQuad");
        var earth = Emitter("Earth", "effects/debris-earth", Color.White, burst: 10, start: 0.05f, speed: (1.5f, 3.5f), size: (0.12f, 0.25f), gravity: 8);
        var root = Effect("MoleBooster", 1.2f, clip, hill, mole, anchor, earth);
        root.Require<ExplosionEffect>().effectAnchor = anchor.Transform;
        return root;
    }

    private static SceneObject Lasso(string name, int from)
    {
        var hitAt = LassoLife - BoosterLasso.HitBeforeEnd;
        var loop = Sprite("Loop", "board/lasso-loop", 1, 0.9f);
        var rope = Sprite("Rope", "board/lasso-rope", 0, 1);
        var clip = new Clip("Play")
            .Track("Loop", Channel.X, $"0:4.2 {hitAt - 0.3f}:0:OutQuad {LassoLife - 0.4f}:0 {LassoLife}:5.2:InQuad")
            .Track("Loop", Channel.Y, $"0:{from * 3.8f} {hitAt - 0.3f}:{from * 0.4f}:OutQuad {hitAt}:0:InQuad {LassoLife - 0.4f}:0 {LassoLife}:{from * 3f}:InQuad")
            .Track("Loop", Channel.Scale, $"0:1.3 {hitAt - 0.3f}:1.1 {hitAt}:0.75:InQuad {hitAt + 0.15f}:0.85")
            .Track("Loop", Channel.Rotation, $"0:0 {hitAt - 0.3f}:-540")
            .Track("Rope", Channel.X, $"0:5.2 {hitAt - 0.3f}:1.2:OutQuad {LassoLife - 0.4f}:1.2 {LassoLife}:6.2:InQuad")
            .Track("Rope", Channel.Y, $"0:{from * 3.8f} {hitAt - 0.3f}:{from * 0.6f}:OutQuad {LassoLife}:{from * 3.2f}:InQuad")
            .Track("Loop", Channel.Alpha, $"0:0 0.15:1 {LassoLife - 0.15f}:1 {LassoLife}:0").Track("Rope", Channel.Alpha, $"0:0 0.15:1 {LassoLife - 0.15f}:1 {LassoLife}:0");
        var dust = Emitter("Dust", "effects/puff", Dust, burst: 8, start: hitAt, speed: (0.5f, 1.5f), size: (0.3f, 0.6f));
        return Effect(name, LassoLife, clip, rope, loop, dust);
    }

    private static SceneObject Effect(string name, float life, Clip clip, params SceneObject[] parts)
    {
        var root = new SceneObject(name).Holding(parts);
        var player = new ClipPlayer(clip);
        var renderers = root.GetAllInChildren<Drawable>(includeInactive: true);
        return root.With(player, new ExplosionEffect { player = player, DestroyEnd = life, endDuration = life, renderers = [.. renderers] });
    }

    private static SceneObject Sprite(string name, string sprite, int order, float scale)
    {
        var item = new SceneObject(name).With(new SpriteView { Sprite = Art.Sprite(sprite), Order = Order + order });
        item.Transform.LocalScale = new Vector3(scale, scale, 1);
        return item;
    }

    private static SceneObject Emitter(
        string name, string sprite, Color color, float rate = 0, int burst = 0, float start = 0, float duration = 0.05f, Spread speed = default,
        Spread size = default, float gravity = 0, float radius = 0) =>
        new SceneObject(name).With(new ParticleEmitter
        {
            Sprite = Art.Sprite(sprite), Rate = rate, Burst = burst, StartDelay = start, Duration = duration, Lifetime = (0.4f, 0.8f),
            Speed = speed, Size = size, Gravity = gravity, Radius = (0, radius), Spin = (-360, 360), Colors = [color], SizeOverLife = "0:1 1:0.4",
            AlphaOverLife = "0:1 0.7:1 1:0", Order = Order + 2,
        });
}
