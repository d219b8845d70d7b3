/*
 * Builds the tournament windows and the map icon in code: the methods marked Template each
 * describe one under its path, and the Into calls hand the finished parts to fields of the
 * component that drives them. The leaderboard gets its tabs from Tab and its list from Board,
 * which has User build both the hidden pattern row and the player's own panel. Tab numbers 0 to 2
 * index popup.tabs as well as TypeIcons and TypeNames, so all of these must keep one order. No
 * scores are loaded here: the parts start empty, hidden or with placeholder pictures.
 */
using static Quillmoor.UI.Kit;
using static Quillmoor.UI.UIConstants;

namespace Quillmoor.Events;

/// <summary>
/// The tournaments' window with its three tabs and leaderboard, the rules, the pack of a place, and the icon on the map.
/// </summary>
internal static class TournamentWindowTemplates
{
    private const float ListWidth = 1000;
    /// <summary>
    /// Centred in a viewport of 1000 - 20 = 980, a row leaves 10 free at either side.
    /// </summary>
    private const float RowWidth = 960;
    /// <summary>
    /// The step from row to row, also given to the list as userHeight; User draws its plate 8 lower
    /// than this, which leaves a gap between neighbours.
    /// </summary>
    private const float RowHeight = 112;
    private const int RowsPerScreen = 5;

    /// <summary>
    /// The plate's margin around the list, whose viewport holds just its rows per screen, so that no row stands cut at its edge.
    /// </summary>
    private const float ListMargin = 20;
    /// <summary>
    /// 5 * 112 + 20 = 580; Board takes the margin off again, so the viewport is 560 high, exactly
    /// five rows.
    /// </summary>
    private const float ListHeight = (RowsPerScreen * RowHeight) + ListMargin;
    /// <summary>
    /// Sets how many chest sprites User prepares; it must be at least 3, because the wooden ones
    /// are repeated this number less 3 times and Repeat throws on a negative count.
    /// </summary>
    private const int RewardedPlaces = 10;

    /// <summary>
    /// The waiting icon and the no-connection message share the list's stack and start hidden, so
    /// the popup can switch between them and the board without moving the layout.
    /// </summary>
    [Template(WindowsPath + POPUP_TOURNAMENT_LEADERBOARD)]
    private static UITournamentPopup Leaderboard() => Popup<UITournamentPopup>(POPUP_TOURNAMENT_LEADERBOARD, popup =>
        Frame(
            Ribbon("Tournament.Title"),
            Button.Close(popup.CloseWindow),
            Row(Tab(popup, 0, popup.OpenDay), Tab(popup, 1, popup.OpenWeek), Tab(popup, 2, popup.OpenMonth)).Spaced(18).Named("Tabs"),
            Row(
                    Icon("icons/clock", 56),
                    Amount().InSize(40).Wide(300).Aligned(Alignment.MiddleLeft).Into(out popup.timerTextElement),
                    Space(340, 10),
                    Button.Round("icons/info", popup.ShowInfo, 90).Named("Info"))
                .Spaced(12).With(new UIUpdater()).Into(out popup.timerUpdater),
            Stack(ListWidth, ListHeight,
                Plate("ui/card").Stretched(),
                Icon(null, 420).Tinted(Color.White.WithAlpha(0.16f)).At(Alignment.MiddleCenter).Named("Mask").Into(out popup.mask),
                Board(popup),
                WaitIcon().At(Alignment.MiddleCenter).Named("Waiting").Hidden().Into(out popup.waiting),
                Column(Icon("icons/no-connection", 160), Paragraph("Tournament.NoBoard", 760).Aligned(Alignment.MiddleCenter))
                    .At(Alignment.MiddleCenter).Named("SomethingWentWrong").Hidden().Into(out popup.somethingWentWrong)),
            Button.Main("Tournament.Play", popup.ClickPlay).Named("Play").Twitching()))
        .Set(popup =>
        {
            // TypeIcons holds three badges, so popup.tabs must not be longer than that.
            for (var i = 0; i < popup.tabs.Length; i++)
                popup.tabs[i].maskSprite = Art.Sprite(TournamentLevelTemplates.TypeIcons[i]);
        });

