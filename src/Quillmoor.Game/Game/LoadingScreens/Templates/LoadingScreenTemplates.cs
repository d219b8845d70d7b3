using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Game;

/// <summary>
/// The two loading screens: the ranch's, under the game's emblem, and the level's, with a tip for the board. Both are a sky with the
/// land drawn over it, so that what rises from below the screen can come up from behind the hills.
/// </summary>
internal static class LoadingScreenTemplates
{
    private const int HintCount = 8;

    // The tip and the bar keep to the path at the foot of the scenery, under the feet of the folk and animals that stand on it.
    private const float HintLift = 130;
    private const float BarLift = 56;

    // The emblem over the game's name, at the screen's head: on a screen wider than the land was drawn for, the land grows and lifts
    // the heroine's hat into the name's place, so the two shrink together towards the screen's head and clear it.
    private const float HeaderWidth = 1200;
    private const float HeaderHeight = 600;

    private static readonly float[] CloudSizes = [420, 300];
    private const float CloudSeconds = 0.9f;
    private const float CloudRise = 2.6f;
    private const float CloudDrift = 0.5f;
    private const float CloudBelow = 220;
    private const float CloudSpread = 760;
    private const float CloudAlpha = 0.85f;

    public static Label GameName() => Number("Quillmoor").InSize(150).Tinted(Color.Hex(0xFFEE8A)).Named("Name")
        .With(new LocalizedTextStyleComponent { styleName = "GameName" });

    [Template(WindowsPath + WINDOW_SCENE_LOADING_SCREEN)]
    private static UISceneLoadingScreen Ranch() => LoadingScreen(WINDOW_SCENE_LOADING_SCREEN, motion =>
    [
        Clouds(),
        Land(),
        Stack(HeaderWidth, HeaderHeight,
                Make("Emblem", new RigGraphic(Emblem())).Sized(400, 400).At(Alignment.UpperCenter, 0, -50).Into(out motion._logoSkeleton),
                FlyingIn(GameName().At(Alignment.UpperCenter, 0, -430), motion))
            .Named("Header").At(Alignment.UpperCenter).With(new ShrinkOnWideScreens()),
    ]);

    [Template(WindowsPath + WINDOW_POMBLE_LOADING_SCREEN)]
    private static UISceneLoadingScreen Level() => LoadingScreen(WINDOW_POMBLE_LOADING_SCREEN, motion =>
    [
        Land(),
        LoadingHintTemplate.Hint().At(Alignment.MiddleCenter, 0, 60).Into(out motion._pombleHint),
        .. new[] { "pumpkin", "barrel", "tomato", "eggplant", "cheese", "watermelon" }
            .Select((chip, i) => FlyingIn(Chip(chip).At(Alignment.UpperCenter, (i - 2.5f) * 180, -70), motion)),
    ]);

    private static UISceneLoadingScreen LoadingScreen(string id, Func<UISceneLoadingScreenAnimation, Component[]> decoration)
    {
        var motion = new UISceneLoadingScreenAnimation
        {
            _partAppearingSet = UIAppearingElement.TweeningSettings.PopIn(),
            _partDisappearingSet = UIAppearingElement.TweeningSettings.ShrinkAway(),
            _sliderAppearingSet = FadeIn(),
            _hintTextAppearingSet = FadeIn(),
            _partsAppearingInterval = 0.05f,
            _pombleHintAppearingDelay = 0.15f,
            _barAppearingDelay = 0.35f,
        };

        return Window<UISceneLoadingScreen>(id, screen =>
            [
                Covering(Art.SpriteApart("ui/loading-sky"))
                    .With(motion, screen.progressBarUpdater = new UIUpdater()),
                .. decoration(motion),
                Title().InSize(40).Sized(1500, 60).At(Alignment.LowerCenter, 0, HintLift).Hidden().Into(out screen.hintTextElement).Into(out motion._hintText),
                ProgressBar(1000, Number().InSize(34).Into(out screen.loadingText), Title().InSize(36).At(Alignment.LowerCenter, 0, -42).Into(out screen.loadingModeText))
                    .With(motion._progressCanvasGroup = new FadeGroup())
                    .At(Alignment.LowerCenter, 0, BarLift).Into(out screen.progressBar).Into(out motion._progressSlider),
            ])
            .Set(screen => screen.closeDelay = 0.35f)
            .Set(screen => screen.clouds = screen.SceneObject.GetInChildren<CloudMoveScript>(includeInactive: true))
            .Set(screen => screen.hintTextKeys = [.. Enumerable.Range(1, HintCount).Select(number => $"LoadingScreen.Hint{number}")])
            .AtDepth(WindowDepth.LoadingScreen).IgnoringBackKey();
    }

    /// <summary>The hills, the ranch and its folk on the path, in front of the sky and of the clouds rising from behind them.</summary>
    private static Image Land() => Covering(Art.Sprite("ui/loading-land"));

    // Sky and land cover the screen alike, their feet on the screen's foot, so that they stay in register on every window shape. The
    // sky is drawn larger than its texels, and reads them out of its page alone: it kept the whole of the emblem's page at full size,
    // decoded while the level's screen opened over the map, whose pages were still in hand.
    private static Image Covering(Sprite sprite) => Scenery(sprite).Set(scenery => ((CoveringImage)scenery).KeepsFoot = true);

    /// <summary>Clouds of two sizes that rise from below the screen, behind the hills into the sky, drifting right and left by turns, behind the emblem.</summary>
    private static Component Clouds()
    {
        var generator = new CloudMoveScript { delayGen = CloudSeconds, upSpeed = CloudRise, sideSpeed = CloudDrift };
        var layer = Layer("Clouds").Stretched().With(generator);
        var place = Layer("Rising").Sized(0, 0).At(Alignment.LowerCenter, 0, -CloudBelow);
        generator.container = place.LayoutRect;
        generator.cloudPrefabs = [.. CloudSizes.Select((size, id) => Cloud(id, size))];
        return layer.Holding([place, .. generator.cloudPrefabs]);
    }

    private static LoadScreenCloud Cloud(int id, float size) => Part<LoadScreenCloud>(cloud =>
        Layer($"Cloud{id}").Sized(0, 0).Holding(Icon("ui/loading-cloud", size).Tinted(new Color(1, 1, 1, CloudAlpha)).Into(out cloud.cloudArt)).Hidden())
        .Set(cloud => (cloud.id, cloud.randomDownSideEdge) = (id, CloudSpread));

    // Each chip is read out of the board's page alone: the screen opens over the map, whose pages are still in hand, and the level
    // decodes the page whole, at the size its board needs, only once the map's have gone.
    private static Image Chip(string chip) =>
        Make($"chip-{chip}", new SpriteImage { Sprite = Art.SpriteApart($"board/chip-{chip}"), PreserveAspect = true, IsHitTarget = false })
            .Sized(150, 150);

    private static LocalTweenSet FadeIn() => new() { Duration = 0.25f, FadeEnabled = true, SetStartFadeAlpha = true };

    private static Component FlyingIn(Component part, UISceneLoadingScreenAnimation motion)
    {
        motion._parts.Add(part.With(new FadeGroup()).Appearing(whenShown: false).SceneObject.Require<UIAppearingElement>());
        return part;
    }

    private static Rig Emblem() => Rig.Of("ui/logo").WithClips(
        new Clip("start").Track("", Channel.Scale, "0:0.4 0.5:1:OutBack").Track("", Channel.Rotation, "0:-14 0.6:0:OutBack"),
        new Clip("finish").Track("", Channel.Scale, "0:1 0.1:1.08 0.35:0"));
}
