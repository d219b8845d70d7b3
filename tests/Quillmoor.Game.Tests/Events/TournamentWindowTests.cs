/*
 * Checks the leaderboard list on boards made by Board, where the player's row is known, and the
 * way from a finished tournament to its chest through a TournamentRewardNode. SetData fills the
 * rows, scrolls to the player and asks for the pictures around that row; a second SetData slides
 * rows whose places changed. A node shows the result and then the chest, or the chest alone when
 * forced, and reports the reward once its chest has closed.
 */
using System.Globalization;

namespace Quillmoor.Game.Tests.Events;

/// <summary>The tournaments' leaderboard list, and the result of a finished tournament before its chest.</summary>
public sealed class TournamentWindowTests : EconomyFixture
{
    private readonly FaultyNetwork _network = new();

    public TournamentWindowTests()
    {
        Http.Transport = _network;
        // Picture requests are answered with a 404, so the tests can count them without needing
        // any images.
        _network.Answer("/picture", 404, []);
        ActionManager.Instance.Stop(save: false);
        Windows.AutoCloseAllWindow();
        RunSeconds(Animation);
    }

    /// <summary>The window's list, on screen without a board of its own, so that the tests give it theirs.</summary>
    private static UITournamentUsersContainer List
    {
        get
        {
            var popup = Windows.RequireWindow<UITournamentPopup>(UIConstants.POPUP_TOURNAMENT_LEADERBOARD);
            popup.SceneObject.SetActive(true);
            return popup.usersContainer;
        }
    }

    /// <summary>
    /// The list finds the player's own row by this id, which is why Board gives it to the row at
    /// self.
    /// </summary>
    private static string PlayerId => GameServer.Instance.GetActualId();

    public override void Dispose()
    {
        Http.Transport = null;
        base.Dispose();
    }

    /// <summary>
    /// Pictures are fetched from self minus perScreen to self plus perScreen, cut to the board:
    /// self 25 with 6 to a screen gives rows 19 to 31, and self 2 with 5 gives 0 to 7. The last
    /// number is the row at the top of the view.
    /// </summary>
    [Theory]
    [InlineData(51, 25, 6, 19, 31, 22)]
    [InlineData(20, 2, 5, 0, 7, 1)]
    [InlineData(20, 0, 5, 0, 5, 0)]
    [InlineData(20, 19, 5, 14, 19, 15)]
    [InlineData(4, 2, 6, 0, 3, 0)]
    public void The_list_opens_on_whole_rows_around_the_player_and_fetches_the_pictures_of_the_rows_a_screen_around(
        int rows, int self, int perScreen, int first, int last, int top)
    {
        var list = List;
        list.usersPerScreen = perScreen;
        list.tuornamentTableDisplaying = UITournamentUsersContainer.TuornamentTableDisplaying.Static;

        list.SetData(Board(rows, self));

        // A board that fits the viewport hides nothing, as with 4 rows, and then counts as
        // scrolled by 0.
        var hidden = Math.Max(0, (rows * list.userHeight) - list.scrollrect.Viewport.Size.Y);
        // VerticalPosition is 1 at the top and 0 at the bottom, so it is turned round to give the
        // distance scrolled down.
        var scrolled = (1 - list.scrollrect.VerticalPosition) * hidden;
        Assert.Equal(top * list.userHeight, scrolled, 1);
        // The lower edge of the player's row must lie at least one row below the view's top and no
        // lower than its bottom, so that the row is seen whole.
        Assert.InRange(((self + 1) * list.userHeight) - scrolled, list.userHeight, list.scrollrect.Viewport.Size.Y);
        Assert.Equal(self, list.SelfPosition);
        // Avatars are keyed by user id: rival-7 is turned back into row 7, and the player's id
        // into self.
        var asked = list.avatars.Keys.Select(id => id == PlayerId ? self : int.Parse(id["rival-".Length..], CultureInfo.InvariantCulture));
        Assert.Equal(Enumerable.Range(first, last - first + 1), asked.Order());
        RunFrames(3);
        Assert.Equal(list.avatars.Count, _network.RequestsTo("/picture").Select(request => request.Path).Distinct().Count());
    }

    [Fact]
    public void A_player_who_climbed_slides_up_while_the_rows_passed_slide_down_by_one()
    {
        var list = List;
        list.usersPerScreen = 5;
        list.SetData(Board(12, 9));
        // Where the rows rest: the slides are measured against these heights and must end on them.
        var places = list.Rows.Select(row => row.Transform.LocalPosition.Y).ToArray();

        list.SetData(Board(12, 2));
        RunFrames(4);

        Assert.True(list.Rows[2].Transform.LocalPosition.Y < places[2], "the player's row starts below its place");
        // Y grows upwards, so a greater Y is higher on the screen. Range takes a start and a
        // count: rows 3 to 6 are still sliding, while row 7 must already be in its place.
        Assert.All(Enumerable.Range(3, 4), i => Assert.True(list.Rows[i].Transform.LocalPosition.Y > places[i], $"row {i} starts above its place"));
        Assert.Equal(places[7], list.Rows[7].Transform.LocalPosition.Y);
        RunSeconds(1.5f);
        Assert.All(Enumerable.Range(0, 12), i => Assert.Equal(places[i], list.Rows[i].Transform.LocalPosition.Y, 2));

        // A shorter board than the one before never moves rows that it does not show.
        list.SetData(Board(12, 9));
        list.SetData(Board(3, 0));
        RunSeconds(1.5f);
        Assert.Equal(3, list.Count);
    }