    /// <summary>A tab: wood when closed, gold when open, with its tournament's badge and name.</summary>
    private static Button Tab(UITournamentPopup popup, int index, Action open) => Button.Of(
        Stack(310, 112,
            Plate("ui/tab").Stretched().Named("Closed").Into(out popup.tabs[index].disabled),
            Plate("ui/tab-active").Stretched().Named("Open").Hidden().Into(out popup.tabs[index].enabled),
            Row(Icon(TournamentLevelTemplates.TypeIcons[index], 80), Title(TournamentLevelTemplates.TypeNames[index]).InSize(44).Wide(170))
                .Spaced(8).At(Alignment.MiddleCenter)),
        open).Named(TournamentLevelTemplates.TypeNames[index].Replace("Tournament.", "", StringComparison.Ordinal) + "Tab");

    /// <summary>The scrolling board, whose rows the list places itself, and the player's floating panel over it.</summary>
    private static UITournamentUsersContainer Board(UITournamentPopup popup) => Part<UITournamentUsersContainer>(list =>
    {
        // Starts one row high and hangs from the viewport's top edge, the edge from which the rows
        // are measured.
        var content = Stack(RowWidth, RowHeight).Named("Content").At(Alignment.UpperCenter);
        var viewport = Layer("Viewport", content).With(new ClipRect());
        var view = new ScrollView { Content = content, Horizontal = false, Vertical = true };
        var scroll = Make("Scroll", view).With(new HitArea()).Sized(ListWidth - ListMargin, ListHeight - ListMargin).Holding(viewport);
        (list.scrollrect, list.userHeight, list.usersPerScreen) = (view, RowHeight, RowsPerScreen);
        // One set for each tournament type, each holding first to third place: [1] is the cups,
        // and its first sprite the gold one. Places from the fourth on have no badge here and need
        // the number label.
        list.rankSpritesByType = [Sprites("icons/medal-gold", "icons/medal-silver", "icons/medal-bronze"),
            Sprites("icons/cup-gold", "icons/cup-silver", "icons/cup-bronze"), Sprites("icons/rosette-gold", "icons/rosette-silver", "icons/rosette-bronze")];
        list.templateUser = User(new UITournamentUser(), "ui/card-gold", "ui/card-silver", "ui/card-bronze", "ui/card").Hidden();
        // The same layout as a list row, but green for each place, and placed beside the scroll
        // view instead of in its content, so scrolling does not carry it away.
        list.selfPanel = User(new UITournamentUserSelf(), "ui/card-green", "ui/card-green", "ui/card-green", "ui/card-green").Named("Self").Hidden();
        list.selfPanel.viewport = viewport;
        popup.usersContainer = list;
        return Stack(ListWidth - ListMargin, ListHeight - ListMargin, scroll, list.templateUser, list.selfPanel).At(Alignment.MiddleCenter);
    });

    /// <summary>
    /// A row: the place's badge or number, the picture, the name, the score and the reward of the place. Its backgrounds are those of the
    /// first three places and then of the others, which it starts with.
    /// </summary>
    private static T User<T>(T row, params string[] backs) where T : UITournamentUser
    {
        row.backSprites = Sprites(backs);
        // Indexed by place from 0: gold, silver, silver, then 10 - 3 = 7 wooden chests for places
        // four to ten.
        row.rewardSprites = Sprites(["icons/chest-gold", "icons/chest-silver", "icons/chest-silver", .. Enumerable.Repeat("icons/chest-wood", RewardedPlaces - 3)]);
        row.defaultAvatar = Art.Sprite("icons/avatar-unknown");
        row.stockAvatars = [.. Enumerable.Range(1, 8).Select(i => Art.Sprite($"icons/avatar-{i}"))];
        // The widths add up to 100 + 88 + 380 + 170 + 84, with four gaps of 14 that is 878;
        // starting at 20 it ends at 898 of the row's 960, so a wider column has about 60 to spare.
        var layout = Row(
                Stack(100, 96, Icon(null, 92).Named("RankIcon").Hidden().Into(out row.rankIcon),
                    Number().InSize(50).Outlined(Palette.Ink).Named("Rank").Into(out row.rankText)),
                Porthole(Icon("icons/avatar-unknown").Into(out row.avatar), 88),
                Heading().InSize(38).Wide(380).Aligned(Alignment.MiddleLeft).Named("Name").Into(out row.userName),
                Amount().InSize(40).Wide(170).Aligned(Alignment.MiddleRight).Named("Score").Into(out row.scoreText),
                Button.Of(Icon(null, 84).Named("Reward").Into(out row.rewardIcon), row.OnRewardClick))
            .Spaced(14).At(Alignment.MiddleLeft, 20, 0);
        // The caller's row object is attached only after the layout has filled its fields. The
        // last background doubles as the starting one, so backs must not be empty.
        var part = Stack(RowWidth, RowHeight - 8, Plate(backs[^1]).Stretched().Named("Back").Into(out row.backImage), layout)
            .Named(typeof(T).Name).SceneObject.Add(row);
        // Anchors and pivot all sit at the top centre, so a row's offset is the distance between
        // its top and the content's: 224 down is where the third row begins.
        var rect = part.LayoutRect;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (new Vector2(0.5f, 1), new Vector2(0.5f, 1), new Vector2(0.5f, 1));
        return part;
    }

