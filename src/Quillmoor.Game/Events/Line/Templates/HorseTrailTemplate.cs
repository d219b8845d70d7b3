/*
 * Builds the trail view that a UIHorseAnimationController drives. Trail lays out the road from the
 * Bends and ChestSpots tables and hands the placed objects to the controller's fields; Horse
 * builds the animated figure and links its clip events to the controller; HorseGraph defines the
 * clips and states that the animator plays. The tables are tied by index: chest i belongs to bend
 * i + 1, because the first bend is only the start.
 */
using static Quillmoor.UI.Kit;

namespace Quillmoor.Events;

/// <summary>
/// The horse's trail: a meadow with a winding road, a waypoint stone at each bend, a chest beside each milestone's bend, and the horse,
/// which leaps from bend to bend, shakes its head when tapped and idles now and then.
/// </summary>
internal static class HorseTrailTemplate
{
    /// <summary>
    /// LineTemplates sizes the "Path" stacks that take the trail by this width and height, and the
    /// coordinates below are measured from the centre of that area, with y growing upwards.
    /// </summary>
    public const float Width = 700;
    public const float Height = 860;

    private const string JumpSound = "horse_jump";

    /// <summary>Seconds into the stamp at which the hoof first comes down.</summary>
    private const float StampDelay = 0.2f;

    /// <summary>The bends of the drawn road, from the start at the lower left to the finish at the top, from the trail's centre.</summary>
    private static readonly Vector2[] Bends = [new(-200, -330), new(180, -170), new(-170, 0), new(180, 170), new(-120, 330)];

    /// <summary>Where each milestone's chest stands, on the outer side of its bend.</summary>
    private static readonly Vector2[] ChestSpots = [new(262, -100), new(-262, 70), new(262, 240), new(-250, 345)];

    public static UIHorseAnimationController Trail() => Part<UIHorseAnimationController>(view =>
    {
        var horse = Horse(view);
        var stones = Bends.Select((bend, i) => Picture("ui/line-stone", 150, 94).Named("Stone" + i).At(Alignment.MiddleCenter, bend.X, bend.Y - 26));
        // Each bend gets two marks, one 24 above it and one 8 below: the bend at (180, -170) has
        // its back point at y -146 and its front point at y -178. ToList matters, since the points
        // are read twice below, and a deferred query would build a second set that the controller
        // does not hold.
        var points = Bends.Select((bend, i) => new UIHorseAnimationController.Points
        {
            backPoin = Space(10, 10).Named($"Back{i}").At(Alignment.MiddleCenter, bend.X, bend.Y + 24),
            frontPoin = Space(10, 10).Named($"Front{i}").At(Alignment.MiddleCenter, bend.X, bend.Y - 8),
        }).ToList();
        var chests = ChestSpots.Select((spot, i) => Space(10, 10).Named("Chest" + (i + 1)).At(Alignment.MiddleCenter, spot.X, spot.Y)).ToList();
        // Plate i hangs 64 below bend i + 1, so the first one stands at (180, -234). Bends must
        // stay at least one entry longer than ChestSpots, or this index runs out of range.
        var plates = ChestSpots.Select((_, i) => DarkPlate(Number().InSize(30)).Named("Present" + (i + 1))
            .At(Alignment.MiddleCenter, Bends[i + 1].X, Bends[i + 1].Y - 64)).ToList();
        view.wayPoints = points;
        view.chestPlacements = [.. chests];
        // The plates' labels are collected in plate order, so presentsNumber[i] and
        // chestPlacements[i] speak of the same milestone; the search includes inactive objects, so
        // a hidden plate still yields its label.
        return Stack(Width, Height,
            [
                Picture("ui/line-trail", Width, Height).Named("Meadow"),
                .. stones,
                Icon("icons/flag-finish", 120).Named("Finish").At(Alignment.MiddleCenter, Bends[^1].X + 80, Bends[^1].Y + 50),
                .. points.SelectMany(point => new Component[] { point.backPoin, point.frontPoin }),
                .. chests,
                .. plates,
                horse,
                DarkPlate(Icon("icons/horseshoe", 54), Number().InSize(40).Into(out view.levelNumber)).Spaced(8).Named("Wins")
                    .At(Alignment.LowerRight, -24, 24),
                Space(10, 10).Named("Centre").At(Alignment.MiddleCenter, 0, -90).Into(out view.centerPlacement),
                ChestWidgetTemplates.Mask().Sized(4000, 3000).At(Alignment.MiddleCenter).Hidden().Into(out view.back),
            ])
            .Set(_ => view.presentsNumber = [.. plates.Select(plate => plate.SceneObject.GetInChildren<Label>(includeInactive: true)!)]);
    });

