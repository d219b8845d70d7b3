namespace Quillmoor.Match3.Pieces;

/// <summary>
/// The explosions of the power-ups and of their six pairs, in the order of the effect pools: each has its own look, sized to what it
/// clears. Rockets streak along lines, scarecrows burst into straw, tornadoes whirl leaves across the board.
/// </summary>
internal static class ExplosionEffects
{
    public const string Path = "Match3/Effects/BombCrush";
    public const string ComboAppearPath = "Match3/Effects/ComboAppear";

    /// <summary>Over the chips, and over the falling ones too.</summary>
    private const int Order = 300;

    /// <summary>Half the widest board and a little more: a line drawn from any cell reaches both edges.</summary>
    private const float Reach = 8.5f;

    /// <summary>How long a line takes to run out on the widest board: nine steps of 0.05 s.</summary>
    private const float LineRun = 0.45f;

    /// <summary>The rays sprite's width in world units.</summary>
    private const float RaysSize = 5.12f;

    private static readonly Color Gold = Color.Hex(0xFFEE8A);
    private static readonly Color Flame = Color.Hex(0xFFA33A);
    private static readonly Color Straw = Color.Hex(0xF2CE6B);
    private static readonly Color Wind = Color.Hex(0xE4F6FF);
    private static readonly Color Leaf = Color.Hex(0x7DBB46);

    [Template(Path + "0")]
    private static SceneObject LineHorizontal() => Effect("BombCrush0", 1.6f, Line("Line", 0, 1));

    [Template(Path + "1")]
    private static SceneObject LineVertical() => Effect("BombCrush1", 1.6f, Line("Line", 90, 1));

    [Template(Path + "2")]
    private static SceneObject Cross() => Effect("BombCrush2", 1.2f, ScarecrowBurst("Burst", 1.6f, 0), CrossArms("Arms"));

    [Template(Path + "3")]
    private static SceneObject TornadoWhirl() => Effect("BombCrush3", 1.8f, Whirl("Whirl", 1.4f, 1.1f, 0));

    [Template(Path + "4")]
    private static SceneObject LineLine() =>
        Effect("BombCrush4", 3.2f, Line("Across", 0, 1), Line("Down", 90, 1), Flash("Flash", 1.6f, 0));

    [Template(Path + "5")]
    private static SceneObject CrossCross() =>
        Effect("BombCrush5", 2, ScarecrowBurst("Wave1", 1.6f, 0.2f), ScarecrowBurst("Wave2", 2.4f, 0.4f), ScarecrowBurst("Wave3", 3.4f, 0.64f),
            Rays("Rays", 3.5f, 0.15f, 1.1f), EdgeSparks(0.7f));

    [Template(Path + "6")]
    private static SceneObject TornadoTornado() =>
        Effect("BombCrush6", 2.4f, Whirl("Storm", 4.2f, 1.6f, 0, alpha: 0.55f), Whirl("Eye", 1.6f, 1.4f, 0.1f, Color.Hex(0x9BD8F7)));

    [Template(Path + "7")]
    private static SceneObject LineCross() =>
        Effect("BombCrush7", 2.2f, Line("Across", 0, 2, 0.15f, 0.855f), Line("Down", 90, 2, 0.15f, -0.885f),
            ScarecrowBurst("Burst", 1.4f, 0), EdgeSparks(0.15f + 0.855f));

    [Template(Path + "8")]
    private static SceneObject LineTornado() =>
        Effect("BombCrush8", 2.2f, Whirl("Whirl", 2.4f, 1.3f, 0, Color.Hex(0xFFD79A)), Sparks("Embers", Flame, 24, (3, 7), 0),
            Sparks("Rockets", Flame, 18, (4, 8), 0.9f));

    [Template(Path + "9")]
    private static SceneObject CrossTornado() =>
        Effect("BombCrush9", 2.2f, Whirl("Whirl", 2.4f, 1.3f, 0, Straw), ScarecrowBurst("Straw", 1.8f, 0.9f));

