/*
 * Builds the object tree of the start scene: managers, camera, logo, fade veil and debug displays.
 * The logo's clip raises an event at its end, which LogoManager passes to the SceneLoader to begin
 * the start-up chain. Objects with a Kept component outlive the scene; SceneLoader has none
 * because its own Init does the same.
 */
using static Quillmoor.UI.Kit;

namespace Quillmoor.Game;

/// <summary>The first scene: the logo, and the managers that live as long as the game does.</summary>
internal static class StartScene
{
    /// <summary>
    /// LogoManager does not look at this name: any event of the clip counts as the end, so a second
    /// one would call OnLogoShown again.
    /// </summary>
    private const string LogoEnd = "LogoEnd";

    /// <summary>Not for players, so not in the sheets.</summary>
    private const string DebugMark = "cheats or logs on";

    private const float ConsoleWidth = 900;

    /// <summary>
    /// Into fills component fields while the tree is built. FadeManager relies on that, since its
    /// OnWake already uses FadeImage.
    /// </summary>
    [Template(SceneNames.Start)]
    private static SceneObject Build()
    {
        // Made ahead of the tree because the same instance must sit in the scene and receive the
        // logo's callback.
        var loader = new SceneLoader();
        return new SceneObject(SceneNames.Start).Holding(
            Lasting("Log", new LogManager()),
            new SceneObject("Entry").With(new Entry()),
            new SceneObject("Events").With(new EventBusCommon()),
            Templates.Get(AudioManager.TemplatePath).Copy().With(new Kept()),
            new SceneObject("Server").With(new Server.Server()),
            new SceneObject("Analytics").With(new QuillmoorAnalyticsController(), new DevToDevAnalyticsController(), new BackOfficeAnalyticsController()),
            Lasting("Attribution", new AppsFlyerAnalyticsController(), new FacebookAnalyticsController()),
            new SceneObject("OlderAnalytics").With(new AnalyticsController(), new EngineAnalyticsController()),
            Lasting("ABAnalytics", new ABAnalytics()),
            new SceneObject("SceneLoader").With(loader),
            new SceneObject("Camera").With(new Camera { IsMain = true, Background = Palette.Parchment }),
            Screenful("Logo", order: -2, Logo(loader)),
            Screenful("Fade", order: -1, Part<FadeManager>(fade => Make("Veil", new Image()).Stretched().Into(out fade.FadeImage))).With(new Kept()),
            Screenful("DebugDisplays", order: short.MaxValue, DebugDisplays()).With(new Kept()));
    }

    /// <summary>An object of managers that the map and the levels still need, when the start scene has gone.</summary>
    private static SceneObject Lasting(string name, params Component[] managers) => new SceneObject(name).With([.. managers, new Kept()]);

    /// <summary>
    /// The orders in use are -2 for the logo, -1 for the veil and short.MaxValue for the debug
    /// displays, which leaves 0 and up for other canvases in between.
    /// </summary>
    private static SceneObject Screenful(string name, int order, Component content) =>
        Make(name, new UiCanvas { Order = order }).With(new CanvasScaler()).Holding(content).SceneObject;

    private static Component Logo(SceneLoader loader)
    {
        var logo = new LogoManager { onLogoFinish = loader.OnLogoShown };
        // Keys read as time, value and an optional easing. The emblem is full size at 0.6 and
        // upright at 0.7; the name stays hidden until 0.45 and settles at 0.9. The event at 1.7
        // therefore leaves the finished logo still for 0.8. Without it the start-up chain would
        // not begin.
        var entrance = new Clip("Entrance")
            .Track("Emblem", Channel.Scale, "0:0 0.6:1:OutBack")
            .Track("Emblem", Channel.Rotation, "0:-25 0.7:0:OutBack")
            .Track("Name", Channel.Alpha, "0:0 0.45:0 0.85:1")
            .Track("Name", Channel.Y, "0:-50 0.45:-50 0.9:0:OutBack")
            .Event(1.7f, LogoEnd);

        // The track names must match the names of the parts here, as "Emblem" does.
        return Layer(
                "Splash",
                Rays(1300).CenteredOn(Alignment.MiddleCenter, 0, 110),
                Icon("ui/logo", 520).Named("Emblem").CenteredOn(Alignment.MiddleCenter, 0, 110),
                LoadingScreenTemplates.GameName().CenteredOn(Alignment.MiddleCenter, 0, -260))
            .With(logo, new ClipPlayer(entrance) { AutoPlay = entrance.Name });
    }

    /// <summary>What testers see of the build: its speed, version and account below, a mark while cheats or logs are on, and the log.</summary>
    private static Component DebugDisplays() => Layer("Displays",
        Column(
                Part<FpsCounterC>(counter => Number().InSize(26).Into(out counter.Text)),
                Part<AppVersionDisplayer>(version => Number().InSize(26).Into(out version.Text)),
                Part<SystemTimeDisplayer>(account => Number().InSize(26).Into(out account.Text)),
                Number().InSize(26).Named("DebugInfo").With(new UIDebugInfo(), new DebugTextSetter { DebugText = DebugMark }))
            .Spaced(0).At(Alignment.LowerCenter),
        Part<ScrLogC>(console => Paragraph(null, ConsoleWidth).InSize(20).Aligned(Alignment.UpperLeft).Into(out console.TextArea))
            .At(Alignment.UpperLeft, 20, -20));

    /// <summary>
    /// Marks the object that holds it on waking, so a manager can be kept without any code of its
    /// own for that.
    /// </summary>
    private sealed class Kept : Component
    {
        protected override void OnWake() => SceneObject.KeepAcrossScenes();
    }
}
