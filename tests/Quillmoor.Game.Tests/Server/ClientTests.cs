/*
 * Drives the game's server client over the fixture's scripted network. A test sets the answer or
 * failure first, then calls ServerAPI or GameServer, lets the posted work run with Settle or
 * RunSeconds, and only then looks at the recorded requests, callbacks and warnings. GameServer and
 * the client's session are shared instances, so a login made early in a test decides what later
 * calls send. The clock test needs no network and moves the device's clock under a
 * GameServerTimer.
 */
using System.Security.Cryptography;
using System.Text;
using MessagePack;
using Client = Quillmoor.Server.Server;

namespace Quillmoor.Game.Tests.Server;

public sealed class ClientTests : ServerFixture
{
    [Fact]
    public void ABodyIsSignedAndTheSessionTravelsBareAndOnlyWhereItIsNeeded()
    {
        LogIn();
        ServerAPI.Versions(Platform.Android, null);
        Settle();

        var load = Assert.Single(Network.RequestsTo("/api/load.v1"));
        // The signature is HMAC-SHA1 over the exact body bytes, keyed with the UTF-8 bytes of SKEY
        // and sent as Base64. The load body is the single byte 00, so the expected value can be
        // computed here without the client's own code.
        var signature = HMACSHA1.HashData(Encoding.UTF8.GetBytes(ConstantsNetwork.SKEY), new byte[] { 0 });
        Assert.Equal(("POST", "00"), (load.Method, Convert.ToHexString(load.Body!)));
        Assert.Equal(Convert.ToBase64String(signature), load.Headers["X-Signature"]);
        Assert.Equal(Client.Instance.Session, load.Headers["Authorization"]);

        var versions = Assert.Single(Network.RequestsTo("/api/versions.v1?platform=1"));
        Assert.Equal("GET", versions.Method);
        // A GET has no body to sign and this endpoint needs no session, so neither header may be
        // sent.
        Assert.Empty(versions.Headers);

        // The first login goes out before any session exists, hence no Authorization. The keys are
        // compared in order, so one that is added, renamed or moved fails the test.
        var login = Assert.Single(Network.RequestsTo("login.v1"));
        Assert.DoesNotContain("Authorization", login.Headers.Keys);
        Assert.Equal(
            "fb gp gc device platform gv daid locale params resolution ua name referrer bn tk".Split(' '),
            MessagePackSerializer.Deserialize<Dictionary<string, object>>(login.Body).Keys);
    }

    [Fact]
    public void EveryEndpointUnderstandsTheClientAndIsUnderstood()
    {
        LogIn();
        // Each callback files its error code under its own name. A call that never answers leaves
        // the count below 15, and one that fails leaves a code that is not null.
        Dictionary<string, int?> codes = [];
        void Note(string endpoint, ServerError? error) => codes[endpoint] = error?.Code;

        ServerAPI.Name(null, error => Note("name", error));
        ServerAPI.Problem(new InvalidDataException("torn"), error => Note("problem", error));
        ServerAPI.Segments((error, _) => Note("segments", error));
        ServerAPI.Offers((error, _) => Note("offers", error));
        ServerAPI.Lootboxes((error, _) => Note("lootboxes", error));
        ServerAPI.Events((error, _) => Note("events", error));
        ServerAPI.Banners((error, _) => Note("banners", error));
        ServerAPI.TournamentsStatus((error, _) => Note("status", error));
        ServerAPI.TournamentsUpdate(0, (error, _) => Note("update", error));
        ServerAPI.TournamentsScoreboard("week", (error, _) => Note("scoreboard", error));
        ServerAPI.TournamentsClean(error => Note("clean", error));
        ServerAPI.FbGifts((error, _) => Note("gifts", error));
        // Single throws unless exactly one bundle is called "settings", so the entry is made only
        // when the list was read properly.
        ServerAPI.Bundles("android", (error, bundles) => Note(bundles.Single(bundle => bundle.Name == "settings").Name, error));
        ServerAPI.RequestConfig<BaseKeyObjectRequest<List<ResponseGameSettings>>>("GameSettings", -1, (error, _) => Note("config", error));
        // This call reports failure through HasError and not through a ServerError, so one is made
        // here to let Note treat it like the others.
        ServerAPI.CheckSegment(answer => Note("back office", answer.HasError ? new ServerError() : null));
        Settle();

        Assert.Equal(15, codes.Count);
        Assert.All(codes, answer => Assert.Null(answer.Value));
    }

