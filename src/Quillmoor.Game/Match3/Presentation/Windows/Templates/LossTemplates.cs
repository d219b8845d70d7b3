using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Match3.Presentation;

/// <summary>The windows after a lost level: the goals still open, what a continue gives for its price, and giving up.</summary>
internal static class LossTemplates
{
    private const float GoalsWidth = 960;

    [Template(WindowsPath + WINDOW_OUT_OF_MOVES)]
    private static UIOutOfMovesWindow OutOfMoves() => Popup<UIOutOfMovesWindow>(WINDOW_OUT_OF_MOVES, window =>
    {
        window.TaskItemTemplate = GoalItem();
        window.BombLinePrefab = BoosterItem(BoosterType.Bomb_line);
        window.BombCrossPrefab = BoosterItem(BoosterType.Bomb_Cross);
        window.TornadoPrefab = BoosterItem(BoosterType.Tornado);
        window.BeehivePrefab = BoosterItem(BoosterType.Beehive);
        window.LassoPrefab = BoosterItem(BoosterType.Lasso);
        window.TileTimerPrefab = BoosterItem(null, "board/timer-bomb-red");
        return Frame(
            Ribbon("Match3:OutOfMoves.Title"),
            Button.Close(window.ButtonCloseAction),
            Caption("Match3:Loss.Goals").Into(out window.CollectedTextObject),
            Caption("Match3:Loss.TournamentWarning").Hidden().Into(out window.TournamentLoseWarningObject),
            TournamentLevelTemplates.Multiplier().Hidden().Into(out window.TournamentPart),
            Goals().Into(out window.TaskItemsContainer),
            Row(
                    // The moves carry their count in a badge, as the boosters of the deal beside them do.
                    Porthole(Icon("ui/booster-moves"), 140).Holding(Badge("+5", Alignment.LowerRight).Into(out window.MovesInBonusCount)),
                    Row().Spaced(10).Named("Boosters").Into(out window.BoostersContainer))
                .Spaced(24).Named("Deal"),
            Row(
                    Button.Price(window.ButtonPlayAction, Title("Match3:Loss.Continue"), Icon("ui/coin", 64),
                        Number().Set(label => window.priceTxts = [label])).Sized(440, 120).Named("Continue"),
                    Button.Gold(null, null).Named("Video").Sized(360, 120).Holding(
                            // Named as the other video buttons are, with the moves' own picture before their count, as on the deal
                            // above: a film, the moves and a bare figure left the player guessing what the button does. The count is
                            // written "+2", as the deal's badge writes its "+5", so that it reads as moves gained and not as two films.
                            // It all shrinks with the picture where a language's word is long.
                            Layer("Face",
                                    Row(Icon("icons/video-ad", 56), Title("Ads.Watch").Outlined(Palette.DarkGold), Icon("ui/booster-moves", 60),
                                            Row(Number("+").Named("Plus"), Number().Into(out window._adsMovesAmountText)).Spaced(1))
                                        .Spaced(8).With(new ShrinkToParent()))
                                .Filling(0.06f, 0.2f, 0.94f, 0.85f))
                        .With(new AdsButtonView { _adPlacement = PlayType.OnOutOfMoves }).Set(video =>
                        {
                            var ads = video.SceneObject.Require<AdsButtonView>();
                            ads._onRewardedComplete = window.ButtonAdsAction;
                            video.Clicked = ads.ShowAd;
                        })
                        .Into(out window._adsButtonView))
                .Spaced(30),
            TournamentScore().Into(out window.TournamentScoreCountText))
            // Closer set than other windows: with a tournament's parts it is the tallest.
            .Spaced(20);
    }).BelowCounters().SettlingBeforeTaps();

    [Template(WindowsPath + WINDOW_TIME_UP)]
    private static UITimeUpWindow TimeUp() => Popup<UITimeUpWindow>(WINDOW_TIME_UP, window =>
    {
        window.TaskItemTemplate = GoalItem();
        window.BoosterPrefab = BoosterItem(BoosterType.Bomb_line);
        window.BombLineIcon = Art.Sprite(HudTemplate.BoosterIcon(BoosterType.Bomb_line));
        window.BombCrossIcon = Art.Sprite(HudTemplate.BoosterIcon(BoosterType.Bomb_Cross));
        window.TornadoIcon = Art.Sprite(HudTemplate.BoosterIcon(BoosterType.Tornado));
        window.BeehiveIcon = Art.Sprite(HudTemplate.BoosterIcon(BoosterType.Beehive));
        window.LassoIcon = Art.Sprite(HudTemplate.BoosterIcon(BoosterType.Lasso));
        return Frame(
            Ribbon("Match3:TimeUp.Title"),
            Button.Close(window.ButtonCloseAction),
            Caption("Match3:Loss.Goals"),
            Goals().Into(out window.TaskItemsContainer),
            Row(
                    // The seconds stand under the clock, clear of its rim, as a word too long for a badge.
                    Column(
                            Porthole(Icon("ui/booster-time"), 150),
                            Number().InSize(40).Outlined(Palette.Ink).Wide(220).Into(out window.MovesInBonusCount))
                        .Spaced(4),
                    Title().Named("Plus").Set(plus => plus.Text = "+").Hidden().Into(out window.Plus),
                    Row().Spaced(10).Named("Boosters").Into(out window.BoostersContainer))
                .Spaced(24).Named("Deal"),
            Button.Price(window.ButtonPlayAction, Title("Match3:Loss.Continue"), Icon("ui/coin", 64),
                Number("0").Into(out window.CoinsCount)).Sized(440, 120).Named("Continue"));
    }).SettlingBeforeTaps();

    [Template(WindowsPath + WINDOW_LIZARD_RUN_AWAY)]
    private static UILizardRunAwayWindow LizardRunAway() => Popup<UILizardRunAwayWindow>(WINDOW_LIZARD_RUN_AWAY, window =>
    {
        window.TaskItemTemplate = GoalItem();
        return Frame(
            Ribbon("Match3:LizardRunAway.Title"),
            Button.Close(window.ButtonCloseAction),
            Row(Icon("board/lizard-green", 180), Paragraph("Match3:LizardRunAway.Text", 560)).Spaced(24),
            Goals().Into(out window.TaskItemsContainer),
            Button.Price(window.ButtonPlayAction, Title("Match3:LizardRunAway.Catch"), Icon("ui/coin", 64),
                Number("0").Into(out window.CoinsCount)).Sized(460, 120).Named("Continue"));
    }).SettlingBeforeTaps();

    /// <summary>The goals in a row that wraps, each as in the HUD.</summary>
    /// <summary>The tournament points that the level has earned, beside a trophy; shown while tournaments run.</summary>
    internal static Label TournamentScore() =>
        Heading().InSize(48).Named("TournamentScore").Holding(Icon("icons/trophy", 64).CenteredOn(Alignment.MiddleLeft, -44, 0)).Hidden();

    private static GridLayout Goals() => Grid(3, 310, 120).Named("Goals").Wide(GoalsWidth);

    private static UICollectTaskInfo GoalItem() => Templates.Get<UICollectTaskInfo>(HudTemplate.GoalSlotPath);

    /// <summary>One booster of a deal: its picture in a porthole and, when more than one, a badge with the count.</summary>
    private static UIBoosterInFail BoosterItem(BoosterType? type, string? sprite = null) => Part<UIBoosterInFail>(item =>
        Porthole(Icon(sprite ?? HudTemplate.BoosterIcon(type!.Value)).Into(out item.Image), 130)
            .Holding(Badge("", Alignment.LowerRight).Into(out item.Label))).Hidden();
}
