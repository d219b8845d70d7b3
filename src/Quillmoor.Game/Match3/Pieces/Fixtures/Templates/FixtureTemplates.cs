using Quillmoor.Match3.Presentation;

namespace Quillmoor.Match3.Pieces;

/// <summary>The fixtures in the board's catalogue, by the names that the board build asks for.</summary>
internal static class FixtureTemplates
{
    /// <summary>Where the board build finds its catalogue by name.</summary>
    public const string Folder = "Match3/Pieces/";

    private const int FixtureOrder = PieceArt.OverChips;

    /// <summary>The egg in its nest fills its cell, the nest's straw just over the edges.</summary>
    private const float EggScale = 0.8f;

    private static readonly string[] ColourNames = ["orange", "blue", "red", "purple", "yellow", "green"];

    /// <summary>A box of planks, a plainer crate for each level it loses, in its colour when it has one.</summary>
    [Template(Folder + Constants.BLOCK)]
    private static SceneObject Box() => Leveled(Constants.BLOCK, "board/crate", new Block
    {
        colors = [.. ColourNames.Select(_ => Color.White)],
        sprites = [.. Enumerable.Range(0, 3).SelectMany(state => ColourNames.Select(colour => $"board/crate-{colour}-{3 - state}").Prepend($"board/crate-{3 - state}")).Select(Art.Sprite)],
    });

    /// <summary>The plain blocks whose rows in the piece table give their pieces: a template each, of the row's art.</summary>
    [TemplateSet]
    private static IEnumerable<Template> PlainBlocks() => PieceTable.Blocks.Where(kind => kind.Build is not null)
        .Select(kind => new Template(Folder + kind.Template, () => Leveled(kind.Template, kind.Icon!, kind.Build!())));

    [Template(Folder + Constants.BOTTLE)]
    private static SceneObject MilkBottle() => PieceArt.Fixture(Constants.BOTTLE, "board/bottle", new Bottle { collectPrefabName = Constants.FLY_LADYBUG }, FixtureOrder);

    /// <summary>The egg with its chicken: the chicken hops out for every hit, and climbs a little when tapped.</summary>
    [Template(Folder + Constants.EGG_CHICKEN)]
    private static SceneObject Egg()
    {
        var back = new SceneObject("Back").With(new SpriteView { Sprite = Art.Sprite("board/egg-back"), Order = FixtureOrder });
        var body = new SceneObject("Body").With(new SpriteView { Sprite = Art.Sprite("board/egg-chick"), Order = FixtureOrder + 1 });
        var front = new SpriteView { Sprite = Art.Sprite("board/egg-front"), Order = FixtureOrder + 2 };
        var jump = new Clip("jump").Track("View/Body", Channel.Y, "0:0 0.15:0.4:OutQuad 0.3:0:InQuad");
        var climb = new Clip("climb").Track("View/Body", Channel.Y, "0:0 0.2:0.14:OutQuad 0.45:0:InQuad").Track("View/Body", Channel.Rotation, "0:0 0.1:-8 0.3:8 0.45:0");
        var graph = new StateGraph().WithClips(jump, climb, new Clip("idle", 0.01f));
        graph.State("idle");
        graph.OneShot("RestartJump", "jump");
        graph.OneShot("RestartClimb", "climb");
        var egg = new EggChicken { Body = body, frontEgg = front, FlySet = ChickenFlight() };
        var view = new SceneObject("View").Holding(back, body, new SceneObject("Front").With(front));
        view.Transform.LocalScale = new Vector3(EggScale, EggScale, 1);
        var animator = new StateAnimator(graph);
        egg.stateAnimator = animator;
        egg.chipView = view;
        egg.concreteSpriteRenderer = front;
        return new SceneObject(Constants.EGG_CHICKEN).With(egg, new ClipPlayer(PieceClips.Build()), animator).Holding(view);
    }

