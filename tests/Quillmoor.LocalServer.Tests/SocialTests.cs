/*
 * Tests tournaments and gifts between players, with Nell, a neighbour from the catalogue that
 * TestServer writes, as the rival who needs no client. Scores go into the running day, week and
 * month together, and moving the server's clock ends them. A finished tournament stays listed
 * until the player cleans it. Gifts are addressed by social user, so those tests log in with one.
 */
using System.Text.Json.Nodes;

namespace Quillmoor.LocalServer.Tests;

public sealed class SocialTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task ATournamentRanksItsScoresAndIsListedAsFinishedUntilCleaned()
    {
        var ann = await server.LogIn("tablet");
        await ann.Post("name.v1", "Ann");
        // A null name must leave the earlier one in place; the scoreboard below still shows Ann.
        await ann.Post("name.v1", null);
        await ann.Post("tournaments.update.v1", 30);
        var update = await ann.Post("tournaments.update.v1", 40);

        Assert.Equal(["day-20260304", "week-20260302", "month-20260301"], Column(update["active"], "id"));
        // Positions count from 0. Ann has 30 + 40 = 70 points. Nell gains 100 a day, so at noon
        // she is still behind for the day but ahead for the week and the month.
        Assert.Equal(["0", "1", "1"], Column(update["active"], "position"));
        Assert.Equal(["Ann", "Nell"], Column(await ann.Post("tournaments.scoreboard.v1", "day"), "name"));

        server.Now += TimeSpan.FromDays(1);
        var status = await ann.Get("tournaments.status.v1");
        Assert.Equal(["0", "70", "70"], Column(status["active"], "score"));
        // By the end of the day Nell has reached her full 100, so Ann's 70 finish second.
        Assert.Equal(["1"], Column(status["completed"], "position"));

        await ann.Get("tournaments.clean.v1");
        Assert.Empty(Column((await ann.Get("tournaments.status.v1"))["completed"], "id"));
    }

    [Fact]
    public async Task FinishedTournamentsWithPointsAreCleanedOneAtATimeInTheOrderListed()
    {
        var ann = await server.LogIn("tablet");
        var bob = await server.LogIn("phone");
        await ann.Post("tournaments.update.v1", 10);
        await bob.Post("tournaments.update.v1", 0);

        // A week later the day and the week of the scores have ended, while March still runs.
        // Bob's tournaments ended too, but he scored 0 and has nothing to collect.
        server.Now += TimeSpan.FromDays(7);
        Assert.Equal(["day-20260304", "week-20260302"], Column((await ann.Get("tournaments.status.v1"))["completed"], "id"));
        Assert.Empty(Column((await bob.Get("tournaments.status.v1"))["completed"], "id"));

        await ann.Get("tournaments.clean.v1");
        Assert.Equal(["week-20260302"], Column((await ann.Get("tournaments.status.v1"))["completed"], "id"));
        await ann.Get("tournaments.clean.v1");
        Assert.Empty(Column((await ann.Get("tournaments.status.v1"))["completed"], "id"));
    }

    [Fact]
    public async Task AGiftWaitsForItsReceiverAlone()
    {
        var ann = await server.LogIn("tablet", "ann");
        var bob = await server.LogIn("phone", "bob");
        var eve = await server.LogIn("laptop", "eve");
        var fromAnn = new { from = new[] { "ann" }, requests = false };
        // Naming Bob twice must make one gift: he sees a single entry, and accepting once brings
        // his count to 0.
        await ann.Post("fb.gifts.send.v1", new { to = new[] { "bob", "bob" }, requests = false });

        Assert.Equal(5, (int)(await eve.Post("fb.gifts.accept.v1", fromAnn))["code"]!);
        Assert.Equal(["ann"], Column((await bob.Get("fb.gifts.v1"))["gifts"], "id"));

        await bob.Post("fb.gifts.accept.v1", fromAnn);
        Assert.Equal(0, (int)(await bob.Get("check.v1"))["gifts"]!);
    }

    [Fact]
    public async Task ANeighbourAnswersALinkedPlayersRequest()
    {
        var askNell = new { to = new[] { "nell" }, requests = true };
        // A player without a social link cannot ask and gets code 101.
        Assert.Equal(101, (int)(await (await server.LogIn("tablet")).Post("fb.gifts.send.v1", askNell))["code"]!);

        var ann = await server.LogIn("tablet", "ann");
        await ann.Post("fb.gifts.send.v1", askNell);
        // The clock has not moved, so the neighbour's gift must be there as soon as the request is
        // sent.
        Assert.Equal(["nell"], Column((await ann.Get("fb.gifts.v1"))["gifts"], "id"));
    }

    /// <summary>
    /// Values are turned into text, so numbers are compared as strings such as "70", and a missing
    /// field shows up as an empty string.
    /// </summary>
    private static string[] Column(JsonNode? rows, string key) => [.. rows!.AsArray().Select(row => $"{row![key]}")];
}