    /// <summary>
    /// A status below 400 counts as success if the body fits, so 399 gives no error. From 400 up
    /// the body's own code is passed on, as with 42. A body that cannot be read as the expected
    /// shape gives -1 whatever the status, even 200.
    /// </summary>
    [Theory]
    [InlineData(399, """{"check": 7}""", null)]
    [InlineData(400, """{"code": 42, "message": "no"}""", 42)]
    [InlineData(500, "\"a foreign page\"", -1)]
    [InlineData(500, "", -1)]
    [InlineData(200, "[1, 2]", -1)]
    [InlineData(200, "null", -1)]
    [InlineData(200, "", -1)]
    public void EveryAnswerCallsBackOnce(int status, string json, int? code)
    {
        Network.Answer("check.v1", status, MessagePackSerializer.ConvertFromJson(json));
        List<int?> codes = [];

        ServerAPI.Check((error, _) => codes.Add(error?.Code));
        Settle();

        // Comparing the whole list checks the code and the number of callbacks together: a missing
        // or second call fails as well.
        Assert.Equal([code], codes);
    }

    /// <summary>
    /// A null in the last column means the answer passes without a warning; otherwise exactly one
    /// warning must contain the text. A 409 with code 100 is a known reason and stays silent, while
    /// a 503 without a code does not. For name.v1 only null is the expected reply, so even an empty
    /// body is reported.
    /// </summary>
    [Theory]
    [InlineData("check.v1", 200, """{"check": 7, "ts": 1}""", null)]
    [InlineData("check.v1", 409, """{"code": 100, "message": "stale"}""", null)]
    [InlineData("check.v1", 503, """{"check": 7}""", "gave no reason the game knows")]
    [InlineData("check.v1", 200, """{"chek": 7, "ts": 1}""", "ResponseCheck.chek is unknown")]
    [InlineData("check.v1", 200, "{}", "ResponseCheck has none of its members")]
    [InlineData("name.v1", 200, "null", null)]
    [InlineData("name.v1", 200, """{"name": "Ann"}""", "a done call does not have")]
    [InlineData("name.v1", 200, "", "a done call does not have")]
    public void AnAnswerThatIsTakenInSpiteOfWhatItHoldsSaysWhatItPassedOver(string endpoint, int status, string json, string? said)
    {
        // Logging in before the listener is attached keeps the login's own log lines out of the
        // count.
        LogIn();
        Network.Answer(endpoint, status, json.Length == 0 ? [] : MessagePackSerializer.ConvertFromJson(json));
        var warnings = new List<LogEntry>();
        Log.Warned += warnings.Add;
        try
        {
            if (endpoint == "name.v1")
                ServerAPI.Name("Ann");
            else
                ServerAPI.Check(null);
            // Must stay inside the try: the answers are handled here, so detaching the listener
            // sooner would miss their warnings.
            Settle();
        }
        finally
        {
            Log.Warned -= warnings.Add;
        }

        if (said is null)
            Assert.Empty(warnings);
        else
            Assert.Contains(said, Assert.Single(warnings).Text);
    }

    /// <summary>
    /// A login needs both an id other than 0 and a session that is not empty. Each row lacks at
    /// least one of them, and the client must then report NetworkError, keep no id or session, and
    /// ask for no load.
    /// </summary>
    [Theory]
    [InlineData("""{"a": 1}""")]
    [InlineData("""{"id": 0, "reason": 4, "session": "s"}""")]
    [InlineData("""{"id": 7, "reason": 4, "session": ""}""")]
    [InlineData("""{"id": 7, "reason": 4}""")]
    [InlineData("null")]
    public void ALoginAnswerWithoutAnAccountAndASessionIsNoLogin(string json)
    {
        Network.Answer("login.v1", 200, MessagePackSerializer.ConvertFromJson(json));

        var (error, newSaveLoaded) = LogIn();

        Assert.Equal((ErrorCode.NetworkError, false), (error?.GetErrorCode(), newSaveLoaded));
        Assert.Empty(Network.RequestsTo("load.v1"));
        Assert.Equal(("", ""), (GameServer.Instance.GetActualId(), Client.Instance.Session));
        Assert.Equal(AccountLinkingState.NotLinked, GameServer.Instance.CurrentAccount.LinkingState);
    }

