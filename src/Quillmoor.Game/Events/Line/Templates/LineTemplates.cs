using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Events;

/// <summary>
/// The line event's trail beside the pre-level and level-complete windows, its own window, its map icon, and the window and icon of a
/// group line with its check points.
/// </summary>
internal static class LineTemplates
{
    public const string Folder = "UI/Events/Line/";
    public const string Trail = "HorseTrail";
    public const string TasksPart = "LineTasksForLevel";
    public const string CompletePart = "LineCompleteLevel";
    public const string LinePopup = "LineEventPopup";
    public const string LevelsPopup = "LevelsEventPopup";
    public const string GroupStartPopup = "GroupStartPopup";
    public const string CheckPointPopup = "GroupCheckPointPopup";
    public const string CheckPointFlag = "Flag";

    /// <summary>The root of the pre-level and level-complete windows that takes the trail.</summary>
    public const string Root = "LineEvent";

    private const float PanelScale = 0.78f;

    // The relay's road: its steps run along the foot, and the gifts' tags stand above them, their tails reaching down to a step.
    private const float RoadHeight = 350;
    private const float StepsLift = -(RoadHeight / 2 - 60);
    private const float TagLift = 150;

    /// <summary>The tag's rim around its gift, both sides together.</summary>
    private const float TagMargin = 68;

    /// <summary>The gifts may use the whole width of the parchment, a little more than the road.</summary>
    private const float GiftsWidth = 1160;

    [Template(Folder + Trail)]
    private static UIHorseAnimationController HorseTrail() => HorseTrailTemplate.Trail();

    /// <summary>Enough to cover the screen at any shape from the trail's place beside the window.</summary>
    private static readonly Vector2 DimmerSize = new(8000, 4000);

    [Template(WindowsPath + TasksPart)]
    private static UILineTasksForLevelPart TasksForLevel() => Window<UILineTasksForLevelPart>(TasksPart, part =>
    [
        // The pre-level window hides its own dimmer while the trail stands beside it; the trail's dims the map in its place.
        Backdrop().CenteredOn(Alignment.MiddleCenter).Sized(DimmerSize.X, DimmerSize.Y),
        Frame(
                Ribbon("Events:Line.Title", 640),
                Stack(HorseTrailTemplate.Width, HorseTrailTemplate.Height).Named("Path").Into(out part.pathRoot),
                Row(Icon("icons/clock", 56), Amount().InSize(40).Into(out part.timerTextElement)).Spaced(10).Named("Timer")
                    .With(new UIUpdater()).Into(out part.timerUpdater))
            .Named("LinePanel").Scaled(PanelScale),
    ]).IgnoringBackKey().Set(Wire);

    [Template(WindowsPath + CompletePart)]
    private static UILineCompleteLevelPart CompleteLevel() => Window<UILineCompleteLevelPart>(CompletePart, part =>
    [
        Frame(
                Ribbon("Events:Line.Title", 640),
                Stack(HorseTrailTemplate.Width, HorseTrailTemplate.Height).Named("Path").Into(out part.pathRoot))
            .Named("LinePanel").Scaled(PanelScale).Into(out part.mainPivot),
        Make("BlockInput", new HitArea()).Sized(4000, 3000).Hidden().Into(out part.rayCastBlock),
        Space(10, 10).Named("Products").Stretched().Into(out part.m_ProductsRoot),
    ]).IgnoringBackKey().Set(Wire);

    [Template(WindowsPath + LinePopup)]
    private static UILinePopup Line() => Popup<UILinePopup>(LinePopup, popup =>
        Frame(
            Ribbon("Events:Line.Title"),
            Button.Close(popup.CloseWindow),
            Row(
                Figure(Rig.Of("characters/horse"), 300, 270).Named("Horse"),
                Column(
                    Paragraph("Events:Line.Description", 620).Into(out popup.descriptionText),
                    Row(Icon("icons/chest-wood", 110), Icon("icons/chest-silver", 120), Icon("icons/chest-gold", 130)).Spaced(16)).Spaced(20))
                .Spaced(30),
            Row(Icon("icons/clock", 56), Amount().InSize(40).Into(out popup.timerTextElement)).Spaced(10)
                .With(new UIUpdater()).Into(out popup.timerUpdater),
            Button.Main("Events:Line.Play", popup.OnStartLevel).Named("Play").Twitching()));