    /// <summary>The chicken that flies from its egg to the goal, wings spread, drawn over the board like the egg's front.</summary>
    [Template(BoardEffects.Path + Constants.EGG_CHICKEN_FLY)]
    private static SceneObject FlyingChicken()
    {
        var art = new SceneObject("Art").With(new SpriteView { Sprite = Art.Sprite("board/chicken-flying"), Order = FixtureOrder + 2 });
        var view = new SceneObject("View").Holding(art);
        view.Transform.LocalScale = new Vector3(EggScale, EggScale, 1);
        return new SceneObject(Constants.EGG_CHICKEN_FLY).Holding(view);
    }

    /// <summary>
    /// The chicken's way to its goal: it flutters up out of the nest, rocks from wing to wing and shrinks a little as it nears the
    /// goal's slot. The egg's steps wait on this duration, in sixths, to show its chicken back in the nest.
    /// </summary>
    private static LocalTweenSet ChickenFlight() => new()
    {
        Duration = 0.9f,
        OffsetMoveY = Curve.Smooth((0, 0), (0.35f, 0.8f), (1, 0)),
        Rotation = Curve.Smooth((0, 0), (0.25f, -12), (0.6f, 10), (1, 0)),
        ScaleX = Curve.Smooth((0, 0), (0.25f, 0.15f), (1, -0.3f)),
        ScaleY = Curve.Smooth((0, 0), (0.25f, 0.15f), (1, -0.3f)),
    };

    /// <summary>A mower that waits, humming, for its goal, then drives off along its line.</summary>
    [Template(Folder + Constants.LAWNMOWER)]
    private static SceneObject Mower()
    {
        var root = PieceArt.Fixture(Constants.LAWNMOWER, "board/lawnmower", new Lawnmower(), FixtureOrder);
        var hum = new Clip("Hum").Track(PieceClips.ArtPath, Channel.Y, "0:0 0.1:0.015 0.2:0").Looping();
        root.Require<ClipPlayer>().Add(hum);
        root.Require<ClipPlayer>().AutoPlay = "Hum";
        return root;
    }

    [Template(Folder + Constants.OBSTACLE)]
    private static SceneObject WaterMarker() => new SceneObject(Constants.OBSTACLE).With(new Obstacle());

    [Template(Folder + Constants.COLLECTOR)]
    private static SceneObject Exit() => PieceArt.Fixture(Constants.COLLECTOR, "board/collector", new Collector(), PieceArt.UnderChips);

    [Template(Folder + "PassableSlot")]
    private static SceneObject PassableMarker() => PieceArt.Fixture("PassableSlot", "board/passable", new Passable(), PieceArt.UnderChips);

    /// <summary>A fixture of three break states: it jolts at each level lost, and bursts and fades at the last.</summary>
    private static SceneObject Leveled(string name, string sprite, Block block)
    {
        var root = PieceArt.Fixture(name, sprite, block, FixtureOrder);
        var graph = new StateGraph();
        graph.State("Rest", new Clip("Rest", 0.01f));
        var art = PieceClips.ArtPath;
        for (var state = 0; state <= block.maxStatesCount; state++)
        {
            var hit = state < block.maxStatesCount
                ? new Clip("Hit" + state).Track(art, Channel.Scale, "0:1 0.06:1.12:OutQuad 0.22:1:InOutQuad").Track(art, Channel.Rotation, "0:0 0.06:-6 0.14:4 0.22:0")
                : new Clip("Hit" + state).Track(art, Channel.Scale, "0:1 0.08:1.2:OutQuad 0.4:0:InBack").Track(art, Channel.Alpha, "0:1 0.3:1 0.4:0");
            graph.WithClips(hit);
            graph.FromAny(Block.ANIM_PARAM_NAME_STATE + state, When.Trigger(Block.ANIM_PARAM_NAME_STATE + state)).State(Block.ANIM_PARAM_NAME_STATE + state, hit.Name);
            graph.OneShot("ImmediateState" + state, "Rest");
        }

        // A level lost is only a knock: the piece's own clip of that name would burst the art away and leave the block unseen.
        root.Require<ClipPlayer>().Add(new Clip(Constants.DESTROY_ANIM).Track(art, Channel.Rotation, "0:0 0.05:-5 0.12:4 0.2:0"));
        var animator = new StateAnimator(graph);
        block.stateAnimator = animator;
        block.sr = root.GetInChildren<SpriteView>();
        return root.With(animator);
    }
}