    [Fact]
    public void CredentialsStayOutOfTheLogAndThePlainPreferences()
    {
        var settings = ResourceManager.GetGeneralSettings();
        var log = new StringBuilder();
        void Copy(LogEntry entry) => log.AppendLine(entry.Text);
        Log.Written += Copy;
        (Log.IsEnabled, Log.Filter, settings._debugMode, settings._serverApiLogsEnabled) = (true, LogKind.Info, true, true);
        try
        {
            LogIn();
            // Starting on another device makes the next login a new request, and by then a session
            // exists that could show up in the log.
            StartOn("tablet");
            LogIn();
        }
        finally
        {
            Log.Written -= Copy;
            settings._debugMode = settings._serverApiLogsEnabled = false;
        }

        var exposed = log + File.ReadAllText(Path.Combine(Host.DataFolder, "preferences.json"));
        // Proves that the requests were logged at all; with an empty log the two checks after it
        // would pass for nothing.
        Assert.Contains("/login.v1", exposed);
        Assert.DoesNotContain(Client.Instance.Session, exposed);
        Assert.DoesNotContain(AppUtils.GetDeviceId(), exposed);
        Assert.Equal(Client.Instance.Session, Network.RequestsTo("login.v1")[1].Headers["Authorization"]);
    }

    [Fact]
    public void OnlyAChangeOfIdentityLogsInAgain()
    {
        LogIn();
        LogIn();
        // A renewed token is not a change of identity, so after two logins and this update there
        // is still one request. Dropping the Google Play id below is a change and sends the
        // second.
        GameServer.Instance.UpdateAccountData(identities => identities.FBToken = "renewed");
        Settle();
        Assert.Single(Network.RequestsTo("login.v1"));

        GameServer.Instance.UpdateAccountData(identities => identities.GooglePlayId = null);
        Settle();
        Assert.Equal(2, Network.RequestsTo("login.v1").Count);
    }

    [Fact]
    public void ThePeriodicCheckWaitsForALoginAndOutlastsErrors()
    {
        GameServer.Instance.EnableAutoChecker(2);
        RunSeconds(1);
        Assert.Empty(Network.RequestsTo("check.v1"));

        LogIn();
        // The check made while the network fails sets the clock to NotConnected but must not stop
        // the checker: once the network is mended the next check makes the count 2 and the clock
        // Reliable again.
        Network.Fail("check.v1", new HttpRequestException());
        RunSeconds(2);
        Assert.Equal(GameServerTimerStatus.NotConnected, GameServer.Instance.GetServerTime().status);

        Network.Mend();
        RunSeconds(2);
        Assert.Equal(2, Network.RequestsTo("check.v1").Count);
        Assert.Equal(GameServerTimerStatus.Reliable, GameServer.Instance.GetServerTime().status);
    }

    /// <summary>
    /// The server's time arrives in milliseconds and is read in whole seconds, so 1,500,000,000,999
    /// becomes 1,500,000,000. A device clock moved by 40 seconds is followed in full, giving
    /// 1,500,000,040. Moved by 3600 it gives the same value, but marked NotReliable, and a move
    /// backwards is held at -40 in the same way.
    /// </summary>
    [Theory]
    [InlineData(10, GameServerTimerStatus.Reliable, 10)]
    [InlineData(40, GameServerTimerStatus.Reliable, 40)]
    [InlineData(3600, GameServerTimerStatus.NotReliable, 40)]
    [InlineData(-3600, GameServerTimerStatus.NotReliable, -40)]
    public void TheServerClockFollowsTheDevicesOnlySoFar(int moved, GameServerTimerStatus status, int followed)
    {
        var timer = new GameServerTimer();
        timer.UpdateServerTS(1_500_000_000_999);
        Clock.Skip(TimeSpan.FromSeconds(moved));
        Assert.Equal(new(status, 1_500_000_000 + followed), timer.GetCurrentServerTS());
    }

    [Theory]
    [InlineData(200, 5, true)]
    [InlineData(503, 5, false)]
    [InlineData(200, 0, false)]
    public void TheServerIsReachableOnlyWhenItAnswersWellAndInTime(int status, int timeout, bool isReachable)
    {
        Network.Answer("versions.v1", status, MessagePackSerializer.ConvertFromJson("{}"));
        List<bool> results = [];

        NetworkUtilities.CheckInternetConnection(results.Add, timeout);
        // Far shorter than the 5 second timeout, so in those rows the result comes from the answer
        // and not from time running out. A timeout of 0 fails even with a good answer.
        RunSeconds(0.2f);

        Assert.Equal([isReachable], results);
    }
}