    /// <summary>The flash as two power-ups meet: a turn of golden rays and a spray of stars.</summary>
    [Template(ComboAppearPath)]
    private static SceneObject ComboAppear()
    {
        var stars = new ParticleEmitter
        {
            Sprite = Art.Sprite("effects/star"), Burst = 12, Duration = 0.1f, Lifetime = (0.35f, 0.6f), Speed = (2, 4.5f), Size = (0.18f, 0.34f),
            Spin = (-360, 360), Drag = 3, Colors = [Gold, Color.White], SizeOverLife = "0:1 1:0.3", Order = Order + 5,
        };
        var rays = Rays("Rays", 1.8f, 0, 0.5f);
        var clip = new Clip("Play");
        foreach (var (path, channel, keys) in rays.Tracks)
            clip.Track(rays.Object.Name + path, channel, keys);
        var effect = new ParticleEffectBase { mainPs = stars, despawnDelay = 0.1f, renderers = [stars, rays.Object.Require<SpriteView>()] };
        return new SceneObject("ComboAppear").With(stars, new ClipPlayer(clip) { AutoPlay = "Play" }, effect).Holding(rays.Object);
    }

    private static SceneObject Effect(string name, float life, params Part[] parts)
    {
        var clip = new Clip("Play");
        var root = new SceneObject(name);
        foreach (var part in parts)
        {
            root.Holding(part.Object);
            foreach (var (path, channel, keys) in part.Tracks)
                clip.Track(part.Object.Name + path, channel, keys);
        }

        var player = new ClipPlayer(clip);
        var renderers = root.GetAllInChildren<Drawable>(includeInactive: true);
        root.With(player, new ExplosionEffect { player = player, DestroyEnd = life, endDuration = life, renderers = [.. renderers] });
        return root;
    }

    /// <summary>
    /// A line: a beam that opens both ways from the bomb with a rocket flame at each end, and sparks where it started. Two bands when
    /// <paramref name="bands"/> is 2, the second one cell over, as a line with depth 2 clears.
    /// </summary>
    private static Part Line(string name, float angle, int bands, float delay = 0, float bandOffset = 0)
    {
        var part = new Part(Placed(new SceneObject(name), 0, 0, angle));
        for (var band = 0; band < bands; band++)
        {
            foreach (var side in (int[])[1, -1])
            {
                var end = $"/End{band}{(side > 0 ? "R" : "L")}";
                part.Holding(Placed(LineEnd(end[1..], delay), 0, band * bandOffset, side > 0 ? 0 : 180));
                part.Add(end + "/Beam", Channel.Alpha, $"0:0 {delay}:0 {delay + 0.03f}:1 {delay + LineRun}:0.9 {delay + LineRun + 0.4f}:0");
                part.Add(end + "/Head", Channel.Alpha, $"0:0 {delay}:0 {delay + 0.03f}:1 {delay + LineRun}:1 {delay + LineRun + 0.08f}:0");
            }
        }

        return part.Holding(Sparks("Sparks", Gold, 14, (2, 5), delay).Object);
    }

    /// <summary>One end of a line: its half of the beam and the rocket that draws it out.</summary>
    private static SceneObject LineEnd(string name, float delay)
    {
        var beam = Placed(Sprite("Beam", "effects/beam", Gold, 0), 0, 0, 0, 1, 0.9f);
        var trail = new ParticleEmitter
        {
            Sprite = Art.Sprite("effects/spark"), Rate = 70, Duration = LineRun + delay, Lifetime = (0.2f, 0.35f), Size = (0.12f, 0.26f),
            Speed = (0.2f, 0.8f), LeavesBehind = true, Colors = [Gold, Flame], SizeOverLife = "0:1 1:0", Order = Order + 1,
        };
        var flame = Placed(Sprite("Flame", "effects/flame", Flame, 2), 0, 0, -90, 0.6f, 0.6f);
        var head = new SceneObject("Head").With(trail).Holding(flame);
        var rocket = new LineRocket { Delay = delay, Speed = Reach / LineRun, MaxDistance = Reach, Head = head.Transform, Beam = beam.Transform };
        return new SceneObject(name).With(rocket).Holding(beam, head);
    }

