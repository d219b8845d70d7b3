/*
 * Checks what the analytics hub reports at three points: the event it raises, the lines its
 * service adapters write to the local event file, and the parameter objects built for the back
 * office. The constructor reads the storage and then subscribes Track to the hub's static event,
 * so _sent gathers what one test causes, in order. StartHub puts the hub and two adapters on one
 * scene object, and Lines reads back what one service was given. Preferences that the hub reads at
 * its start must be set before StartHub is called.
 */
namespace Quillmoor.Game.Tests.Analytics;

public sealed class AnalyticsTests : GameFixture
{
    private readonly List<(string Name, Dictionary<string, object> Parameters)> _sent = [];

    public AnalyticsTests()
    {
        StorageController.CreateInstance().ReadAll();
        // The event is static, so without the matching removal in Dispose a finished test would go
        // on hearing the events of later ones.
        QuillmoorAnalyticsController.OnTrackedEvent += Track;
    }

    public override void Dispose()
    {
        // Removed before the base tears down, so nothing raised during the teardown is recorded.
        QuillmoorAnalyticsController.OnTrackedEvent -= Track;
        base.Dispose();
    }

    private void Track(string name, Dictionary<string, object> parameters) => _sent.Add((name, parameters));

    /// <summary>
    /// The adapters sit beside the hub on the same object, so an event tracked on the hub can be
    /// followed into each service's lines.
    /// </summary>
    private static QuillmoorAnalyticsController StartHub() => Templates.BuildAsleep(() => new SceneObject("Analytics")
            .With(new QuillmoorAnalyticsController(), new DevToDevAnalyticsController(), new BackOfficeAnalyticsController()))
        .Copy().Require<QuillmoorAnalyticsController>();

    /// <summary>
    /// Fields are separated by tabs and the second names the service. A line with no tab at all
    /// would throw here, not be skipped.
    /// </summary>
    private static string[] Lines(string service) => [.. AnalyticsEventFile.ReadLines().Where(line => line.Split('\t')[1] == service)];

    /// <summary>
    /// The limit is strict: 15 × 60 = 900 seconds keeps the session open and 901 closes it. The
    /// duration reported runs from the start to the last event, not to the present moment.
    /// </summary>
    [Theory]
    [InlineData(900, false)]
    [InlineData(901, true)]
    public void ASessionClosesWhenItsLastEventCameMoreThanAQuarterHourAfterItsStart(int gap, bool closes)
    {
        // Starting 5000 seconds back keeps start + gap in the past. With a gap of 900 the last
        // event is still 4100 seconds old, which shows that idle time since then does not close
        // the session.
        var start = DateTimeUtils.GetCurrentTime() - 5000;
        Preferences.SetInt("lastSessionStartTime", start);
        Preferences.SetInt("lastTrackTime", start + gap);

        StartHub();

        Assert.Equal(closes, _sent.Any(sent => sent.Name == "session" && (int)sent.Parameters["duration"] == gap));
        // A closed session gives way to one that starts now. The comparison is exact, so the clock
        // must still read the second at which the hub started.
        Assert.Equal(closes ? DateTimeUtils.GetCurrentTime() : start, Preferences.GetInt("lastSessionStartTime"));
    }

    /// <summary>
    /// Whether a purchase counts depends on a SessionAssistant being there: the one made before it
    /// exists leaves 0, and the two after it give 2 deposits and 2 × 1.99 = 3.98.
    /// </summary>
    [Fact]
    public void OnlyABankPackTakenInALevelCountsAsAnInLevelDeposit()
    {
        var hub = StartHub();
        var pack = new IAPProduct("coins_small", new RewardsList([]), 1.99f, IAPProductType.BankProduct);

        hub.HandleBankPurchase(pack);
        Assert.Equal(0, hub.PombleLevelDepositsCount);

        SessionAssistant.CreateInstance();
        hub.HandleBankPurchase(pack);
        hub.HandleBankPurchase(pack);
        Assert.Equal((2, 3.98f), (hub.PombleLevelDepositsCount, hub.PombleLevelDepositsGross));
    }

