using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Match3.Presentation;

/// <summary>The window after a win: a headline on the ribbon, the star in a burst of rays, the coins, and continue.</summary>
internal static class LevelCompleteTemplate
{
    private const float PrizeSize = 330;
    private const float PrizeAreaWidth = 600;
    private const float PrizeAreaHeight = 390;
    private const float TitleSize = 80;
    private const float CoinCardWidth = 460;
    private const float CoinCardHeight = 160;
    private const float ConfettiWidth = 2000;

    /// <summary>How long a safe level's key takes to fly in and settle, after which the keys collected show beneath it.</summary>
    private const float KeyLandingSeconds = 0.8f;

    /// <summary>Seconds after the window shows at which the dog leaps for joy, once he has popped in.</summary>
    private const float RovirJumpDelay = 0.6f;
    private const float ScreenRaysSize = 2600;
    private const float ScreenRaysAlpha = 0.28f;

    /// <summary>
    /// How far below the screen's middle the window stands, and its ribbon below the frame's top edge: the player's counters stay
    /// bright across the top of the screen over the window, and its ribbon keeps clear of them.
    /// </summary>
    private const float FrameDrop = 80;

    private const float RibbonDrop = 25;

    /// <summary>How far below the screen's middle the coins burst: over the coin card.</summary>
    private const float CoinBurstDrop = 150;

    /// <summary>How far above the screen's middle the prize stands, where the screen's rays come from.</summary>
    private const float ScreenRaysRise = 120;

    /// <summary>The small stars that twinkle around the prize in its glow: where they stand from its middle, and how big.</summary>
    private static readonly (float X, float Y, float Size)[] SmallStars =
        [(-200, 120, 70), (190, 110, 60), (-235, -70, 86), (235, -60, 80)];

    [Template(WindowsPath + WINDOW_COMPLETE_LEVEL)]
    private static UILevelCompleteWindow LevelComplete() => Window<UILevelCompleteWindow>(WINDOW_COMPLETE_LEVEL, window =>
    {
        window.OpeningTweening = Tweening();
        var tournaments = new UITournamentPombleScoreboard();
        var frame = Frame(
                Stack(PrizeAreaWidth, PrizeAreaHeight,
                    Prize(window, "ui/star", UILevelCompleteWindow.HorseshoeAnimation, key: false).Into(out window.horseshoeRoot),
                    Prize(window, "icons/key", UILevelCompleteWindow.KeyAnimation, key: true).Into(out window.keyRoot)),
                Card(
                        Icon("icons/coins-3", 130).Appearing(whenShown: false).Into(out window.CoinIconElement),
                        Number("0").InSize(96).Outlined(Palette.Ink).Wide(260).Into(out window.CurrencyNumberText)
                            .Appearing(whenShown: false).Into(out window.CoinsNumberElement))
                    // Sized in advance, so that the card stands whole while its coins and number pop in one after the other.
                    .Spaced(24).Sized(CoinCardWidth, CoinCardHeight).Named("Coins").Into(out window.coinsRoot),
                Button.Main("Continue", window.ButtonContinueAction).Named("Continue").Sized(420, 130)
                    .Into(out window.ContinueButton).Appearing(whenShown: false).Into(out window.ContinueButtonElement))
            .Named("MainFrame").At(Alignment.MiddleCenter, 0, -FrameDrop).Appearing(whenShown: false).With(tournaments).Into(out window.mainFrame);
        var title = Picture("ui/ribbon", 960, 200).Named("Title").CenteredOn(Alignment.UpperCenter, 0, -RibbonDrop)
            .Holding(Headline(640, TitleSize).Filling(0.16f, 0.2f, 0.84f, 0.78f).Into(out window.CompleteText));
        frame.Holding(title);

        var content = Layer("Content",
            Bushes(window),
            frame,
            Figure(Rig.Of("characters/dog").WithClips(CharacterMotions.FourLeggedGraph.Clips), 300, 300, CharacterMotions.Idle)
                .With(new SkeletalAnimationOnEnable { AnimationName = "jump", AnimationNameNY = "wave", Delay = RovirJumpDelay })
                .Named("Rovir").At(Alignment.LowerCenter, 520, 40)
                .Appearing(0.4f, whenShown: false).Into(out window.RovirElement),
            Stack(10, 10, Icon("icons/buff-tournaments", 110)).Named("TournamentMultiplier").At(Alignment.UpperRight, -200, -120)
                .Hidden().Into(out window.tournamentMultiplier),
            Stack(10, 10, Icon("icons/buff-main-levels", 110)).Named("CoinsMultiplier").At(Alignment.UpperRight, -200, -250)
                .Hidden().Into(out window.coinsMultiplier))
            .Into(out window.mainPivot);

        return
        [
            Make("Background", new Image { Color = Palette.Dusk }).Stretched().Into(out window.Background),
            Space(10, 10).Named("AnchorCentre").At(Alignment.MiddleCenter).Into(out window.anchorCentre),
            // Beside a line event's trail the window stands aside, as low as in the middle, clear of the counters above.
            Space(10, 10).Named("AnchorLineEvent").At(Alignment.MiddleCenter, -360).Into(out window.anchorLineEvent),
            Space(10, 10).Named("AnchorBetween").At(Alignment.MiddleCenter, -120).Into(out window.anchorBetween),
            content,
            // The tournaments' points keep to the screen's edge when the window moves aside for a line event's trail.
            Button.Round("icons/info", tournaments.ShowTournamentInfo).Named("TournamentInfo").At(Alignment.UpperLeft, 60, -60).Hidden().Into(out window.infoButton),
            TournamentLevelTemplates.Scoreboard(tournaments).Scaled(0.85f).At(Alignment.UpperLeft, 60, -200).Hidden().Into(out window.TournamentScoreboard),
            Space(10, 10).Named("LineEvent").At(Alignment.MiddleCenter, 540, -30).Set(root => window.AdditionalRoots.Add(root)),
            // Confetti across the whole screen, not only around the window.
            Confetti(ConfettiWidth).At(Alignment.LowerCenter, 0, -20).Into(out window.ConfettiPomble),
            CoinBurst().At(Alignment.MiddleCenter, 0, -CoinBurstDrop).Into(out window.CoinJump),
            Sparkle().Into(out window.CoinFlyIn),
            Sparkle().Named("MovingCoin").Into(out window.MovingCoin),
        ];
    });