    [Fact]
    public void The_first_three_places_show_their_badge_and_a_reused_row_returns_to_the_plain_look()
    {
        // One row takes both ranks in turn, so anything that the badge of rank 2 left behind would
        // show at rank 7.
        var row = List.templateUser.Copy(List.scrollrect.Content);

        row.SetRank(2);
        Assert.Equal((true, false), (row.rankIcon!.SceneObject.IsActiveSelf, row.rankText!.SceneObject.IsActiveSelf));
        row.SetRank(7);

        Assert.Equal((false, true, "7"), (row.rankIcon.SceneObject.IsActiveSelf, row.rankText.SceneObject.IsActiveSelf, row.rankText.Text));
        Assert.Same(row.backSprites!.array[3], row.backImage!.Sprite);
    }

    /// <summary>
    /// The slash, question mark and equals sign of the id are escaped, so it adds neither a segment
    /// nor a query. The dots stay, but with no bare slash beside them they do not form a segment of
    /// their own.
    /// </summary>
    [Fact]
    public void A_picture_address_keeps_the_servers_id_within_one_segment_of_its_path() =>
        Assert.Equal("https://graph.facebook.com/12%2F..%2Fme%3Fx%3D1/picture?height=64&width=64", List.AvatarUrl("12/../me?x=1"));

    [Fact]
    public void A_finished_week_shows_its_title_and_place_and_the_back_key_still_brings_the_chest()
    {
        // Position 0 is the first place, hence the 1 looked for in the description.
        var node = Node(TournamentEventItem.TournamentType.week, position: 0);

        node.Start();
        RunSeconds(Animation);

        var result = Windows.RequireWindow<UITournamentResultPopup>(UIConstants.POPUP_TOURNAMENT_RESULT);
        Assert.True(result.IsWindowVisible());
        Assert.Equal(Language.Get("TournamentResultPopup.TitleWeek", "Common"), result.TitleText!.Text);
        Assert.Contains("1", result.DescriptionText!.Text, StringComparison.Ordinal);
        result.TryCloseWindowByEscapeButton();
        RunSeconds(Animation);
        Assert.True(Chest.IsWindowVisible());
    }

    [Fact]
    public void A_forced_node_skips_the_result_and_waits_for_a_chest_that_shows_another_present()
    {
        // The chest already shows another pack, which the node must leave alone until the player
        // has closed it.
        var other = PackOf(CoinsProduct(5));
        Chest.SetData(other, CurrencySource.Event);
        Chest.OpenWindow();
        var node = Node(TournamentEventItem.TournamentType.day, position: 4);
        var received = 0;
        node.OnNextReceivedReward += () => received++;

        node.ForceFinish();
        RunSeconds(Animation);
        Assert.Same(other, Chest.GetCurrentRewards());
        Assert.False(Windows.RequireWindow<UITournamentResultPopup>(UIConstants.POPUP_TOURNAMENT_RESULT).IsWindowVisible());

        Chest.CloseWindow();
        RunSeconds(Animation * 2);
        // The node's chest is open by now, but the reward is reported only after that chest
        // closes.
        Assert.Equal(0, received);
        Assert.True(Chest.IsWindowVisible());
        Assert.Equal("TournamentDay3", Chest.GetCurrentRewards()!.m_Key);

        Chest.CloseWindow();
        RunSeconds(Animation * 2);
        Assert.Equal(1, received);
    }

    private static UIRewardChestPopup Chest => Windows.RequireWindow<UIRewardChestPopup>(UIConstants.POPUP_REWARD_CHEST);

    private static TournamentRewardNode Node(TournamentEventItem.TournamentType type, int position)
    {
        var part = TournamentEventItem.Running!.GetTournamentCopyPartByType(type)!;
        // ToString gives the type's exact lower-case name, the spelling in which board names are
        // recognised.
        part.InitializeByData(new TournamentStatusData { id = "t-1", board = type.ToString(), position = position, score = 50 },
            TournamentEventItem.TournamentStatus.completed);
        var node = DataAsset.Create<TournamentRewardNode>();
        node.SetTournament(part);
        return node;
    }

    /// <summary>Rows best first; the player's own row is at <paramref name="self"/>, and every row has a picture to fetch.</summary>
    private static List<TournamentUserScoreboardData> Board(int rows, int self) =>
    [
        .. Enumerable.Range(0, rows).Select(i => new TournamentUserScoreboardData
        {
            id = i == self ? PlayerId : $"rival-{i}", name = $"Rival {i}", score = 1000 - i, fb = $"fb{i}",
        }),
    ];
}