    [Template("UI/Notifications/" + Constants.LINE_EVENT_ID)]
    private static UIEventNotification LineIcon() => EventIcon<UIEventNotification>(Constants.LINE_EVENT_ID, "icons/event-line");

    [Template(WindowsPath + LevelsPopup)]
    private static UILevelsEventPopup Levels() => Popup<UILevelsEventPopup>(LevelsPopup, popup =>
        Frame(
            Ribbon("Events:Group.Title"),
            Button.Close(popup.CloseWindow),
            Paragraph("Events:Group.Description", 1000).Aligned(Alignment.MiddleCenter).Into(out popup.descriptionText),
            Stack(1100, RoadHeight,
                Plate("ui/progress-track").Sized(1060, 40).Named("Road").At(Alignment.MiddleCenter, 0, StepsLift),
                Stack(1100, 200).Named("Points").At(Alignment.MiddleCenter, 0, StepsLift).With(new UILevelPoints())
                    .Set(points => Lay(points.SceneObject.Get<UILevelPoints>()!)).Into(out popup.levelPoints),
                Stack(GiftsWidth, RoadHeight).Named("Gifts").At(Alignment.MiddleCenter).With(new UIGiftPoints())
                    .Set(gifts => LayGifts(gifts.SceneObject.Get<UIGiftPoints>()!)).Into(out popup.giftPoints)),
            Row(Icon("icons/clock", 56), Amount().InSize(40).Into(out popup.timerTextElement)).Spaced(10)
                .With(new UIUpdater()).Into(out popup.timerUpdater),
            Button.Main("Events:Group.Play", null).Named("Play").Twitching()
                .Set(play => play.With(new UIAdditionalMatch3Button { type = Match2Type.Event, button = play })).Into(out popup.match3Button)));

    /// <summary>Asked when a lost level of a group line is left: the runner goes back to the last flag passed.</summary>
    [Template(WindowsPath + CheckPointPopup)]
    private static UIPopupWindow CheckPoint() => Popup<UIPopupWindow>(CheckPointPopup, popup =>
        Frame(
            Ribbon("Events:Group.Title"),
            Button.Close(popup.ClosePopupDenied),
            Paragraph("Events:Group.CheckPoint", 860).Aligned(Alignment.MiddleCenter),
            Row(
                Button.Danger("Events:Group.Leave", popup.ClosePopupAccepted).Named("Leave").Sized(320, 120),
                Button.Main("Events:Group.Stay", popup.ClosePopupDenied).Named("Stay").Sized(320, 120)).Spaced(30)));

    /// <summary>The relay's icon: until the relay can be joined, a tap tells what opens it.</summary>
    [Template("UI/Notifications/GroupEvent")]
    private static UISpecialEventNotification GroupIcon() => EventIcon<UISpecialEventNotification>("GroupEvent", "icons/event-group")
        .Set(icon => (icon.StartEventPopup, icon.DescriptionToStartText) = (GroupStartPopup, "Group.ToStart"));

    /// <summary>What the relay waits for before it can be joined; the icon fills in the words.</summary>
    [Template(WindowsPath + GroupStartPopup)]
    private static UISpecialEventPopup GroupStart() => Popup<UISpecialEventPopup>(GroupStartPopup, popup =>
        Frame(
            Ribbon("Events:Group.Title"),
            Button.Close(popup.CloseWindow),
            Showcase(Icon("icons/event-group", 240)),
            Paragraph(null, 860).Aligned(Alignment.MiddleCenter).Into(out popup.descriptionText),
            Button.Main("Events:Group.Ok", popup.CloseWindow).Named("Ok")));

