/*
 * Follows saves from upload to loading, and the logins that decide whose save it is. Save sends a
 * state with the check of the save it replaces, or 0 when there is none, and returns the new check
 * for the next upload. An upload with any other check is refused, which keeps a device with old
 * data from overwriting newer progress. Restarting the server on the same folder shows what is
 * really stored.
 */
namespace Quillmoor.LocalServer.Tests;

public sealed class SavesTests : IDisposable
{
    private readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public async Task ASaveAndItsSessionOutliveTheServer()
    {
        var player = await server.LogIn("tablet");
        Assert.Null(await player.LoadState());
        var check = await player.Save("first", check: 0);

        server.Restart();

        Assert.Equal("first", await player.LoadState());
        // The 2 is the key count that TestClient.Upload puts into each save's summary.
        Assert.Equal(2, (int)(await player.Post("load.v1", 0))["val"]!["keys"]!);
        Assert.Equal(check, (long)(await player.Get("check.v1"))["check"]!);
        Assert.Equal(player.Id, (await server.LogIn("tablet")).Id);
    }

    [Fact]
    public async Task AFacebookLinkBringsASecondDeviceToTheSameAccount()
    {
        var tablet = await server.LogIn("tablet");
        var phone = await server.LogIn("phone");
        Assert.NotEqual(tablet.Id, phone.Id);

        Assert.Equal(tablet.Id, (await server.LogIn("tablet", "ann")).Id);
        // The phone already has its own account, but the sign-in leads to the tablet's. The answer
        // gives that account's id, reason 1 and a new session in place of the phone's old one.
        var login = await phone.Post("login.v1", new { device = "phone", fb = server.TokenOf("ann") });

        Assert.Equal((tablet.Id, 1), ((long)login["id"]!, (int)login["reason"]!));
        Assert.NotEqual(phone.Session, (string?)login["session"]);
    }

    [Fact]
    public async Task APresetsPlayerOfAnotherDeviceIsTheAccountThatTheirSignInFinds()
    {
        // The preset player has a social identity but no device, so the tablet's first login
        // cannot find it and makes another account. Only signing in as Ann leads to it, and it
        // must still be the same one after a restart.
        using var preset = new TestServer(before: folder => File.WriteAllText(Path.Combine(folder, "catalogue", "players.json"), """[{"facebook": "ann"}]"""));
        var tablet = await preset.LogIn("tablet");
        var signedIn = await preset.LogIn("tablet", "ann");
        preset.Restart();

        Assert.NotEqual(tablet.Id, signedIn.Id);
        Assert.Equal(signedIn.Id, (await preset.LogIn("laptop", "ann")).Id);
    }

    [Fact]
    public async Task NoPlayerReachesAnothersSave()
    {
        // The device id is also a piece of SQL. It must be handled as plain data, or the saves
        // below could not be stored.
        var ann = await server.LogIn("ann'; DROP TABLE saves; --");
        var bob = await server.LogIn("bob");
        var annsCheck = await ann.Save("ann's", check: 0);

        Assert.Null(await bob.LoadState());
        // Ann's check is valid, but not for Bob's account. His upload with 0 then succeeds, so the
        // refused one left nothing behind.
        Assert.Equal(100, (int)(await bob.Post("save.v1", TestClient.Upload("bob's", annsCheck)))["code"]!);
        Assert.NotEqual(annsCheck, await bob.Save("bob's", check: 0));
        Assert.Equal("ann's", await ann.LoadState());
    }

    /// <summary>
    /// Each row spoils one thing and leaves the rest valid: 4 is a wrong signature, 3 a session
    /// that is not accepted, 100 a check that does not match, and 2 a body that cannot be used.
    /// </summary>
    [Theory]
    [InlineData("another key", 4)]
    [InlineData("unknown session", 3)]
    [InlineData("no session", 3)]
    [InlineData("stale check", 100)]
    [InlineData("cut short", 2)]
    [InlineData("another shape", 2)]
    [InlineData("no state", 2)]
    [InlineData("too large", 2)]
    public async Task ARefusedUploadChangesNothing(string fault, int code)
    {
        var player = await server.LogIn("tablet");
        var check = await player.Save("kept", check: 0);
        var intruder = new TestClient(server)
        {
            Key = fault == "another key" ? "a guess" : TestServer.SigningKey,
            Session = fault switch { "unknown session" => "a guess", "no session" => null, _ => player.Session },
        };
        // The shortened upload is already bytes, so Post sends and signs it as it is. Its
        // signature is therefore valid, and the refusal has to come from reading the body.
        var body = fault switch
        {
            "stale check" => TestClient.Upload("lost", check - 1),
            "cut short" => TestClient.Pack(TestClient.Upload("lost", check))[..^3],
            "another shape" => new[] { 1, 2 },
            "no state" => TestClient.Upload("", check),
            "too large" => TestClient.Upload(new string('x', 5_000_000), check),
            _ => TestClient.Upload("lost", check),
        };

        var error = await intruder.Post("save.v1", body);

        Assert.Equal(code, (int)error["code"]!);
        Assert.NotEmpty((string)error["message"]!);
        Assert.Equal("kept", await player.LoadState());
    }
}