    /// <summary>The prize in its burst of rays: its arrival on a cut-out, then the prize itself, still, in its glow.</summary>
    private static LayoutRect Prize(UILevelCompleteWindow window, string sprite, string arrival, bool key)
    {
        var glow = Stack(PrizeAreaWidth, PrizeAreaHeight, Rays(620), Glow(460), StarsAround(), Sparkles(520)).Named("Glow")
            .With(new FadeGroup());
        var rig = Rig.Of(sprite).WithClips(new Clip(arrival)
            .Track("", Channel.Y, "0:620 0.45:-20:InQuad 0.6:24:OutQuad 0.75:0:InQuad")
            .Track("", Channel.Rotation, "0:-200 0.5:12:OutQuad 0.75:0")
            .Track("", Channel.Scale, "0:0.5 0.45:1.1 0.55:0.92 0.75:1"));
        var flight = Figure(rig, PrizeSize, PrizeSize).Named("Arrival");
        var prize = Icon(sprite, PrizeSize).Named("Prize").Appearing(whenShown: false);
        if (key)
        {
            window.KeyHighlightGroup = glow.SceneObject.Require<FadeGroup>();
            window.KeyFlySkeleton = flight;
            window.KeyElement = prize.SceneObject.Require<UIAppearingElement>();
        }
        else
        {
            window.HorseshoeHighlightGroup = glow.SceneObject.Require<FadeGroup>();
            window.HorseshoeFlySkeleton = flight;
            window.HorseshoeElement = prize.SceneObject.Require<UIAppearingElement>();
            window.HorseshoeImage = prize;
        }

        return key
            ? Stack(PrizeAreaWidth, PrizeAreaHeight, glow, flight, prize, KeysCollected()).Named("Key")
            : Stack(PrizeAreaWidth, PrizeAreaHeight, glow, flight, prize).Named("Horseshoe");
    }

