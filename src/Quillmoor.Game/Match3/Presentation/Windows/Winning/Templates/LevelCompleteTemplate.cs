using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Match3.Presentation;

/// <summary>The window after a win: a headline on the ribbon, the star in a burst of rays, the coins, and continue.</summary>
internal static class LevelCompleteTemplate
{
    private const float PrizeSize = 270;

    [Template(WindowsPath + WINDOW_COMPLETE_LEVEL)]
    private static UILevelCompleteWindow LevelComplete() => Window<UILevelCompleteWindow>(WINDOW_COMPLETE_LEVEL, window =>
    {
        window.OpeningTweening = Tweening();
        var tournaments = new UITournamentPombleScoreboard();
        var frame = Frame(
                Stack(600, 360,
                    Prize(window, "ui/star", UILevelCompleteWindow.HorseshoeAnimation, key: false).Into(out window.horseshoeRoot),
                    Prize(window, "icons/key", UILevelCompleteWindow.KeyAnimation, key: true).Into(out window.keyRoot)),
                Card(
                        Icon("icons/coins-3", 130).Appearing(whenShown: false).Into(out window.CoinIconElement),
                        Number("0").InSize(96).Outlined(Palette.Ink).Wide(260).Into(out window.CurrencyNumberText)
                            .Appearing(whenShown: false).Into(out window.CoinsNumberElement))
                    .Spaced(24).Named("Coins").Into(out window.coinsRoot),
                Button.Main("Continue", window.ButtonContinueAction).Named("Continue").Sized(420, 130)
                    .Into(out window.ContinueButton).Appearing(whenShown: false).Into(out window.ContinueButtonElement))
            .Named("MainFrame").At(Alignment.MiddleCenter, 0, -50).Appearing(whenShown: false).With(tournaments).Into(out window.mainFrame);
        var title = Picture("ui/ribbon", 880, 196).Named("Title").CenteredOn(Alignment.UpperCenter, 0, -6)
            .Holding(Headline(660).Filling(0.16f, 0.14f, 0.84f, 0.8f).Into(out window.CompleteText));
        frame.Holding(title);

        var content = Layer("Content",
            Bushes(window),
            frame,
            Figure(Rig.Of("characters/dog"), 300, 300).Named("Rovir").At(Alignment.LowerCenter, 520, 40)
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
            // Beside a line event's trail the player's counters show at the top: the window stands a little lower, clear of them.
            Space(10, 10).Named("AnchorLineEvent").At(Alignment.MiddleCenter, -360, -30).Into(out window.anchorLineEvent),
            Space(10, 10).Named("AnchorBetween").At(Alignment.MiddleCenter, -120, -30).Into(out window.anchorBetween),
            content,
            // The tournaments' points keep to the screen's edge when the window moves aside for a line event's trail.
            Button.Round("icons/info", tournaments.ShowTournamentInfo).Named("TournamentInfo").At(Alignment.UpperLeft, 60, -60).Hidden().Into(out window.infoButton),
            TournamentLevelTemplates.Scoreboard(tournaments).Scaled(0.85f).At(Alignment.UpperLeft, 60, -200).Hidden().Into(out window.TournamentScoreboard),
            Space(10, 10).Named("LineEvent").At(Alignment.MiddleCenter, 540, -30).Set(root => window.AdditionalRoots.Add(root)),
            Confetti().At(Alignment.LowerCenter, 0, -20).Into(out window.ConfettiPomble),
            CoinBurst().At(Alignment.MiddleCenter, 0, -120).Into(out window.CoinJump),
            Sparkle().Into(out window.CoinFlyIn),
            Sparkle().Named("MovingCoin").Into(out window.MovingCoin),
        ];
    });

    /// <summary>The prize in its burst of rays: its arrival on a cut-out, then the prize itself, still, in its glow.</summary>
    private static LayoutRect Prize(UILevelCompleteWindow window, string sprite, string arrival, bool key)
    {
        var glow = Stack(600, 360, Rays(560), Glow(420), Sparkles(460)).Named("Glow").With(new FadeGroup());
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

        return Stack(600, 360, glow, flight, prize).Named(key ? "Key" : "Horseshoe");
    }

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
