/*
 * Builds the scene objects of the goal chips, timer bombs, lizards, pies and lanterns, and of two
 * fixtures, the gnome and the lizard hole. The sets pair a path with a factory, so a piece is put
 * together only when its factory runs. A factory makes the behaviour, gives it to PieceArt with
 * its chip to get the root, and where needed hands views from that root back to the behaviour. Ids
 * and picture names come from the piece's index and must stay in step with the behaviours that
 * read them.
 */
namespace Quillmoor.Match3.Pieces;

/// <summary>The simple goal chips: the acorn, the cap, the six toys, the jam jar, and the gnome of the catalogue.</summary>
internal static class GoalChipTemplates
{
    public const string Folder = "Match3/Pieces/";
    public const int ToyCount = 6;

    /// <summary>The chips of the piece table, each its row's piece with its row's picture.</summary>
    [TemplateSet]
    private static IEnumerable<Template> TableChips() => PieceTable.Chips.Select(kind =>
        new Template(Folder + kind.Stem, () => PieceArt.Chip(kind.Name, kind.Icon, kind.Build(), new Chip { id = kind.Id, friable = true })));

    [Template(Folder + "Cap")]
    private static SceneObject CapPiece() =>
        PieceArt.Chip(Constants.CAP, "board/cap", new Cap(), new Chip { id = (int)Constants.ChipType.Jam, friable = true });

    [TemplateSet]
    private static IEnumerable<Template> Toys() => Enumerable.Range(0, ToyCount).Select(i =>
        new Template(Folder + "Toy" + i, () => ToyPiece(i)));

    /// <summary>
    /// Carries the same Jam id as the cap; what tells the two apart is the chipType each behaviour
    /// sets in its SetFlags. Unlike the cap it is not made friable.
    /// </summary>
    [Template(Folder + "Juice")]
    private static SceneObject JuicePiece() => PieceArt.Chip(Constants.JUICE, "board/juice", new Juice(), new Chip { id = (int)Constants.ChipType.Jam });

    [Template(FixtureTemplates.Folder + Constants.GNOME)]
    private static SceneObject GnomeItem()
    {
        var gnome = new Gnome();
        var root = PieceArt.Fixture(Constants.GNOME, "board/gnome", gnome, PieceArt.UnderChips - 1);
        // Gnome.Initialize picks a picture by size, so three entries accept sizes 0 to 2, here
        // with the same look for each.
        gnome.sprites = [Art.Sprite("board/gnome"), Art.Sprite("board/gnome"), Art.Sprite("board/gnome")];
        gnome.sr = root.GetInChildren<SpriteView>();
        return root;
    }