    /// <summary>Beneath a safe level's key, once it has landed, the keys that the current safe has had so far, this one among them.</summary>
    private static Component KeysCollected() => Part<Offers.UISafeKeysAmount>(keys =>
        DarkPlate(Icon("icons/key", 72), Amount().InSize(60).Tinted(Color.White).Into(out keys.Text))
            .At(Alignment.LowerCenter, 0, -6).Appearing(delay: KeyLandingSeconds)).Named("KeysCollected");

    private static LayoutRect StarsAround() => Stack(PrizeAreaWidth, PrizeAreaHeight, SmallStars.Select((star, index) =>
        Icon("ui/star", star.Size).CenteredOn(Alignment.MiddleCenter, star.X, star.Y)
            .With(new IdleMotion { Swell = 0.12f, Period = 1.6f, Phase = (float)index / SmallStars.Length }))).Named("Stars");

    private static LayoutRect Bushes(UILevelCompleteWindow window)
    {
        (string Sprite, float X, float Y, float Size, bool Mirrored)[] bushes =
        [
            ("map/bush-flowering", -470, -330, 300, false), ("map/bush", -560, -190, 230, true),
            ("map/bush", 480, -330, 300, true), ("map/bush-flowering", 560, -190, 220, false),
        ];
        var parts = bushes.Select((bush, i) =>
        {
            var picture = Icon(bush.Sprite, bush.Size).Named("Bush" + i).CenteredOn(Alignment.MiddleCenter, bush.X, bush.Y);
            if (bush.Mirrored)
                picture.Mirrored();
            return picture.Appearing(0.1f * i, whenShown: false);
        }).ToArray();
        // Faint rays from the prize across the whole screen, behind the frame; they come and go with the bushes.
        var rays = Rays(ScreenRaysSize).Tinted(Color.White.WithAlpha(ScreenRaysAlpha)).Named("ScreenRays")
            .CenteredOn(Alignment.MiddleCenter, 0, ScreenRaysRise).Appearing(whenShown: false);
        parts = [rays, .. parts];
        window.BushElements = [.. parts.Select(part => part.SceneObject.Require<UIAppearingElement>())];
        return Layer("Bushes", parts);
    }

    private static ParticleEmitter CoinBurst() => Make("CoinJump", new ParticleEmitter
    {
        Sprites = [Art.Sprite("ui/coin"), Art.Sprite("effects/spark")], PlaysOnEnable = false, Burst = 14, Duration = 0.1f,
        Lifetime = (0.6f, 1), Speed = (500, 900), Direction = (50, 130), Size = (50, 80), Gravity = 1500, Spin = (-200, 200),
    });

    private static ParticleEmitter Sparkle() => Make("CoinFlyIn", new ParticleEmitter
    {
        Sprites = [Art.Sprite("effects/spark"), Art.Sprite("effects/star")], Colors = [Palette.Gold, Color.White], PlaysOnEnable = false,
        Burst = 10, Duration = 0.8f, Rate = 16, Lifetime = (0.3f, 0.6f), Speed = (60, 200), Size = (24, 48),
    }).Hidden();

    private static UILevelCompleteWindow.OpeningTweeningSettings Tweening() => new()
    {
        HorseshoeFlySet = new LocalTweenSet
        {
            Duration = 0.8f,
            MoveX = Curve.Eased((0, 0), (1, 1)),
            MoveY = Curve.Eased((0, 0), (0.6f, 0.8f), (1, 1)),
            OffsetMoveY = Curve.Smooth((0, 0), (0.5f, 160), (1, 0)),
            ScaleX = Curve.Eased((0, 0), (1, -0.75f)),
            ScaleY = Curve.Eased((0, 0), (1, -0.75f)),
            Rotation = Curve.Eased((0, 0), (1, 360)),
        },
        HorseshoeArrivalSet = new LocalTweenSet
        {
            Duration = 0.35f,
            ScaleX = Curve.Smooth((0, 0), (0.4f, 0.35f), (1, 0)),
            ScaleY = Curve.Smooth((0, 0), (0.4f, 0.35f), (1, 0)),
        },
        ContinueButtonClickSet = new LocalTweenSet
        {
            Duration = 0.25f,
            ScaleX = Curve.Smooth((0, 0), (0.3f, -0.12f), (1, 0)),
            ScaleY = Curve.Smooth((0, 0), (0.3f, -0.12f), (1, 0)),
        },
    };
}