    /// <summary>
    /// Keeps the order of the paths, since the position in the array is what stands for the place.
    /// </summary>
    private static SpriteArraySO Sprites(params string[] paths)
    {
        var set = DataAsset.Create<SpriteArraySO>();
        set.array = [.. paths.Select(Art.Sprite)];
        return set;
    }

    [Template(WindowsPath + POPUP_TOURNAMENT_INFO)]
    private static UIPopupWindow Info() => Popup<UIPopupWindow>(POPUP_TOURNAMENT_INFO, popup =>
        Frame(
            Ribbon("TournamentInfo.Title"),
            Button.Close(popup.CloseWindow),
            Pages(InfoPageWidth, InfoPageHeight,
                Column(
                    Row(TournamentLevelTemplates.TypeIcons.Select(icon => (Component)Icon(icon, 150))).Spaced(40),
                    Paragraph("TournamentInfo.Text1", InfoPageWidth).Aligned(Alignment.MiddleCenter)).Spaced(24),
                Column(Icon("icons/buff-tournaments", 170), Paragraph("TournamentInfo.Text2", InfoPageWidth).Aligned(Alignment.MiddleCenter))
                    .Spaced(24),
                Column(Icon("icons/chest-gold", 170), Paragraph("TournamentInfo.Text3", InfoPageWidth).Aligned(Alignment.MiddleCenter))
                    .Spaced(24)),
            Button.Main("TournamentInfo.Ok", popup.CloseWindow).Named("Ok")));

    /// <summary>
    /// Also the width of each page's paragraph, so text wraps at the page's edge; the three badges
    /// need 3 * 150 + 2 * 40 = 530 of it.
    /// </summary>
    private const float InfoPageWidth = 760;
    /// <summary>
    /// A page with a picture of 170 and the gap of 24 keeps 186 for its text; longer translations
    /// need a higher page.
    /// </summary>
    private const float InfoPageHeight = 380;

    /// <summary>
    /// The dismiss button is listed before the bubble, so the bubble lies over it; the rewards row
    /// is empty until the window fills it.
    /// </summary>
    [Template(WindowsPath + POPUP_TOURNAMENT_REWARD_TOOLTIP)]
    private static UITournamentRewardWindow RewardTooltip() => Window<UITournamentRewardWindow>(POPUP_TOURNAMENT_REWARD_TOOLTIP, window =>
    [
        Button.Anywhere(window.Dismiss).Named("Dismiss"),
        Bubble(Row().Spaced(12).Named("Rewards").Into(out window.RewardsContainer)).Named("Tooltip").Into(out window.bubble),
    ]);

    [Template("UI/Notifications/Tournament")]
    private static UITournamentNotification MapIcon() => Part<UITournamentNotification>(icon =>
        Button.Of(Stack(170, 200,
                Glow(200),
                Icon("icons/trophy", 150).At(Alignment.UpperCenter).Named("Trophy"),
                DarkPlate(Amount().InSize(28).Tinted(Color.White).Into(out icon.timerTextElement)).At(Alignment.LowerCenter, 0, -4)), icon.OnSelect)
            .Named("Tournament").With(new UIUpdater()).Into(out icon.timerUpdater))
        .Set(icon => icon.type = TournamentEventItem.TournamentType.week);
}
