/*
 * Builds the chests, their mask and the products they deal as templates in code, listed by name in
 * All. Chest assembles the widget tree and fills the fields of UIAnimatedSendingChest with its
 * nodes, two state graphs and a set of tweens. The clips find the nodes by name, so a name given
 * with Named, such as ChestButton, Rays or Card1, has to change together with the tracks that use
 * it.
 */
using static Quillmoor.UI.Kit;

namespace Quillmoor.Events;

/// <summary>
/// The chests of the live events: a chest that wobbles while it waits, bursts open with rays, deals its products onto cards that pop up
/// above it, and shuts again; and the mask that dims the screen behind an opened chest.
/// </summary>
internal static class ChestWidgetTemplates
{
    public const string Folder = "UI/Events/Chests/";
    public const string Wood = "WoodChest";
    public const string Gold = "GoldChest";
    public const string Silver = "SilverChest";
    public const string MaskName = "ChestMask";

    private const string OpenSound = "chest_open";

    /// <summary>
    /// Also the limit on products dealt at once, since the sending stops at the last card. The show
    /// clip lasts 0.7 s and card n lands at 0.1 * (n - 1) + 0.3 s: the fourth at 0.6 s, a fifth
    /// just at 0.7 s. With more cards than five the clip must grow too.
    /// </summary>
    private const int Cards = 4;
    private const float CardWidth = 190;
    private const float CardHeight = 230;
    private const float Size = 240;

    /// <summary>
    /// Each entry holds a function, so a widget is built only when its template is called for.
    /// Boosters for which MailIcons has no picture get no template here.
    /// </summary>
    [TemplateSet]
    private static IEnumerable<Template> All() =>
    [
        new(Folder + Wood, () => Chest("icons/chest-wood", "icons/chest-gold").SceneObject),
        new(Folder + Silver, () => Chest("icons/chest-silver", "icons/chest-gold").SceneObject),
        new(Folder + Gold, () => Chest("icons/chest-gold", "icons/chest-gold").SceneObject),
        new(Folder + MaskName, () => Mask().SceneObject),
        new(ProductSource.WidgetsFolder + "ChestCoins", () => Product("ui/coin", HudAnchors.Coins).SceneObject),
        new(ProductSource.WidgetsFolder + "ChestUnlimitedLives", () => Product("icons/heart-infinite", HudAnchors.Lives).SceneObject),
        new(ProductSource.WidgetsFolder + "ChestDecorLampPost", () => Product("map/lamp-post-a").SceneObject),
        .. Enum.GetValues<BoosterType>().Where(MailIcons.HasPicture)
            .Select(type => new Template(ProductSource.WidgetsFolder + "ChestBooster" + type, () => Product(MailIcons.PathOf(type.ToString()), HudAnchors.Play).SceneObject)),
    ];

    /// <summary>A product on a chest's card, which fades as it flies home: to the map screen's place of that name, if it has one.</summary>
    private static UIChestProduct Product(string sprite, string home = "") => RewardWidgets.Product<UIChestProduct>(sprite)
        .Set(product => (product.canvasGroup, product.endPointId) = (product.SceneObject.Add(new FadeGroup()), home));

    /// <summary>A chest with its level plate, its progress bar or open button, and the cards that its products come out on.</summary>
    public static UIAnimatedSendingChest Chest(string skin, string special) => Part<UIAnimatedSendingChest>(chest =>
    {
        (chest.defaultSkinName, chest.specialSkinName, chest.waitTime, chest.openDuration) = (skin, special, 1.6f, 0.55f);
        // Every chest gets a tween asset of its own, made by Flights.
        chest.productFlyHelper = Flights();
        // ToList matters: the row, chest.cards and m_Placements must share the same card objects,
        // while a lazy query would build new cards each time it was read.
        var cards = Enumerable.Range(0, Cards).Select(Card).ToList();
        chest.cards = [.. cards];
        var row = Row(cards).Spaced(14).Named("Cards").At(Alignment.MiddleCenter, 0, 250);
        // The animator sits on the row, so an empty track path in CardGraph means the whole row
        // and Card1 means a child of it.
        chest.cardAnimator = row.SceneObject.Add(new StateAnimator(CardGraph()));
        var picture = Icon(skin, Size).Named("Chest");
        // The button's offset of 10 is repeated in the Y track of the open clip, so move both
        // together. The canvas order of 2 ranks the chest above the mask, whose order is 1.
        return Stack(Size + 40, Size + 80,
                Rays(520).Named("Rays").At(Alignment.MiddleCenter, 0, 10).Hidden(),
                Button.Of(picture, chest.Click).Named("ChestButton").At(Alignment.MiddleCenter, 0, 10)
                    .Set(button => button.GreysWhenDisabled = false).Into(out chest.button),
                ProgressBar(220, Number().InSize(34).Into(out chest.progressInfo)).With(new UIProgressBar()).Named("Progress")
                    .At(Alignment.LowerCenter, 0, 4).Into(out chest.progressBar),
                Button.Gold("Events:Chests.Open", chest.Click).Named("Open").Sized(220, 84).At(Alignment.LowerCenter, 0, 0).Twitching()
                    .Hidden().Into(out chest.openButton),
                Space(10, 10).Named("Spawn").At(Alignment.MiddleCenter, 0, 40).Into(out chest.m_SpawnPosition),
                Space(10, 10).Named("Tooltip").At(Alignment.UpperCenter).Into(out chest.m_TooltipPosition),
                row)
            .With(new UiCanvas { Order = 2 }).Into(out chest.m_Canvas)
            .Set(stack =>
            {
                chest.skeletonGraphic = picture;
                // Added to the stack, because the tracks of ChestGraph name its children
                // ChestButton and Rays. That object exists only once the tree is built, hence the
                // step at the end.
                chest.animator = stack.SceneObject.Add(new StateAnimator(ChestGraph()));
                // Card has filled uiProductRoot by now, so the value is not null. The placements
                // keep the order of the cards.
                chest.m_Placements = [.. cards.Select(card => card.uiProductRoot!)];
            });
    });