    /// <summary>Four short beams, one cell long, shooting out along the cross's arms.</summary>
    private static Part CrossArms(string name)
    {
        var part = new Part(new SceneObject(name));
        for (var side = 0; side < 4; side++)
        {
            var arm = "/Arm" + side;
            var (dx, dy) = ((float)Math.Round(MathF.Cos(side * MathF.PI / 2)), (float)Math.Round(MathF.Sin(side * MathF.PI / 2)));
            part.Holding(Placed(Sprite(arm[1..], "effects/streak", Straw, 1), 0.7f * dx, 0.7f * dy, side * 90, 1, 0.6f));
            part.Add(arm, Channel.ScaleX, $"0:0.1 {0.1f + 0.05f * side}:0.1 {0.2f + 0.05f * side}:0.55:OutQuad");
            part.Add(arm, Channel.Alpha, $"0:0 {0.1f + 0.05f * side}:1 {0.45f + 0.05f * side}:0");
        }

        return part;
    }

    /// <summary>A scarecrow bursting: a puff ring, straw flying out and dust hanging after it.</summary>
    private static Part ScarecrowBurst(string name, float size, float delay)
    {
        var part = new Part(new SceneObject(name));
        part.Holding(Sprite("Ring", "effects/ring", Straw, 3));
        part.Add("/Ring", Channel.Scale, $"0:0 {delay}:0.2 {delay + 0.4f}:{size}:OutQuad");
        part.Add("/Ring", Channel.Alpha, $"0:0 {delay}:1 {delay + 0.4f}:0");
        var flash = Flash("Flash", size, delay);
        part.Holding(flash.Object);
        foreach (var (path, channel, keys) in flash.Tracks)
            part.Add("/Flash" + path, channel, keys);

        var straw = new ParticleEmitter
        {
            Sprite = Art.Sprite("effects/debris-straw"), Burst = (int)(10 * size) + 6, Duration = 0.05f, StartDelay = delay,
            Lifetime = (0.5f, 0.9f), Speed = (2.5f * size, 5.5f * size), Size = (0.25f, 0.45f), Gravity = 7, Spin = (-540, 540),
            Rotation = (0, 360), Order = Order + 4,
        };
        var dust = new ParticleEmitter
        {
            Sprite = Art.Sprite("effects/puff"), Burst = 6, Duration = 0.05f, StartDelay = delay, Lifetime = (0.5f, 0.8f),
            Speed = (0.6f, 1.4f * size), Size = (0.5f, 0.9f * size), Drag = 2, Colors = [Color.Hex(0xFFF8E4), Color.Hex(0xF6E3B8)],
            SizeOverLife = "0:0.6 1:1.4", AlphaOverLife = "0:0.8 1:0", Order = Order + 1,
        };
        return part.Holding(new SceneObject("Straw").With(straw), new SceneObject("Dust").With(dust));
    }

    /// <summary>A whirlwind: a spinning swirl that swells and fades, with leaves and grass carried round it.</summary>
    private static Part Whirl(string name, float size, float life, float delay, Color? tint = null, float alpha = 0.9f)
    {
        var part = new Part(new SceneObject(name));
        var end = delay + life + 0.25f;
        part.Holding(Sprite("Swirl", "effects/swirl", tint ?? Wind, 2));
        part.Add("/Swirl", Channel.Scale, $"0:0 {delay}:0.2 {delay + 0.25f}:{size}:OutBack {delay + life}:{size * 0.8f} {end}:0:InQuad");
        part.Add("/Swirl", Channel.Rotation, $"0:0 {end}:{-900 * end}");
        part.Add("/Swirl", Channel.Alpha, $"0:0 {delay}:{alpha} {delay + life}:{alpha * 0.85f} {end}:0");
        var leaves = new ParticleEmitter
        {
            Sprites = [Art.Sprite("effects/leaf"), Art.Sprite("effects/debris-grass")], Rate = 24 * size, Duration = life, StartDelay = delay,
            Lifetime = (0.6f, 1.1f), Radius = (0.3f, 0.9f * size), Speed = (1.5f, 3.5f), Size = (0.2f, 0.4f), Spin = (-720, -180),
            Colors = [Leaf, Color.Hex(0xB5DB6A)], Order = Order + 3,
        };
        return part.Holding(new SceneObject("Leaves").With(leaves));
    }