    [Fact]
    public void ALiveEventsReportGivesTheLevelsVersionDateInWholeSeconds()
    {
        var hub = StartHub();
        LevelLoadController.currLevelBalance = new LevelBalance { levelDate = 20260105 };

        hub.TrackSpecialEvent(DataAsset.Create<EventItem>(), SpecialEventAction.Update);

        var sent = Assert.Single(_sent, sent => sent.Name == "special_event");
        // The level's date is read as year, month and day, and its midnight in UTC is the number
        // expected. IsType also fails on a long or a double of the same value.
        Assert.Equal(1_767_571_200, Assert.IsType<int>(sent.Parameters["LevelVerDate"]));
    }

    [Fact]
    public void TheBackOfficeOpensWithTheGraphicsCardsMakerAndNameWhereItAsksForTheGraphicsDevice()
    {
        var (vendor, device) = (Host.GraphicsVendor, Host.GraphicsDevice);
        object?[]? opened = null;
        // The value is dropped. Touching the type here makes any set-up it does on first use
        // happen before the test registers its own appOpen, not after.
        _ = BackOffice.IsInitialized;
        try
        {
            (Host.GraphicsVendor, Host.GraphicsDevice) = ("Acme", "Rocket 9");
            // Takes the place of the bridge's handler and keeps the arguments; opened stays null
            // if the call never arrives, which fails the assertion.
            JavaBridge.Register(BackOffice.AndroidClassPath, "appOpen", arguments => opened = arguments);
            BackOffice.AppOpen("quillmoor", "player");
        }
        finally
        {
            (Host.GraphicsVendor, Host.GraphicsDevice) = (vendor, device);
            // The bridge's handlers are shared, so the local kit is registered again even when the
            // test fails.
            LocalBackOfficeKit.Register();
        }

        Assert.Equal(["quillmoor", "player", "Acme Rocket 9"], opened);
    }

    [Fact]
    public void HeldEventsWaitForTheNextCompletedSaveAndKeepTheirOrder()
    {
        var hub = StartHub();
        // Set twice on purpose: one completed save must still release the held events, and each of
        // them once.
        hub.SetTrackEventsOnSaveCompleteFlag();
        hub.SetTrackEventsOnSaveCompleteFlag();
        hub.TrackReward("Coins", "FUE", 5);
        hub.LocationUnlocked("ranch");
        hub.TrackReward("Stars", "FUE", 1);
        Assert.DoesNotContain(_sent, sent => sent.Name is "reward" or "location");

        StorageController.Instance.SaveAllComplete();
        // Tracked after the save, so it goes out at once and must come behind the three that were
        // held.
        hub.TrackReward("heart", "FUE", 1);

        // Rewards carry reward_id and locations location_id, so the lookup falls back from one to
        // the other to give a single list in order.
        Assert.Equal(
            ["Coins", "ranch", "Stars", "heart"],
            _sent.Where(sent => sent.Name is "reward" or "location").Select(sent => (string)(sent.Parameters.GetValueOrDefault("reward_id") ?? sent.Parameters["location_id"])));
    }

    [Fact]
    public void EachServiceGetsTheKindsItTakesAndFloatsReachNeither()
    {
        var hub = StartHub();
        hub.TrackEvent("mixed", new() { ["whole"] = 7, ["flag"] = true, ["text"] = "a", ["wide"] = 2.5d, ["narrow"] = 1.5f, ["kind"] = PlayType.OnJournal });

        var devtodev = Assert.Single(Lines("devtodev"), line => line.Contains("\"mixed\""));
        // The flag goes out as 1 and the enum as its number, 4. The double stays, while the float
        // 1.5 is left out.
        Assert.EndsWith("""{"whole":7,"flag":1,"text":"a","wide":2.5,"kind":4}""", devtodev);
        var backOffice = Assert.Single(Lines("backoffice"), line => line.Contains("\"mixed\""));
        // The back office gets doubles apart from whole numbers, and flags and enums travel with
        // the whole numbers. Each entry ends with bo_sep and a line break, which the file holds
        // escaped as a backslash and an n.
        Assert.Contains("\"wide=2.5bo_sep\\n\"", backOffice);
        Assert.Contains("\"whole=7bo_sep\\nflag=1bo_sep\\nkind=4bo_sep\\n\"", backOffice);
        Assert.DoesNotContain("narrow", devtodev + backOffice);
    }

