using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Game;

/// <summary>The two loading screens: the ranch's, under the game's emblem, and the level's, with a tip for the board.</summary>
internal static class LoadingScreenTemplates
{
    private const int HintCount = 8;

    public static Label GameName() => Number("Quillmoor").InSize(150).Tinted(Color.Hex(0xFFEE8A)).Named("Name");

    [Template(WindowsPath + WINDOW_SCENE_LOADING_SCREEN)]
    private static UISceneLoadingScreen Ranch() => LoadingScreen(WINDOW_SCENE_LOADING_SCREEN, motion =>
    [
        Make("Emblem", new RigGraphic(Emblem())).Sized(400, 400).At(Alignment.UpperCenter, 0, -50).Into(out motion._logoSkeleton),
        FlyingIn(GameName().At(Alignment.UpperCenter, 0, -430), motion),
    ]);

    [Template(WindowsPath + WINDOW_POMBLE_LOADING_SCREEN)]
    private static UISceneLoadingScreen Level() => LoadingScreen(WINDOW_POMBLE_LOADING_SCREEN, motion =>
    [
        LoadingHintTemplate.Hint().At(Alignment.MiddleCenter, 0, 60).Into(out motion._pombleHint),
        .. new[] { "pumpkin", "barrel", "tomato", "eggplant", "cheese", "watermelon" }
            .Select((chip, i) => FlyingIn(Icon($"board/chip-{chip}", 150).At(Alignment.UpperCenter, (i - 2.5f) * 180, -70), motion)),
    ]);

    private static UISceneLoadingScreen LoadingScreen(string id, Func<UISceneLoadingScreenAnimation, Component[]> decoration)
    {
        var motion = new UISceneLoadingScreenAnimation
        {
            _partAppearingSet = UIAppearingElement.TweeningSettings.PopIn(),
            _partDisappearingSet = UIAppearingElement.TweeningSettings.FadeOut(),
            _sliderAppearingSet = FadeIn(),
            _hintTextAppearingSet = FadeIn(),
            _partsAppearingInterval = 0.05f,
            _pombleHintAppearingDelay = 0.15f,
            _barAppearingDelay = 0.35f,
        };

        return Window<UISceneLoadingScreen>(id, screen =>
            [
                Scenery("ui/loading-background").With(motion, screen.progressBarUpdater = new UIUpdater()),
                .. decoration(motion),
                Title().InSize(40).Sized(1500, 60).At(Alignment.LowerCenter, 0, 220).Hidden().Into(out screen.hintTextElement).Into(out motion._hintText),
                ProgressBar(1000, Number().InSize(34).Into(out screen.loadingText), Title().InSize(36).At(Alignment.LowerCenter, 0, -60).Into(out screen.loadingModeText))
                    .With(motion._progressCanvasGroup = new FadeGroup())
                    .At(Alignment.LowerCenter, 0, 130).Into(out screen.progressBar).Into(out motion._progressSlider),
            ])
            .Set(screen => screen.closeDelay = 0.35f)
            .Set(screen => screen.hintTextKeys = [.. Enumerable.Range(1, HintCount).Select(number => $"LoadingScreen.Hint{number}")])
            .AtDepth(WindowDepth.LoadingScreen).IgnoringBackKey();
    }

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