    /// <summary>Dims the screen behind a chest, with beams behind it and the hint that a tap hurries it.</summary>
    public static ChestMask Mask() => Part<ChestMask>(mask =>
        Stack(1920, 1080,
            Make("Dim", new Image { Color = Palette.Dusk }).Stretched(),
            Rays(900).Named("Beams").Hidden().Into(out mask.beams),
            Paragraph("Events:Chests.TapToHurry", 900).InSize(40).Aligned(Alignment.MiddleCenter).Tinted(Color.White).Named("Hint")
                .At(Alignment.MiddleCenter, 0, -400).Hidden().Into(out mask.text),
            Button.Anywhere(null).Named("MaskButton").Into(out mask.button))
        .With(
            new UiCanvas { Order = 1 },
            new TweenPlayer("show_chest", static it => it.Transform.TweenScale(1, 0.3f).From(0.96f).Eased(Ease.OutBack)),
            new TweenPlayer("hide_chest", static it => it.Transform.TweenScale(1, 0.2f).From(1.02f)))
        .Into(out mask.canvas)
        .Named(MaskName));

    /// <summary>A card that a product lands on.</summary>
    private static UIAnimatedCard Card(int index) => Part<UIAnimatedCard>(card =>
        Stack(CardWidth, CardHeight,
            Plate("ui/card-gold").Stretched(),
            Space(150, 150).Named("Product").At(Alignment.MiddleCenter, 0, 6).Into(out card.uiProductRoot))
        .Named("Card" + (index + 1)));

    /// <summary>Waiting, it wobbles now and then; opening, it jumps and its rays come out; closing, it sinks back.</summary>
    private static StateGraph ChestGraph()
    {
        // Keys read as time in seconds, value and an optional easing. The chest rests until 2.2 s,
        // wobbles until 2.8 s and rests again to the end of the 3 s loop. The Rays track keeps the
        // rays off while it waits.
        var idle = new Clip("idle", 3).Looping()
            .Track("ChestButton", Channel.Rotation, "0:0 2.2:0 2.35:-5 2.5:4 2.65:-3 2.8:0")
            .Track("ChestButton", Channel.Scale, "0:1 2.2:1 2.35:1.05 2.8:1")
            .Track("Rays", Channel.Active, "0:0");
        // Lasts 0.55 s, the same as openDuration in Chest. The chest squashes to 0.86, springs to
        // 1.2 and settles at 1.1, the scale at which the opened clip begins. Y returns to the
        // button's resting 10.
        var open = new Clip("open", 0.55f)
            .Track("ChestButton", Channel.Scale, "0:1 0.12:0.86:OutQuad 0.3:1.2:OutBack 0.55:1.1")
            .Track("ChestButton", Channel.Y, "0:10 0.3:40:OutQuad 0.55:10:InQuad")
            .Track("Rays", Channel.Active, "0:0 0.2:1")
            .Track("Rays", Channel.Scale, "0.2:0.2 0.55:1:OutBack");
        // Starts and ends at 1.1, so neither the loop nor the change from open makes the scale
        // jump.
        var opened = new Clip("opened", 1).Looping()
            .Track("ChestButton", Channel.Scale, "0:1.1 0.5:1.14:InOutSine 1:1.1:InOutSine")
            .Track("Rays", Channel.Active, "0:1");
        // Takes over at the scale of 1.1 that opened breathes from. The rays shrink to nothing by
        // 0.3 s and are switched off only at 0.35 s, so they are not seen to vanish.
        var close = new Clip("close", 0.4f)
            .Track("ChestButton", Channel.Scale, "0:1.1 0.15:1.18 0.4:1:InQuad")
            .Track("Rays", Channel.Scale, "0:1 0.3:0:InQuad")
            .Track("Rays", Channel.Active, "0:1 0.35:0");
        var graph = new StateGraph { Fade = 0.05f }.WithClips(idle, open, opened, close);
        graph.State("idle");
        graph.State("opened");
        // Reachable from any state, and goes on to opened by itself when the clip is over. The
        // sound belongs to this state and plays once for each opening.
        graph.FromAny("open", When.Trigger("open")).State("open").With(new PlayAnimAudio { clipName = OpenSound, count = 1 }).ThenTo("opened");
        graph.FromAny("close", When.Trigger("close")).State("close").ThenTo("idle");
        return graph;
    }

