namespace Quillmoor.UI;

public static partial class Kit
{
    private const string Opening = UITweenWindowAnimation.OPEN_ANIMATION_NAME;
    private const string Closing = UITweenWindowAnimation.CLOSE_ANIMATION_NAME;
    private const float FadeSeconds = 0.16f;
    private const float PopSeconds = 0.34f;
    private const float SmallScale = 0.7f;

    /// <summary>About the time a player takes to see a new window and stop tapping.</summary>
    private const float SettleSeconds = 0.5f;

    /// <summary>Room around a popup for its ribbon and close button. A larger popup is scaled down.</summary>
    private static readonly Insets PopupMargins = new(60, 100, 60, 24);

    /// <summary>
    /// Room above a popup of a level, whose counters stay bright over its popups: the height of the counters, and under them the
    /// room that the ribbon rises above the frame.
    /// </summary>
    private static readonly Insets BelowCountersMargins = PopupMargins with { Top = 160 };

    /// <summary>A window that pops in over the dimmed scene.</summary>
    public static T Popup<T>(string id, Func<T, Component> build) where T : UIBaseWindow, new() =>
        Popup<T>(id, window => [build(window)]);

    /// <summary>A popup with company: the first part pops in, and the others, pinned to the screen, fade in over it.</summary>
    public static T Popup<T>(string id, Func<T, Component[]> build) where T : UIBaseWindow, new()
    {
        var window = NewWindow<T>(id, WindowDepth.Popup);
        var parts = build(window);
        var body = Box("Body").Stretched(PopupMargins).Holding(parts[0].With(new ShrinkToParent()));
        body.With(
            new TweenPlayer(Opening, static it => it.Transform.TweenScale(1, PopSeconds).From(SmallScale).Eased(Ease.OutBack).Unscaled()),
            new TweenPlayer(Closing, static it => it.Transform.TweenScale(SmallScale, FadeSeconds).Eased(Ease.InQuad).Unscaled()));
        return Animated(window, [Backdrop(), body, .. parts[1..]], body.SceneObject);
    }

    /// <summary>A window that covers the screen and fades in. Taps pass through wherever it has no part.</summary>
    public static T Window<T>(string id, Func<T, Component[]> build) where T : UIBaseWindow, new()
    {
        var window = NewWindow<T>(id, WindowDepth.Popup);
        return Animated(window, build(window)).Silent();
    }

    /// <summary>A window that stays on screen below the others: it has no animation, gets no back key and holds up no popup.</summary>
    public static T Hud<T>(string id, Func<T, Component[]> build) where T : UIBaseWindow, new()
    {
        var window = NewWindow<T>(id, WindowDepth.Hud).IgnoringBackKey();
        return window.Holding(build(window));
    }

    /// <summary>Dims all that lies behind and takes its taps.</summary>
    public static Image Backdrop() => Make("Backdrop", new Image { Color = Palette.Dusk }).Stretched();

    /// <summary>A picture that fills the screen, cropped rather than distorted.</summary>
    public static Image Scenery(string sprite) => Scenery(Art.Sprite(sprite));

    public static Image Scenery(Sprite sprite) => Make("Scenery", new CoveringImage { Sprite = sprite }).Stretched();

    extension<T>(T window) where T : UIBaseWindow
    {
        public T AtDepth(WindowDepth depth) => window.Set(_ => window.SceneObject.Require<WindowStacking>().Depth = depth);

        /// <summary>Has it loaded as a child of another window, instead of at the top level.</summary>
        public T Under(string parentId) => window.Set(_ => window.parentNameId = parentId);

        public T IgnoringBackKey() => window.Set(_ => window.PreventWindowEscape(true));

        /// <summary>Keeps a popup and its ribbon under the counters that a level shows over it; a tall one is scaled down to the rest.</summary>
        public T BelowCounters() => window.Set(_ => ((LayoutRect)window.Transform.Find("Content/Body")!).Stretched(BelowCountersMargins));

        /// <summary>Takes no tap for a moment after it has opened: for a window that sells and opens by itself under a tapping finger.</summary>
        public T SettlingBeforeTaps() => window.Set(_ => window.settleSeconds = SettleSeconds);

        /// <summary>Opens without the popup sound.</summary>
        public T Silent() => window.Set(_ => window.windowAnimation?.openClipType = AudioClipType.None);
    }

    private static T NewWindow<T>(string id, WindowDepth depth) where T : UIBaseWindow, new()
    {
        var window = new T { nameId = id, parentNameId = UIBaseWindow.WindowsRootId, CurrentState = UIBaseWindow.WindowState.Closed };
        return Make(id, window).With(new WindowStacking { Depth = depth }).Stretched();
    }

    private static T Animated<T>(T window, Component[] parts, params SceneObject[] otherTargets) where T : UIBaseWindow
    {
        var content = Layer("Content", parts).With(
            new FadeGroup(),
            new TweenPlayer(Opening, static it => it.Require<FadeGroup>().TweenAlpha(1, FadeSeconds).From(0).Unscaled()),
            new TweenPlayer(Closing, static it => it.Require<FadeGroup>().TweenAlpha(0, FadeSeconds).Unscaled()));
        window.windowAnimation = new UITweenWindowAnimation { goTargets = [content.SceneObject, .. otherTargets] };
        var blocker = Make("Blocker", new HitArea()).Stretched().Hidden().Into(out window.blockRayCast);
        return window.With(window.windowAnimation).Holding(content, blocker);
    }
}
