/*
 * Plays tournaments through requests to the local server, over a network that can be told to fail
 * one of them. Tournaments sets up the shipped event, AddScores gives it points, Refresh asks the
 * server and waits for it, and Clock.Skip brings the daily board to its end. The tests follow a
 * reward to the player's coins, unsent points through a save, and a saved record back into its
 * parts.
 */
namespace Quillmoor.Game.Tests.Events;

/// <summary>The tournament event against the local server: scores, results and rewards, with the network failing where it hurts.</summary>
public sealed class TournamentTests : EconomyFixture
{
    private const TournamentEventItem.TournamentType Day = TournamentEventItem.TournamentType.day;

    private readonly FaultyNetwork _network = new();

    /// <summary>The new ranch's opening story is stopped, since finished tournaments wait for the story.</summary>
    public TournamentTests()
    {
        Http.Transport = _network;
        ActionManager.Instance.Stop(save: false);
        Windows.AutoCloseAllWindow();
        RunSeconds(Animation);
    }

    public override void Dispose()
    {
        // The transport is static, so it is taken out again before the next test.
        Http.Transport = null;
        base.Dispose();
    }

    [Fact]
    public void A_finished_tournament_pays_its_place_once_although_its_clean_up_fails_and_it_is_listed_again()
    {
        var tournaments = Tournaments();
        tournaments.AddScores(40);
        Refresh(tournaments);
        Assert.Equal(40, tournaments.GetTournamentPartByType(Day)!.Scores);

        // A day later the daily board is over, and the server lists it under completed.
        Clock.Skip(TimeSpan.FromDays(1));
        // The failed clean-up leaves the finished entry on the server, which is how it comes to be
        // listed again.
        _network.Fail("tournaments.clean", new HttpRequestException("offline"));
        var coins = Coins;
        Refresh(tournaments);
        var finished = Assert.Single(Game.LastTournamentsResponse!.completed, entry => entry.board == "day");
        Player.WaitUntil(() => Windows.FindWindow(UIConstants.POPUP_TOURNAMENT_RESULT)?.IsWindowCompletelyOpen() == true, "the result");
        // The same finished entry arrives a second time and must not queue a second part.
        Refresh(tournaments);
        Assert.Single(tournaments.ProcessedParts, part => part.type == Day);

        Player.Click("GetReward");
        Player.Click("Open");
        Player.Click("Collect");
        RunUntil(() => tournaments.ProcessedParts.All(part => part.type != Day));
        // The entry's position counts from zero and GetReward takes a place from one.
        var prize = tournaments.GetTournamentPartByType(Day)!.GetReward(finished.position + 1)!.m_Products[0].Count;
        Assert.Equal(coins + prize, Coins);
        // The rewarded id stays in the save data while the server still has the entry, and goes
        // once the clean-up gets through below.
        Assert.Contains(tournaments.ProcessedPartsSaveData, data => data.id == finished.id);

        _network.Mend();
        Refresh(tournaments);
        RunUntil(() => tournaments.ProcessedPartsSaveData.Count == 0);
        Refresh(tournaments);
        Assert.DoesNotContain(Game.LastTournamentsResponse!.completed, entry => entry.id == finished.id);
        Assert.Equal(coins + prize, Coins);
    }

    [Fact]
    public void A_tournament_counts_as_rewarded_from_the_collection_on_before_its_chest_has_closed()
    {
        var tournaments = Tournaments();
        tournaments.AddScores(40);
        Refresh(tournaments);
        Clock.Skip(TimeSpan.FromDays(1));
        Refresh(tournaments);
        var finished = Assert.Single(Game.LastTournamentsResponse!.completed, entry => entry.board == "day");
        Player.WaitUntil(() => Windows.FindWindow(UIConstants.POPUP_TOURNAMENT_RESULT)?.IsWindowCompletelyOpen() == true, "the result");
        Player.Click("GetReward");
        Player.Click("Open");

        // Called directly, with no frame run afterwards, so that the check falls before the chest
        // can play its closing.
        Windows.RequireWindow<UIRewardChestPopup>(UIConstants.POPUP_REWARD_CHEST).OnCollectClick();

        Assert.True(tournaments.IsRewarded(finished.id));
    }

    [Fact]
    public void Points_that_did_not_reach_the_server_are_saved_and_sent_with_the_next_request()
    {
        var tournaments = Tournaments();
        _network.Fail("tournaments.update", new HttpRequestException("offline"));
        tournaments.AddScores(25);
        RunFrames(3);
        var record = tournaments.GetSaveData();
        tournaments.Save(record);

        var restarted = Tournaments();
        restarted.Load(record);
        // The 25 points count for the player at once and are held as unsent too; both figures have
        // to survive the save.
        Assert.Equal((25, 25), (restarted.UnsentScores, restarted.GetTournamentPartByType(Day)!.Scores));

        _network.Mend();
        Refresh(restarted);
        // The unsent points reach 0 once an update has got through; the refresh after it reads the
        // totals back from the server.
        RunUntil(() => restarted.UnsentScores == 0);
        Refresh(restarted);
        Assert.All(Game.LastTournamentsResponse!.active, entry => Assert.Equal(25, entry.score));
    }

    [Fact]
    public void A_saved_record_brings_back_each_type_and_the_rewarded_ids_and_a_missing_type_starts_empty()
    {
        var tournaments = Tournaments();
        // Only the week has a part in this record. The day must come back with an empty id and no
        // points, and the next save lists all three types in the order day, week, month.
        var record = new EventData.STournamentEvent
        {
            id = "Tournaments",
            ps = [new() { id = "week-9", t = TournamentEventItem.TournamentType.week, st = TournamentEventItem.TournamentStatus.active, et = 77, pos = 4, s = 90, prevScores = 80 }],
            tpd = [new TournamentPart.TournamentProcessData { id = "day-8" }],
        };

        tournaments.Load(record);
        var saved = tournaments.GetSaveData();
        tournaments.Save(saved);

        var week = tournaments.GetTournamentPartByType(TournamentEventItem.TournamentType.week)!;
        Assert.Equal(("week-9", 77L, 4, 90, 80), (week.Id, week.EndTime, week.Position, week.Scores, week.PrevScores));
        Assert.Equal(("", 0), (tournaments.GetTournamentPartByType(Day)!.Id, tournaments.GetTournamentPartByType(Day)!.Scores));
        var again = Assert.IsType<EventData.STournamentEvent>(saved);
        Assert.Equal(["day", "week", "month"], again.ps.Select(part => part.t.ToString()));
        Assert.Equal(["day-8"], again.tpd.Select(data => data.id));
    }

    /// <summary>The shipped event, running now, without its start condition and its window.</summary>
    private static TournamentEventItem Tournaments()
    {
        var tournaments = (TournamentEventItem)AssetBundlesLoader.Instance.GetSpecialEventsSettings()!.GetItem("Tournaments")!;
        // The event runs for another 100,000 seconds, more than the 86,400 of the day that the
        // tests skip, so it is still on when the daily board has ended.
        var now = DateTimeUtils.GetCurrentTime();
        (tournaments.conditions, tournaments.popupName, tournaments.StartDate, tournaments.EndDate) = ([], "", now - 10, now + 100_000);
        tournaments.Init();
        return tournaments;
    }

    /// <summary>
    /// UpdateTournaments returns before the server has answered, so a check made without waiting
    /// for Busy to clear could read the response from before.
    /// </summary>
    private void Refresh(TournamentEventItem tournaments)
    {
        tournaments.UpdateTournaments();
        RunUntil(() => !tournaments.Busy);
    }
}
