/*
 * Tests the barriers around accounts: the game key, hashed or hidden identities, social tokens,
 * and limits on scores and new players. Most tests log in through the shared server, whose clients
 * carry its key by default, and then act as a stranger by changing one thing about a TestClient.
 * Others read the database file directly or start a second server on a folder prepared beforehand.
 * Refusals are recognised by HTTP status or by the code field of the answer.
 */
using System.Net;
using System.Text;
using Microsoft.Data.Sqlite;

namespace Quillmoor.LocalServer.Tests;

/// <summary>What keeps one player, or someone else on the computer, out of another's account.</summary>
public sealed class GuardTests : IDisposable
{
    private readonly TestServer server = new(gameKey: "the game's own key");

    public void Dispose() => server.Dispose();

    private string DatabaseFile => Path.Combine(server.Folder, "server.db");

    [Theory]
    [InlineData(null)]
    [InlineData("a guess")]
    public async Task AServerWithAKeyAnswersNoOneWithoutIt(string? key)
    {
        var player = await server.LogIn("tablet");
        // The stranger holds a valid session, so the key alone can be the reason for the refusal.
        var stranger = new TestClient(server) { GameKey = key, Session = player.Session };

        Assert.Equal(HttpStatusCode.Forbidden, (await stranger.Send(HttpMethod.Get, "/api/check.v1")).StatusCode);
        Assert.Equal(5, (int)(await stranger.Post("login.v1", new { device = "tablet" }))["code"]!);
        Assert.Equal(HttpStatusCode.OK, (await player.Send(HttpMethod.Get, "/api/check.v1")).StatusCode);
    }

    /// <summary>The welcome window's links open the privacy page in the player's browser, which has no key to give.</summary>
    [Fact]
    public async Task TheBrowserGetsThePrivacyPageAndNothingElse()
    {
        var browser = new TestClient(server) { GameKey = null };

        var page = await browser.Send(HttpMethod.Get, "/privacy");
        Assert.Equal(HttpStatusCode.OK, page.StatusCode);
        Assert.StartsWith("text/html", page.Content.Headers.ContentType?.ToString());
        Assert.Contains("Terms of Use", await page.Content.ReadAsStringAsync());
        Assert.Equal(HttpStatusCode.Forbidden, (await browser.Send(HttpMethod.Get, "/privacy/../api/versions.v1")).StatusCode);
        // An unknown path is answered with Forbidden, not NotFound, so a caller without the key
        // cannot tell which paths exist.
        Assert.Equal(HttpStatusCode.Forbidden, (await browser.Send(HttpMethod.Get, "/nowhere")).StatusCode);
    }

    [Fact]
    [System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
    public async Task TheFileKeepsNoIdentityOrSessionThatCouldBeUsedAndIsItsOwnersAlone()
    {
        var player = await server.LogIn("the-device-id-1234");
        await server.LogIn("the-device-id-1234", "ann");
        server.Restart();

        // Latin1 turns each byte into one character, so plain text can be searched for within
        // binary data. The write-ahead log is read too, because recent writes may be there and not
        // yet in the main file.
        var file = Encoding.Latin1.GetString(ReadShared(DatabaseFile)) + Encoding.Latin1.GetString(ReadShared(DatabaseFile + "-wal"));
        Assert.DoesNotContain("the-device-id-1234", file);
        Assert.DoesNotContain(player.Session!, file);
        // The account must still be found by its device, so what is stored has to be matchable
        // even though the id itself is not in the file.
        Assert.Equal(player.Id, (await server.LogIn("the-device-id-1234")).Id);
        foreach (var suffix in new[] { "", "-wal", "-shm" })
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(DatabaseFile + suffix));
    }