    [Fact]
    public void TheEventFileStaysBoundedAndHidesSecrets()
    {
        // Enough events to go past the size limit, each with a number to tell which ones were
        // kept.
        for (var i = 0; i < 3000; i++)
            AnalyticsEventFile.Append("test", "CustomEvent", "padding", new Dictionary<string, object> { ["number"] = i, ["access_token"] = "ann:secret" });

        Assert.True(new FileInfo(AnalyticsEventFile.FilePath).Length <= AnalyticsEventFile.MaxBytes);
        // Number 2999 is the last one appended, so room must be made at the expense of older
        // lines.
        Assert.Contains("\"number\":2999", AnalyticsEventFile.ReadLines()[^1]);
        Assert.DoesNotContain(AnalyticsEventFile.ReadLines(), line => line.Contains("ann:secret"));
    }

    /// <summary>
    /// The tracker is the value of utm_campaign up to the next parameter, passed on as written: %20
    /// is not decoded. A plain campaign parameter does not count.
    /// </summary>
    [Theory]
    [InlineData("https://quillmoor.example/invite?src=1&utm_campaign=abc&x=2", "abc")]
    [InlineData("https://quillmoor.example/invite?utm_campaign=spring%20fair", "spring%20fair")]
    [InlineData("https://quillmoor.example/invite?campaign=abc", null)]
    public void AnInviteLinkNamesTheTrackerEvenWhenItCameBeforeTheStart(string link, string? tracker)
    {
        var adapter = new BackOfficeAnalyticsController();
        // Comes before Init, so the adapter has to hold the link and writes nothing yet.
        adapter.InviteReceived(link);
        Assert.Empty(Lines("backoffice"));

        adapter.Init();

        var set = Lines("backoffice").Where(line => line.Contains("setTrackerId")).Select(line => line.Split('\t')[^1]).ToList();
        Assert.Equal(tracker is null ? [] : [$"\"{tracker}\""], set);
    }

    /// <summary>
    /// A default attempt leaves out the optional values, yet the group goes out even when empty.
    /// Filling the optional ones raises the count from 24 to 43.
    /// </summary>
    [Fact]
    public void ADefaultAttemptSendsTheTwentyFourKeysThatAlwaysGo()
    {
        var attempt = new LevelAttemptInfo().toCustomParams();
        Assert.Equal(24, attempt.Size);
        Assert.Equal("ABGroup=bo_sep\n", attempt.StringMap);

        var full = new LevelAttemptInfo { LevelVer = 3, Crown = 1, IsDepositorClient = true, LevelVerDate = DateTime.UnixEpoch.AddSeconds(259201) };
        // Zero counts as a given value here: a booster or event slot set to 0 is sent, unlike one
        // left at its default.
        Array.Fill(full.BeforeLvlBooster, 0);
        Array.Fill(full.OnLvlBooster, 0);
        Array.Fill(full.EventAvailable, 0);
        Assert.Equal((43, 41), (full.toCustomParams().Size, full.toCustomParams().MapLong.Count));
    }

    [Fact]
    public void AProductMovementSendsItsSecondaryLevelOnlyWhenGiven()
    {
        var movement = new ProductMovementInfo { ProductType = "Coins", ProductAmount = -300, Action = "spend" };
        var sent = movement.toCustomParams();
        Assert.Equal((10, 6), (sent.Size, sent.MapLong.Count));
        Assert.Contains("ProductAmount=-300bo_sep\n", sent.LongMap);

        // Unset, the secondary level was not among the 10 keys above; once given, it joins the
        // whole numbers.
        movement.SecondaryLevelId = 4;
        Assert.Contains("SecondaryLevelId=4bo_sep\n", movement.toCustomParams().LongMap);
    }
}
