namespace Quillmoor.Match3.Pieces;

/// <summary>The two-by-two pieces: the six big toys and the beehive, each a quarter for every cell and one object for the whole.</summary>
internal static class TwoByTwoTemplates
{
    public const string Folder = "Match3/Pieces/";
    public const int BigToyKinds = 6;

    private const string ShiftedArt = "View/Shift/Art";

    /// <summary>A two-by-two drawing of 256 pixels, fitted inside its four cells.</summary>
    private const float BigScale = 0.6f;
    private const int HiveOrder = BoardOrder.Chip + 1;

    /// <summary>A big toy's quarter: the first of the four draws the toy, moved over the middle of its cells.</summary>
    [TemplateSet]
    private static IEnumerable<Template> BigToyParts() => Enumerable.Range(0, BigToyKinds).Select(i =>
        new Template(Folder + "BigToyPart" + i, () => BigToyPart(i)));

    private static SceneObject BigToyPart(int kind)
    {
        var art = new SpriteView { Sprite = Art.Sprite($"board/big-toy-{kind + 1}"), Order = BoardOrder.Chip };
        var artRoot = new SceneObject("Art").With(art);
        // As on every chip, the art stands at a unit scale, which a landing puts back; the size goes on the piece above it.
        var shift = new SceneObject("Shift").Holding(artRoot);
        shift.Transform.LocalScale = new Vector3(BigScale, BigScale, 1);
        var view = new SceneObject("View").Holding(shift);
        var wobble = new Clip(Constants.IDLE_ANIM).Track(ShiftedArt, Channel.Rotation, "0:0 0.8:-2:InOutQuad 2.4:2:InOutQuad 3.2:0:InOutQuad").Looping();
        var clips = new ClipPlayer(PieceClips.Build(ShiftedArt, idle: wobble));
        var chip = new Chip { id = (int)Constants.ChipType.BigToy_1 + kind, chipView = view, artRoot = artRoot, artRootSr = art, animController = clips };
        var part = new BigToyPart
        {
            Sr = art, Shift = shift, chipView = view, concreteSpriteRenderer = art,
            FlySet = new LocalTweenSet
            {
                Duration = 1.1f,
                ScaleX = Curve.Smooth((0, 0), (0.25f, 0.2f), (1, -0.45f)),
                ScaleY = Curve.Smooth((0, 0), (0.25f, 0.2f), (1, -0.45f)),
                Rotation = Curve.Smooth((0, 0), (0.5f, 12), (1, 0)),
            },
        };
        return new SceneObject("BigToyPart" + kind).With(chip, part, clips).Holding(view);
    }

    [Template(Folder + "BigToyFull")]
    private static SceneObject BigToyFull() => new SceneObject("BigToyFull").With(new BigToyFull());

    /// <summary>A hive's quarter holds its cell and takes the hits; the hive object draws the hive.</summary>
    [Template(Folder + Constants.BEEHIVE_PART)]
    private static SceneObject BeehivePart()
    {
        var root = PieceArt.Chip(Constants.BEEHIVE_PART, "board/beehive", new BeehivePart(), new Chip { id = (int)Constants.ChipType.BeehivePart, friable = true });
        root.GetInChildren<SpriteView>()!.Enabled = false;
        return root;
    }