    /// <summary>
    /// The order is part of the data, because the index becomes ids and colours. Red, at 2, gives
    /// timer bomb 62, lizard 2 and lantern 202, and matchColorId 3 for the bomb and the lizard.
    /// Moving an entry would change the pictures but not the ids they go with.
    /// </summary>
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
        // The label is a child of the tag, so it shares the tag's offset and its 0.45 scale.
        // Orders 3, 4 and 5 above the chip stack tag, number and sparks.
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
        // Pulses every 0.4 seconds up to 1.08, against 1.4 seconds and 1.03 for the slow clip, so
        // the two are told apart by both pace and size.
        var urgent = new Clip("urgent").Track(PieceClips.ArtPath, Channel.Scale, "0:1 0.2:1.08:InOutQuad 0.4:1:InOutQuad").Looping();
        var graph = new StateGraph().WithClips(slow, urgent);
        graph.State("urgent");
        graph.While(SlowIdleName, "slow");
        var animator = new StateAnimator(graph);
        // The same animator goes to the bomb here and onto the root below, so what the bomb sets
        // on it drives the piece on the board.
        bomb.stateAnimator = animator;
        var chip = new Chip { id = 60 + colour, matchColorId = colour + 1 };
        return PieceArt.Chip("TimerBomb" + colour, $"board/timer-bomb-{Colours[colour]}", bomb, chip).With(animator).Holding(tag, spark);
    }

    private const string SlowIdleName = "slowIDLE";

    /// <summary>The six lizards, one a colour, with a scurrying step between their two poses.</summary>
    [TemplateSet]
    private static IEnumerable<Template> Lizards() => Enumerable.Range(0, Colours.Length).Select(i => new Template(Folder + "Lizard" + i, () => LizardPiece(i)));

    [Template(FixtureTemplates.Folder + Constants.LIZARD_HOLE)]
    private static SceneObject Hole() => PieceArt.Fixture(Constants.LIZARD_HOLE, "board/lizard-hole", new LizardHole(), PieceArt.UnderChips);

    private static SceneObject LizardPiece(int colour)
    {
        var pose = $"board/lizard-{Colours[colour]}";
        var lizard = new Lizard { frames = [Art.Sprite(pose), Art.Sprite(pose + "-step")] };
        // Named as the idle animation because Lizard.PlayAnim plays that name. The poses alternate
        // every 0.15 seconds and end on the standing one, which is also the picture the piece is
        // built with.
        var scurry = new Clip(Constants.IDLE_ANIM).Pictures(PieceClips.ArtPath, (0, pose + "-step"), (0.15f, pose), (0.3f, pose + "-step"), (0.45f, pose));
        var root = PieceArt.Chip("Lizard" + colour, pose, lizard, new Chip { id = colour, matchColorId = colour + 1 }, idle: scurry);
        lizard.Sr = root.GetInChildren<SpriteView>();
        return root;
    }

    /// <summary>The four pies, 70 to 73: a slice is eaten away with each hit, down to the empty plate.</summary>
    [TemplateSet]
    private static IEnumerable<Template> Slices() => Enumerable.Range(0, 4).Select(i => new Template(Folder + "Slice" + i, () => SlicePiece(i)));

    /// <summary>The seven lanterns, 200 to 206: one for each colour and one of every colour.</summary>
    [TemplateSet]
    private static IEnumerable<Template> Lanterns() =>
        Enumerable.Range(0, 7).Select(i => new Template(Folder + "SkyLanterns" + i, () => LanternPiece(i)));

    private static SceneObject SlicePiece(int i)
    {
        // The index is the hit points left: four pictures make MaxHitPoints 3, so a slice starts
        // on picture 3 and its third hit shows picture 0. Adding a picture also adds a hit.
        var states = Enumerable.Range(0, 4).Select(state => Art.Sprite($"board/slice-{i + 1}-{state}")).ToArray();
        // The squeeze is strongest at 30% of its time, here 0.09 seconds in. Slice.PlayHit reopens
        // the damage window when the tween is over, so its length also affects how soon another
        // hit can count.
        var slice = new Slice { _stateSprites = states, _hitAnimSet = Hit(0.3f), CrushEffect = 2 };
        var root = PieceArt.Chip("Slice" + i, $"board/slice-{i + 1}-3", slice, new Chip { id = 70 + i, friable = true });
        // The view exists only once PieceArt.Chip has built the root. Without it the HitPoints
        // setter changes no picture and Slice.PlayHit returns before the squeeze and the crumbs.
        slice._stateRenderer = root.GetInChildren<SpriteView>();
        slice._hitPS = AddCrumbs(root, Color.Hex(0xE0A060));
        return root;
    }

    private static SceneObject LanternPiece(int i)
    {
        // Index 6 lies past the six colours and takes the "all" pictures; its id, 206, equals
        // SkyLanterns.AnyColourId, which makes OnWake choose the predicate that counts every hit.
        var colour = i < Colours.Length ? Colours[i] : "all";
        var states = Enumerable.Range(0, 3).Select(state => Art.Sprite($"board/lantern-{colour}-{state}")).ToArray();
        var jolt = new Clip("jolt").Track(PieceClips.ArtPath, Channel.Y, "0:0 0.1:0.08:OutQuad 0.3:0:InQuad");
        var graph = new StateGraph().WithClips(jolt, new Clip("rest", 0.01f));
        graph.State("rest");
        // The trigger must match the name SkyLanterns sets when it is hit, or the jolt does not
        // play.
        graph.OneShot("OnClick", "jolt");
        var animator = new StateAnimator(graph);
        // Three pictures give two hit points. The 0.45 seconds are also how long LeaveForGoal
        // waits with the lantern hidden before it is removed.
        var lantern = new SkyLanterns { _stateSprites = states, _hitAnimSet = Hit(0.45f), _animator = animator };
        // The id carries the colour: SkyLanterns takes it modulo 200, so lantern 203 is hit by
        // neighbours with id 3 or 203.
        var root = PieceArt.Chip("SkyLanterns" + i, $"board/lantern-{colour}-2", lantern, new Chip { id = 200 + i, friable = true });
        lantern._stateRenderer = root.GetInChildren<SpriteView>();
        lantern._hitPS = AddCrumbs(root, Color.Hex(0xFFEE8A));
        return root.With(animator);
    }

    /// <summary>A short squeeze of the piece as it takes a hit.</summary>
    private static LocalTweenSet Hit(float duration) => new()
    {
        Duration = duration,
        ScaleX = Curve.Smooth((0, 0), (0.3f, 0.15f), (1, 0)),
        ScaleY = Curve.Smooth((0, 0), (0.3f, -0.12f), (1, 0)),
    };

    private static ParticleEmitter AddCrumbs(SceneObject root, Color colour)
    {
        // Eight bits in one burst, silent until PlayHit calls Play, since PlaysOnEnable is off;
        // otherwise a piece would shed crumbs as it appears.
        var crumbs = new ParticleEmitter
        {
            Sprite = Art.Sprite("effects/dot"), Burst = 8, Duration = 0.05f, Lifetime = (0.3f, 0.5f), Speed = (1, 2.4f), Size = (0.06f, 0.12f),
            Gravity = 6, Colors = [colour, Color.White], PlaysOnEnable = false, Order = BoardOrder.Chip + 2,
        };
        root.Holding(new SceneObject("Crumbs").With(crumbs));
        return crumbs;
    }

    /// <summary>
    /// Ids count from 50 but pictures from 1, so Toy0 has id 50 and shows toy-1, and Toy5 has id 55
    /// and shows toy-6.
    /// </summary>
    private static SceneObject ToyPiece(int i) =>
        PieceArt.Chip("Toy" + i, $"board/toy-{i + 1}", new Toy(), new Chip { id = 50 + i }, breathes: true);
}