    /// <summary>An event's icon on the map: its picture on a glow, and its countdown beneath.</summary>
    public static T EventIcon<T>(string name, string sprite) where T : UIEventNotification, new() => Part<T>(icon =>
        Button.Of(Stack(170, 200,
                Glow(200),
                Icon(sprite, 150).At(Alignment.UpperCenter),
                DarkPlate(Amount().InSize(28).Tinted(Color.White).Into(out icon.timerTextElement)).At(Alignment.LowerCenter, 0, -4)), icon.OnSelect)
            .Named(name).With(new UIUpdater()).Into(out icon.timerUpdater));

    /// <summary>Ten levels along the road; the template point is the first of them.</summary>
    private static void Lay(UILevelPoints points)
    {
        points.pointElement = LevelPoint().Hidden();
        points.pointElement.Transform.SetParent(points.Transform, keepWorldPlacement: false);
        points.points = [.. Enumerable.Range(0, 10).Select(i => new Vector2(-495 + 110 * i, 0))];
    }

    /// <summary>
    /// Four gifts, each on a tag whose tail points down at a step of the road; the window stands each tag over the step whose win
    /// brings its gift.
    /// </summary>
    private static void LayGifts(UIGiftPoints gifts) =>
        gifts.rootPoints = [.. Enumerable.Range(0, 4).Select(i =>
        {
            var tag = Bubble(Space(UILevelsEventPopup.GiftSize, UILevelsEventPopup.GiftSize).Named("Gift" + i))
                .Named("Tag" + i)
                .Sized(UILevelsEventPopup.GiftSize + TagMargin, UILevelsEventPopup.GiftSize + TagMargin).At(Alignment.LowerCenter, -330 + 220 * i, TagLift);
            tag.Transform.SetParent(gifts.Transform, keepWorldPlacement: false);
            return tag.Transform.GetChild(0).SceneObject.Require<LayoutRect>();
        })];

    /// <summary>
    /// A level of a group line: a round plate whose colour tells its state, its number on it. A check point's plate carries the flag
    /// that the window's words send a loser back to.
    /// </summary>
    private static UILevelPointStateElement LevelPoint() => Part<UILevelPointStateElement>(point =>
    {
        (UILevelPointStateElement.State State, string Sprite)[] looks =
        [
            (UILevelPointStateElement.State.ActiveCheckPoint, "ui/button-round-gold"),
            (UILevelPointStateElement.State.CheckPoint, "ui/button-round-gold"),
            (UILevelPointStateElement.State.Active, "ui/button-round-green"),
            (UILevelPointStateElement.State.Locked, "ui/button-round-grey"),
            (UILevelPointStateElement.State.Unlocked, "ui/button-round"),
        ];
        var plates = looks.Select(look => Icon(look.Sprite, look.State is UILevelPointStateElement.State.Active or
                UILevelPointStateElement.State.ActiveCheckPoint ? 110 : 86).Named(look.State.ToString()).Hidden()).ToList();
        foreach (var (look, plate) in looks.Zip(plates))
        {
            if (look.State is UILevelPointStateElement.State.CheckPoint or UILevelPointStateElement.State.ActiveCheckPoint)
                plate.Holding(Icon("icons/flag-finish", 64).Named(CheckPointFlag).At(Alignment.UpperRight, 30, 40));
        }

        point.statesData = [.. looks.Select((look, i) => new UILevelPointStateElement.StateData { state = look.State, gameObject = plates[i].SceneObject })];
        return Stack(110, 110, [.. plates, Number().InSize(40).Named("Level")])
            .Set(stack => point.levelTexts = [stack.SceneObject.GetInChildren<Label>(includeInactive: true)!]);
    });

    private static void Wire(UILinePart part) => part.horseAnimationControllerTemplate = Templates.Get<UIHorseAnimationController>(Folder + Trail);
}