    /// <summary>
    /// The whole hive: the hive itself over the four cells, a golden ring of honey for each charge, three bees that buzz out of
    /// its door as it fills, and the tweens of its charge, break and flight to the goal.
    /// </summary>
    [Template(Folder + "BeehiveFull")]
    private static SceneObject BeehiveFull()
    {
        var hiveArt = new SpriteView { Sprite = Art.Sprite("board/beehive"), Order = HiveOrder };
        var rings = new SceneObject("Rings").Holding([.. Enumerable.Range(1, 3).Select(i =>
            new SceneObject("Ring" + i).With(new SpriteView { Sprite = Art.Sprite($"board/beehive-ring-{i}"), Order = HiveOrder + i }))]);
        var hive = new SceneObject("Hive").With(hiveArt).Holding(rings);
        hive.Transform.LocalScale = new Vector3(BigScale + 0.05f, BigScale + 0.05f, 1);

        (float X, float Y)[] homes = [(-0.55f, 0.55f), (0, 0.8f), (0.55f, 0.55f)];
        var bees = new SceneObject("Bees").Holding([.. homes.Select((home, i) => Bee(i, home.X, home.Y))]).With(new SkeletonAnimationsOnEnable());
        var door = new SceneObject("Door");
        door.Transform.LocalPosition = new Vector3(0, -0.25f, 0);
        var offset = new SceneObject("Offset").Holding(hive, bees, door);

        var full = new BeehiveFull
        {
            _beehiveRoot = hive.Transform, _ringsRoot = rings.Transform, _beesRoot = bees.Transform, _offsetRoot = offset.Transform,
            _beeAppearFrom = door.Transform, _hiveSprite = hiveArt, CrushEffectCollect = 6, CrushEffect = 6,
            _ringApparanceSet = new LocalTweenSet
            {
                Duration = 0.35f, ScaleX = Curve.Smooth((0, -0.4f), (0.6f, 0.12f), (1, 0)), ScaleY = Curve.Smooth((0, -0.4f), (0.6f, 0.12f), (1, 0)),
                FadeEnabled = true, SetStartFadeAlpha = true, StartFadeAlpha = 0, TargetFadeAlpha = 1,
            },
            _beehiveChargeSet = new LocalTweenSet
            {
                Duration = 0.4f, ScaleX = Curve.Smooth((0, 0), (0.3f, 0.12f), (1, 0)), ScaleY = Curve.Smooth((0, 0), (0.3f, -0.08f), (1, 0)),
            },
            _beeAppearanceSet = new LocalTweenSet { Duration = 0.35f },
            _beeFlySet = new LocalTweenSet { Duration = 0.7f, Rotation = Curve.Smooth((0, 0), (0.5f, 20), (1, 0)) },
            _destroySet = new LocalTweenSet
            {
                Duration = 0.5f, ScaleX = Curve.Smooth((0, 0), (0.3f, 0.2f), (1, -1)), ScaleY = Curve.Smooth((0, 0), (0.3f, 0.2f), (1, -1)),
                FadeEnabled = true, StartFadeAlpha = 1, TargetFadeAlpha = 0,
            },
            _flyToTaskTweenSet = new LocalTweenSet
            {
                Duration = 1, ScaleX = Curve.Smooth((0, 0), (0.3f, 0.15f), (1, -0.5f)), ScaleY = Curve.Smooth((0, 0), (0.3f, 0.15f), (1, -0.5f)),
            },
        };
        return new SceneObject("BeehiveFull").With(full).Holding(offset);
    }

    /// <summary>A bee on a rig of its own, so that its wings can beat; now and then it hovers up or looks about, by chance.</summary>
    private static SceneObject Bee(int index, float x, float y)
    {
        const string buzz = "justWings";
        var wings = new Clip(buzz, 0.4f).Track("wings", Channel.ScaleY, "0:1 0.04:0.35 0.08:1 0.12:0.35 0.16:1 0.2:0.35 0.24:1 0.28:0.35 0.32:1 0.36:0.35 0.4:1")
            .Track("body", Channel.Y, "0:0 0.2:2:InOutQuad 0.4:0:InOutQuad");
        var hover = new Clip("hover", 0.8f).Track("wings", Channel.ScaleY, "0:1 0.05:0.3 0.1:1 0.15:0.3 0.2:1 0.25:0.3 0.3:1 0.35:0.3 0.4:1 0.45:0.3 0.5:1 0.55:0.3 0.6:1 0.65:0.3 0.7:1 0.75:0.3 0.8:1")
            .Track("body", Channel.Y, "0:0 0.4:7:InOutQuad 0.8:0:InOutQuad");
        var look = new Clip("look", 0.8f).Track("wings", Channel.ScaleY, "0:1 0.1:0.5 0.2:1 0.6:1 0.7:0.5 0.8:1")
            .Track("", Channel.Rotation, "0:0 0.2:-12:InOutQuad 0.6:10:InOutQuad 0.8:0:InOutQuad");
        var rig = new Rig { Name = "bee" }.With("wings", "board/bee-wings", -1, 6).With("body", "board/bee-body").WithClips(wings, hover, look);
        var bee = new SceneObject("Bee" + index).With(new RigView(rig, buzz) { Order = HiveOrder + 5 },
            new SkeletonAnimationRandomizer { _animations = [buzz, buzz, hover.Name, look.Name] });
        bee.Transform.LocalPosition = new Vector3(x, y, 0);
        bee.Transform.LocalScale = new Vector3(0.55f, 0.55f, 1);
        return bee;
    }
}