    private static Part Flash(string name, float size, float delay) =>
        new Part(Sprite(name, "effects/glow", Gold, 5))
            .Add("", Channel.Scale, $"0:0 {delay}:0.3 {delay + 0.12f}:{1.6f * size}:OutQuad {delay + 0.35f}:{2 * size}")
            .Add("", Channel.Alpha, $"0:0 {delay}:1 {delay + 0.35f}:0");

    /// <summary>Golden rays turning behind a flash, <paramref name="size"/> world units across.</summary>
    private static Part Rays(string name, float size, float delay, float life) =>
        new Part(Sprite(name, "effects/rays", Gold, -1))
            .Add("", Channel.Scale, $"0:0 {delay}:{0.3f * size / RaysSize} {delay + 0.2f}:{size / RaysSize}:OutBack {delay + life}:{1.1f * size / RaysSize}")
            .Add("", Channel.Rotation, $"0:0 {delay + life}:{-120 * life}")
            .Add("", Channel.Alpha, $"0:0 {delay}:0.8 {delay + life * 0.6f}:0.7 {delay + life}:0");

    private static Part Sparks(string name, Color color, int count, Spread speed, float delay) =>
        new SceneObject(name).With(new ParticleEmitter
        {
            Sprite = Art.Sprite("effects/spark"), Burst = count, Duration = 0.05f, StartDelay = delay, Lifetime = (0.3f, 0.6f), Speed = speed,
            Size = (0.15f, 0.32f), Drag = 2.5f, Colors = [color, Color.White], SizeOverLife = "0:1 1:0", Order = Order + 6,
        });

    /// <summary>
    /// Four markers that the engine lays on the board's edges (<see cref="EffectColliders"/>), each spraying sparks where the blast
    /// meets the edge. Their boxes stay switched off, so that they never catch a tap.
    /// </summary>
    private static Part EdgeSparks(float delay)
    {
        var boxes = new HitBox2D[4];
        var root = new SceneObject("Edges");
        string[] names = ["Left", "Right", "Top", "Bottom"];
        for (var i = 0; i < names.Length; i++)
        {
            boxes[i] = new HitBox2D { Enabled = false };
            root.Holding(new SceneObject(names[i]).With(boxes[i]).Holding(Sparks("Sparks", Gold, 10, (1, 3), delay).Object));
        }

        root.With(new EffectColliders { HasHorizontal = true, HasVertical = true, Left = boxes[0], Right = boxes[1], Top = boxes[2], Bottom = boxes[3] });
        return root;
    }

    private static SceneObject Sprite(string name, string sprite, Color color, int order) =>
        new SceneObject(name).With(new SpriteView { Sprite = Art.Sprite(sprite), Color = color, Order = Order + order });

    private static SceneObject Placed(SceneObject item, float x, float y, float angle = 0, float scaleX = 1, float scaleY = 1)
    {
        item.Transform.LocalPosition = new Vector3(x, y, 0);
        item.Transform.LocalAngles = new Vector3(0, 0, angle);
        item.Transform.LocalScale = new Vector3(scaleX, scaleY, 1);
        return item;
    }

    /// <summary>One part of an effect with its tracks (paths from the part, "" for itself), gathered into the effect's one clip.</summary>
    private sealed class Part(SceneObject item)
    {
        public SceneObject Object { get; } = item;

        public List<(string Path, Channel Channel, Keyframes Keys)> Tracks { get; } = [];

        public Part Add(string path, Channel channel, Keyframes keys)
        {
            Tracks.Add((path, channel, keys));
            return this;
        }

        public Part Holding(params SceneObject[] children)
        {
            Object.Holding(children);
            return this;
        }

        public static implicit operator Part(SceneObject item) => new(item);
    }
}