    [Fact]
    public async Task AnOlderFileIsMigratedAndEveryPlayerKeepsTheirAccount()
    {
        // The callback runs before the server first opens the folder, so the server finds this
        // older database already there. Pooling is off so that closing the connection lets go of
        // the file.
        using var old = new TestServer(before: folder =>
        {
            using var connection = new SqliteConnection($"Data Source={Path.Combine(folder, "server.db")};Pooling=False");
            connection.Open();
            using var command = connection.CreateCommand();
            // Identities are stored here as plain values. The logins below find the rows of kind 4
            // by device and the row of kind 1 by social user.
            command.CommandText = """
                CREATE TABLE players (id INTEGER PRIMARY KEY, name TEXT);
                CREATE TABLE identities (kind INTEGER, value TEXT, player INTEGER NOT NULL, PRIMARY KEY (kind, value));
                INSERT INTO players VALUES (7, 'Ann'), (8, 'Bob');
                INSERT INTO identities VALUES (4, 'ann-tablet', 7), (1, 'ann', 7), (4, 'bob-phone', 8);
                """;
            command.ExecuteNonQuery();
        });

        Assert.Equal(7, (await old.LogIn("a new phone", "ann")).Id);
        Assert.Equal(8, (await old.LogIn("bob-phone")).Id);
        var ann = await old.LogIn("ann-tablet");
        Assert.Equal(7, ann.Id);
        // This login carries no social token, yet sending a request needs a linked account, so the
        // link must have survived the migration too.
        Assert.Null((await ann.Post("fb.gifts.send.v1", new { to = new[] { "nell" }, requests = true }))["code"]);
        Assert.DoesNotContain("ann-tablet", Encoding.Latin1.GetString(ReadShared(Path.Combine(old.Folder, "server.db"))));
    }

    /// <summary>
    /// TokenOf gives out tokens such as "ann:0" and records them. The first case only has that
    /// shape and the second is the bare user name; neither was recorded, so the social check finds
    /// no user.
    /// </summary>
    [Theory]
    [InlineData("ann:made up")]
    [InlineData("ann")]
    public async Task ASocialTokenThatTheNetworkDidNotGiveOutIsRefused(string token)
    {
        var ann = await server.LogIn("tablet", "ann");
        var intruder = new TestClient(server);

        var login = await intruder.Post("login.v1", new { device = "laptop", fb = token });

        Assert.Equal(5, (int)login["code"]!);
        // The laptop now gets an account of its own, which shows that the refused login did not
        // tie it to Ann's.
        Assert.NotEqual(ann.Id, (await server.LogIn("laptop")).Id);
    }

    [Fact]
    public async Task ScoreboardsNameNoSocialIds()
    {
        var ann = await server.LogIn("tablet", "ann");
        await ann.Post("tournaments.update.v1", 30);

        var rows = (await ann.Post("tournaments.scoreboard.v1", "day")).AsArray();

        // The field stays in every row as an empty string, even though Ann has a linked account.
        Assert.All(rows, row => Assert.Equal("", (string?)row!["fb"]));
    }

    [Fact]
    public async Task AScoreSentAgainIsCountedOnceUntilALevelCouldHaveBeenWon()
    {
        var ann = await server.LogIn("tablet");
        for (var replay = 0; replay < 30; replay++)
            await ann.Post("tournaments.update.v1", 25);
        await ann.Post("tournaments.update.v1", 10);
        server.Now += TimeSpan.FromSeconds(30);
        var status = await ann.Post("tournaments.update.v1", 25);

        // The thirty equal scores count once as 25, the different 10 is added, and after 30
        // seconds another 25 counts again: 25 + 10 + 25 = 60.
        Assert.Equal(60, (int)status["active"]![0]!["score"]!);
    }

    [Fact]
    public async Task NewPlayersAreBoundedByTheMinute()
    {
        for (var device = 0; device < 30; device++)
            await server.LogIn($"device {device}");
        // The thirty new players have used up the minute's allowance, but a device that is already
        // known may still log in.
        var known = await server.LogIn("device 0");

        Assert.Equal(6, (int)(await new TestClient(server).Post("login.v1", new { device = "one too many" }))["code"]!);
        Assert.NotEqual(0, known.Id);
        server.Now += TimeSpan.FromMinutes(1);
        // LogIn reads an id from the answer, so a refusal here would make the test fail without an
        // assertion.
        await server.LogIn("one too many");
    }

    /// <summary>
    /// The server still has the database open, so the file is opened with sharing for reading and
    /// writing. A missing file counts as empty, since the log need not exist.
    /// </summary>
    private static byte[] ReadShared(string path)
    {
        if (!File.Exists(path))
            return [];
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }
}
