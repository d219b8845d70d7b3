/*
 * Checks a tournament's data without a game fixture: the pack a place earns, how a server entry
 * merges into what is already held, which board names are accepted and what analytics receives.
 * Part, Stage and Entry build the inputs, so that each test states only the numbers it turns on.
 */
namespace Quillmoor.Game.Tests.Events;

public sealed class TournamentPartTests
{
    [Theory]
    [InlineData(1, "A")]
    [InlineData(2, "B")]
    [InlineData(3, "B")]
    [InlineData(4, "C")]
    [InlineData(10, "C")]
    [InlineData(11, null)]
    public void A_place_takes_the_pack_of_the_first_stage_that_reaches_it(int place, string? pack)
    {
        // A stage's level is the last place it pays: place 2 is past A and takes B, place 4 takes
        // C, and place 11 is past the last stage and gets null.
        var part = Part(Stage(1, "A"), Stage(3, "B"), Stage(10, "C"));

        Assert.Equal(pack, part.GetReward(place)?.m_Key);
        // Position counts from zero and a place from one, so GetReward without an argument has to
        // add one.
        part.Position = place - 1;
        Assert.Equal(pack, part.GetReward()?.m_Key);
    }

    [Theory]
    [InlineData("week-1", 30, 50, 9)]
    [InlineData("week-1", 60, 60, 5)]
    [InlineData("week-2", 20, 20, 5)]
    public void A_server_entry_is_taken_over_unless_it_lowers_the_score_of_the_same_tournament(
        string id, int serverScore, int expectedScores, long expectedEnd)
    {
        // Week-1 is held with 50 points. An entry of 30 for the same id is dropped whole, its end
        // time included; 60 replaces it, and so does week-2 with only 20.
        var part = Part();
        part.InitializeByData(Entry("week-1", 50, end: 9_000), TournamentEventItem.TournamentStatus.active);

        part.InitializeByData(Entry(id, serverScore, end: 5_999), TournamentEventItem.TournamentStatus.completed);

        // The server's end is divided by 1,000 and the rest dropped: 9,000 is held as 9 and 5,999
        // as 5, which also tells which entry won.
        Assert.Equal((expectedScores, expectedScores, expectedEnd), (part.Scores, part.PrevScores, part.EndTime));
        Assert.Equal(expectedEnd == 5 ? id : "week-1", part.Id);
    }

    [Theory]
    [InlineData("day", true)]
    [InlineData("month", true)]
    [InlineData("Day", false)]
    [InlineData("1", false)]
    [InlineData("", false)]
    public void Only_a_types_exact_name_names_a_board(string board, bool known) =>
        Assert.Equal(known, TournamentEventItem.TryParseBoard(board, out _));

    [Fact]
    public void Only_the_finished_tournaments_own_type_is_filled_in_for_analytics()
    {
        var week = Part(Stage(3, "B"));
        week.InitializeByData(Entry("week-7", 120, end: 0, position: 1), TournamentEventItem.TournamentStatus.completed);

        TournamentAnalyticsObject.Record(week);

        Assert.Equal(120, TournamentAnalyticsObject.TotalScores);
        Assert.Equal(("none", "week-7", "none"), (TournamentAnalyticsObject.group_id_d, TournamentAnalyticsObject.group_id_w, TournamentAnalyticsObject.group_id_m));
        // Position 1 is place 2, paid by the stage that reaches place 3. The ranking is the
        // position itself, and the reward id joins the product's name and count.
        Assert.Equal((1, "Coins_5"), (TournamentAnalyticsObject.ranking_w, TournamentAnalyticsObject.reward_id_w));
    }

    private static TournamentPart Part(params RewardEventData[] rewards)
    {
        var part = DataAsset.Create<TournamentPart>();
        (part.type, part.rewards) = (TournamentEventItem.TournamentType.week, [.. rewards]);
        return part;
    }

    private static RewardEventData Stage(int level, string key)
    {
        var coins = DataAsset.Create<CurrencyPSource>();
        coins.m_ProductName = "Coins";
        var pack = DataAsset.Create<ProductsPack>();
        (pack.m_Key, pack.m_Products) = (key, [new Product(5, coins)]);
        return new RewardEventData { level = level, pack = pack };
    }

    private static TournamentStatusData Entry(string id, int score, ulong end, int position = 0) =>
        new() { id = id, board = "week", score = score, end = end, position = position };
}