    /// <summary>The cards hide in the chest, pop out one after another, and drop back in.</summary>
    private static StateGraph CardGraph()
    {
        // Scaling the row to 0 hides all its cards at once, whatever their own scale is.
        var hidden = new Clip("hidden", 0.1f).Looping().Track("", Channel.Scale, "0:0");
        // The row itself is back at full size after 0.01 s; the visible popping comes from the
        // tracks of the single cards added below.
        var show = new Clip("show", 0.7f).Track("", Channel.Scale, "0:0 0.01:1");
        for (var i = 0; i < Cards; i++)
        {
            // Each card starts 0.1 s after the one before. Card3 has i = 2, so it stays at scale 0
            // and 160 below its place until 0.2 s, then grows and rises into place by 0.5 s.
            var start = 0.1f * i;
            show.Track($"Card{i + 1}", Channel.Scale, $"0:0 {Key(start)}:0 {Key(start + 0.3f)}:1:OutBack");
            show.Track($"Card{i + 1}", Channel.Y, $"0:-160 {Key(start)}:-160 {Key(start + 0.3f)}:0:OutQuad");
        }

        var shown = new Clip("shown", 1).Looping().Track("", Channel.Scale, "0:1");
        // Shrinks the row as a whole, so the cards go together and not one by one.
        var hide = new Clip("hide", 0.25f).Track("", Channel.Scale, "0:1 0.25:0:InQuad");
        var graph = new StateGraph { Fade = 0 }.WithClips(hidden, show, shown, hide);
        graph.State("hidden");
        graph.State("shown");
        graph.Parameter("productsCount", ParameterKind.Int);
        graph.FromAny("show", When.Trigger("show")).State("show").ThenTo("shown");
        graph.FromAny("hide", When.Trigger("hide")).State("hide").ThenTo("hidden");
        return graph;
    }

    /// <summary>The chest's move to the centre, its lift out of a window, and a product's flight to its counter.</summary>
    private static TweenHelper Flights()
    {
        var flights = DataAsset.Create<TweenHelper>();
        // Curve times run from 0 to 1 over the duration, unlike the clip keys above, which are in
        // seconds. In the Hide set the product stays opaque until 0.8, which is 0.64 s of its 0.8
        // s, and then fades to 0.2.
        flights.sets =
        [
            new TweenAnimationSet
            {
                // Starts at the scale the chest has on the trail, so that it does not jump when
                // the move begins. It peaks at 1.5 after 0.36 s and settles at 1.35.
                id = UIAnimatedSendingChest.MoveChestTween, duration = 0.6f, pathType = PathKind.CatmullRom,
                move = new TweenMoveCurveSet { curve = Curve.Linear((0, 0), (0.5f, 0.2f), (1, 0)) },
                scale = new TweenCurveSet(Curve.Eased((0, UILinePart.TrailChestScale), (0.6f, 1.5f), (1, 1.35f))),
            },
            new TweenAnimationSet
            {
                id = UIAnimatedSendingChest.ShowChestTween, duration = 0.5f,
                scale = new TweenCurveSet(Curve.Eased((0, 1), (0.7f, 1.6f), (1, 1.45f))),
                alpha = new TweenCurve { curve = Curve.Linear((0, 1), (1, 0.25f)) },
            },
            new TweenAnimationSet
            {
                id = "Hide", duration = 0.8f, pathType = PathKind.CatmullRom,
                move = new TweenMoveCurveSet { curve = Curve.Linear((0, 0), (0.4f, -0.25f), (1, 0)) },
                scale = new TweenCurveSet(Curve.Eased((0, 1), (0.3f, 1.2f), (1, 0.45f))),
                alpha = new TweenCurve { curve = Curve.Linear((0, 1), (0.8f, 1), (1, 0.2f)) },
            },
        ];
        return flights;
    }

    /// <summary>
    /// The invariant culture keeps a point as the decimal sign in the key strings, whatever the
    /// player's language. Two decimals are enough for the steps of 0.1 s and cut off float noise.
    /// </summary>
    private static string Key(float time) => time.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);
}