    /// <summary>The horse, on its own box so that it can move along the road; its animator runs the jump and the idles.</summary>
    private static LayoutRect Horse(UIHorseAnimationController view)
    {
        var figure = Figure(Rig.Of("characters/horse"), 200, 180).Named("Figure");
        var helper = new UIHorseAnimationHelper();
        var animator = new StateAnimator(HorseGraph());
        figure.With(animator, helper);
        // The box starts on the first bend and is what the controller gets as its horse, while the
        // animator sits on the figure inside, so travel along the road and the clips' own movement
        // stay on separate objects.
        var box = Stack(200, 180, Button.Of(figure, view.OnHorseClick).Named("HorseButton").At(Alignment.LowerCenter))
            .Named("Horse").At(Alignment.MiddleCenter, Bends[0].X, Bends[0].Y);
        return box.Set(_ =>
        {
            view.horse = box;
            view.horseAnimator = animator;
            // Clip events pass from the animator to the helper, whose two delegates lead on to the
            // controller; without this link the JumpStart and RandomIdlePlay marks in the clips
            // would not reach it.
            animator.EventReached = helper.OnClipEvent;
            helper.jumpStart = view.JumpStart;
            helper.randomIdlePlay = view.RandomIdlePlay;
        });
    }

    /// <summary>
    /// Track keys are written as time:value with an optional easing, the time in seconds from the
    /// clip's start, so the last key should not lie beyond the clip's length.
    /// </summary>
    private static StateGraph HorseGraph()
    {
        // The moving parts end on the values they began with, so the loop closes without a jerk.
        // The eyes shut from 3.11 to 3.25, a blink of 0.14 seconds, and the event at 3.9 asks for
        // a random idle just before the loop wraps.
        var idle = new Clip("idle", 4).Looping()
            .Track("tail", Channel.Rotation, "0:0 1:8:InOutSine 2:0:InOutSine 3:6:InOutSine 4:0:InOutSine")
            .Track("head", Channel.Rotation, "0:0 2:-3:InOutSine 4:0:InOutSine")
            .Track("mane", Channel.Rotation, "0:0 2:-2:InOutSine 4:0:InOutSine")
            .Track("eyes-closed", Channel.Active, "0:0 3.1:0 3.11:1 3.25:1 3.26:0")
            .Event(3.9f, nameof(UIHorseAnimationHelper.RandomIdlePlay));
        // JumpStart fires at 0.1, the deepest point of the crouch (scale 0.86, y -6), before the
        // body rises to 70 at 0.35 and lands at 0.55. If the crouch is retimed, the event has to
        // move with it.
        var jump = new Clip(UIHorseAnimationController.Jump, 0.7f)
            .Track("", Channel.ScaleY, "0:1 0.1:0.86:OutQuad 0.2:1.08 0.55:1 0.62:0.9 0.7:1")
            .Track("", Channel.Y, "0:0 0.1:-6 0.35:70:OutQuad 0.55:0:InQuad 0.7:0")
            .Track("leg-front-near", Channel.Rotation, "0:0 0.15:-35 0.5:10 0.7:0")
            .Track("leg-front-far", Channel.Rotation, "0:0 0.15:-30 0.5:8 0.7:0")
            .Track("leg-hind-near", Channel.Rotation, "0:0 0.15:30 0.5:-8 0.7:0")
            .Track("leg-hind-far", Channel.Rotation, "0:0 0.15:25 0.5:-6 0.7:0")
            .Track("tail", Channel.Rotation, "0:0 0.3:-20 0.7:0")
            .Event(0.1f, nameof(UIHorseAnimationHelper.JumpStart));
        // The mane trails the head by 0.05 seconds at the first swing, and the swings die down
        // from 10 to 5 degrees before the rest pose.
        var shake = new Clip(UIHorseAnimationController.ShakeHead, 0.8f)
            .Track("head", Channel.Rotation, "0:0 0.1:-10 0.25:9 0.4:-7 0.55:5 0.8:0")
            .Track("mane", Channel.Rotation, "0:0 0.15:-8 0.3:7 0.45:-5 0.8:0");
        var graze = new Clip(UIHorseAnimationController.randomIdleAnimation1, 1.6f)
            .Track("head", Channel.Rotation, "0:0 0.4:18:InOutSine 1.2:18 1.6:0:InOutSine")
            .Track("head", Channel.Y, "0:0 0.4:-14 1.2:-14 1.6:0");
        var stamp = new Clip(UIHorseAnimationController.randomIdleAnimation2, 0.9f)
            .Track("leg-front-near", Channel.Rotation, "0:0 0.2:-25 0.35:0 0.55:-20 0.7:0")
            .Track("tail", Channel.Rotation, "0:0 0.3:14 0.6:-10 0.9:0");
        // States find their clips by name: "idle" must match the literal given to its clip above,
        // while the others share the controller's constants.
        var graph = new StateGraph { Fade = 0.1f }.WithClips(idle, jump, shake, graze, stamp);
        graph.State("idle");
        graph.OneShot(UIHorseAnimationController.Jump).With(new PlayAnimAudio { clipName = JumpSound, count = 1 });
        graph.OneShot(UIHorseAnimationController.ShakeHead)
            .With(new AnimationRandomSoundBehaviour { audioContainerName = Constants.QUEST_AUDIO_CONTAINER, audioClips = ["snort", "neigh"] });
        graph.OneShot(UIHorseAnimationController.randomIdleAnimation1);
        graph.OneShot(UIHorseAnimationController.randomIdleAnimation2)
            .With(new AnimationSoundBehaviour { audioContainerName = Constants.QUEST_AUDIO_CONTAINER, audioClipName = "hooves", timeDelay = StampDelay });
        return graph;
    }
}
