using System.Globalization;
using static Quillmoor.UI.Kit;

namespace Quillmoor.Match3.Presentation;

internal static partial class HudTemplate
{
    private const int CannonSteps = 5;

    /// <summary>Where each ball sits on the cannon's rack, in pixels of the drawing.</summary>
    private static readonly Vector2[] BallPlaces = [new(-150, -40), new(-96, -40), new(-123, 4), new(-42, -40), new(-69, 4)];

    /// <summary>The middle of the board that holds the balls' places, behind them.</summary>
    private static readonly Vector2 RackPlace = new(-96, -20);

    /// <summary>How large the cannon stands in its corner under the boosters until it knows the board beside it.</summary>
    private const float CannonScale = 0.85f;

    /// <summary>
    /// The cannon in the lower right, clear of the board and the boosters: a ball on its rack for each step of the bar, and it fires by
    /// itself once full. Its button is never pressed, so it keeps its colours rather than greying as a disabled one does.
    /// </summary>
    private static LayoutRect Cannon(HUDController hud, LayoutRect boosters)
    {
        var bar = new UICannonEnergyBarBoosterElement { boosterType = BoosterType.CannonBomb, statesCount = CannonSteps };
        hud.EnergyBar = bar;
        var figure = Figure(CannonRig(), 420, 260, string.Format(CultureInfo.InvariantCulture, UICannonEnergyBarBoosterElement.IdleAnimation, 0));
        bar.skAnimation = figure;
        bar.filledPs = new ParticleEmitter
        {
            Sprite = Art.Sprite("effects/spark"), Loops = true, PlaysOnEnable = false, Duration = 1, Rate = 14, Lifetime = (0.5f, 0.9f),
            Speed = (20, 80), Size = (20, 44), Area = new Vector2(300, 160), Colors = [Palette.Gold, Color.White],
        };
        bar.shotPs = new ParticleEmitter
        {
            Sprites = [Art.Sprite("effects/puff"), Art.Sprite("effects/spark")], PlaysOnEnable = false, Duration = 0.1f, Burst = 16,
            Speed = (120, 360), Direction = (20, 80), Size = (40, 90), Lifetime = (0.3f, 0.7f), Drag = 2,
        };
        bar.shotFlightPs = new ParticleEmitter
        {
            Sprite = Art.Sprite("board/cannon-ball"), PlaysOnEnable = false, Loops = true, Duration = 0.2f, Rate = 60, Lifetime = 0.25f,
            Size = (44, 60), LeavesBehind = true, AlphaOverLife = "0:0.9 1:0",
        };
        bar.shotExplosionPs = new ParticleEmitter
        {
            Sprites = [Art.Sprite("effects/burst"), Art.Sprite("effects/star"), Art.Sprite("effects/spark")], PlaysOnEnable = false,
            Duration = 0.1f, Burst = 24, Speed = (200, 600), Size = (40, 100), Lifetime = (0.3f, 0.8f), Drag = 3, Spin = (-200, 200),
        };
        var muzzle = Space(10, 10).Named("Barrel").CenteredOn(Alignment.MiddleCenter, 120, 90)
            .Holding(Make("Muzzle", bar.shotPs), Make("Flight", bar.shotFlightPs)).Into(out hud.gunBarrel);
        return Stack(420, 260,
                Make("Filled", bar.filledPs).CenteredOn(Alignment.MiddleCenter),
                figure,
                Space(10, 10).Named("CollectPoint").CenteredOn(Alignment.MiddleCenter, -90, 0).Into(out bar.collectPoint),
                muzzle,
                Make("Impact", bar.shotExplosionPs),
                Icon("ui/booster-cannon", 10).Hidden().Into(out bar.boosterIcon))
            .Named("Cannon").With(bar).Set(cannon => bar.boosterButton = cannon.SceneObject.Add(new Button { Interactable = false, GreysWhenDisabled = false }))
            .With(new CannonPlacement { boosters = boosters, boostersRight = BoosterPanelRight, boostersTop = BoosterPanelTop })
            .Scaled(CannonScale).At(Alignment.LowerRight, -16, 16).Into(out hud.GunEnergyBar);
    }

    /// <summary>The cannon's cut-out: carriage, barrel and a rack of five places for its balls; a clip for each step, filling and resting, and the shot.</summary>
    private static Rig CannonRig()
    {
        var rig = new Rig().With(UICannonEnergyBarBoosterElement.RackBone, "board/cannon-rack", RackPlace.X, RackPlace.Y)
            .With("carriage", "board/cannon-carriage", 40, -30).With("barrel", "board/cannon-barrel", 60, 30);

        // Each ball's place is a socket of the rack that shows while it is empty, so that a rack one ball short does not pass for a full one.
        for (var i = 0; i < CannonSteps; i++)
            rig.With(string.Format(CultureInfo.InvariantCulture, UICannonEnergyBarBoosterElement.PlaceBone, i + 1), "board/cannon-ball-place", BallPlaces[i].X, BallPlaces[i].Y);
        for (var i = 0; i < CannonSteps; i++)
            rig.With($"ball{i + 1}", "board/cannon-ball", BallPlaces[i].X, BallPlaces[i].Y);

        var clips = new List<Clip>();
        for (var step = 0; step <= CannonSteps; step++)
        {
            var idle = new Clip(string.Format(CultureInfo.InvariantCulture, UICannonEnergyBarBoosterElement.IdleAnimation, step)).Looping()
                .Track("barrel", Channel.Rotation, "0:18 1:22:InOutSine 2:18:InOutSine");
            var fill = new Clip(string.Format(CultureInfo.InvariantCulture, UICannonEnergyBarBoosterElement.BallAnimation, step))
                .Track("barrel", Channel.Rotation, "0:18 0.3:18");
            for (var ball = 1; ball <= CannonSteps; ball++)
            {
                var shown = ball <= step ? "1" : "0";
                idle.Track($"ball{ball}", Channel.Active, $"0:{shown}");
                fill.Track($"ball{ball}", Channel.Active, $"0:{shown}");
            }

            if (step > 0)
                fill.Track($"ball{step}", Channel.Scale, "0:0 0.2:1.25:OutBack 0.3:1");
            clips.Add(idle);
            clips.Add(fill);
        }

        var shot = new Clip(UICannonEnergyBarBoosterElement.ShotAnimation)
            .Track("barrel", Channel.X, "0:0 0.06:-26:OutQuad 0.5:0:OutBack")
            .Track("barrel", Channel.Rotation, "0:20 0.06:30 0.5:20")
            .Track("carriage", Channel.ScaleY, "0:1 0.08:0.9 0.4:1:OutBack");
        for (var ball = 1; ball <= CannonSteps; ball++)
            shot.Track($"ball{ball}", Channel.Active, "0:0");
        clips.Add(shot);
        return rig.WithClips(clips);
    }
}
