/*
 * Checks which milestones reach the attribution service and the social network, and when. Start
 * puts both controllers on one scene object; RunFrames then lets them start before a test calls
 * them. Attribution events are read back from the local event file, while the network's calls are
 * kept by a scripted kit. That kit and the storage are set up in the constructor, because the
 * controllers use them from their start.
 */
namespace Quillmoor.Game.Tests.Analytics;

public sealed class AttributionTests : GameFixture
{
    private readonly ScriptedFacebook _network = new() { IsInitialized = true };

    public AttributionTests()
    {
        // The active kit is static and has to be in place before Start, so that the network's
        // controller talks to the script.
        FacebookSdk.Active = _network;
        StorageController.CreateInstance().ReadAll();
    }

    private static (AppsFlyerAnalyticsController Attribution, FacebookAnalyticsController Network) Start()
    {
        var scene = Templates.BuildAsleep(() => new SceneObject("Attribution")
            .With(new AppsFlyerAnalyticsController(), new FacebookAnalyticsController())).Copy();
        return (scene.Require<AppsFlyerAnalyticsController>(), scene.Require<FacebookAnalyticsController>());
    }

    /// <summary>The attribution events sent, by name.</summary>
    private static string[] Sent() =>
    [
        .. AnalyticsEventFile.ReadLines().Select(line => line.Split('\t')).Where(fields => fields[1] == "attribution" && fields[2] == "SendEvent")
            .Select(fields => fields[3].Trim('"')),
    ];

    private static IAPProduct Pack() => new("coins_small", new RewardsList([]), 1.99f, IAPProductType.BankProduct);

    [Fact]
    public void Switched_off_the_attribution_starts_nothing_and_has_no_app_id()
    {
        var settings = ResourceManager.GetGeneralSettings();
        settings._disableAppsFlyerAnalytics = true;
        try
        {
            var (attribution, _) = Start();
            RunFrames(2);

            // Zero earlier purchases would make this a first-deposit milestone, so an empty list
            // shows that the switch stops milestones too.
            attribution.TrackPurchaseEvent(Pack(), "1.99", "USD", "order", 0);
            Assert.Empty(Sent());
            Assert.Null(attribution.AppId);
        }
        finally
        {
            // The settings object outlives the test, so the switch is put back even after a failed
            // assertion.
            settings._disableAppsFlyerAnalytics = false;
        }
    }

    [Fact]
    public void The_first_two_purchases_are_milestones_and_every_purchase_is_reported()
    {
        var (attribution, network) = Start();
        RunFrames(2);
        Assert.Equal(["app_open"], Sent());
        Assert.Equal(ResourceManager.GetGeneralSettings().ApplicationId, attribution.AppId);

        // The last argument is the number of purchases made before this one: 0 and 1 bring a
        // milestone, 2 brings the plain report alone.
        for (var earlier = 0; earlier < 3; earlier++)
        {
            attribution.TrackPurchaseEvent(Pack(), "1.99", "USD", "order" + earlier, earlier);
            network.TrackPurchaseEvent("coins_small", 1.99f, "USD", earlier);
        }

        // Each milestone goes out ahead of the purchase that earned it.
        Assert.Equal(["app_open", "1_st_deposit", "af_purchase", "2_nd_deposit", "af_purchase", "af_purchase"], Sent());
        Assert.Equal(
            ["fb_mobile_initiated_checkout", "purchase 1.99 USD", "fb_mobile_tutorial_completion", "purchase 1.99 USD", "purchase 1.99 USD"],
            _network.Logged);
    }

    /// <summary>
    /// The day of the last save is compared with today's: 6 against 7 sends the day 7 event, while
    /// 7 against 7 means that day was already reached and sends nothing.
    /// </summary>
    [Theory]
    [InlineData(6, "day_7_retention", "fb_mobile_rate")]
    [InlineData(7, null, null)]
    public void A_retention_day_goes_out_on_the_first_start_that_reaches_it(int lastSavedDay, string? attributionEvent, string? networkEvent)
    {
        var now = DateTimeUtils.GetCurrentTime();
        var progress = GlobalStorageController.Instance.LocalStorage.GetLocalSaves(false)!.progressData;
        // Seven days and five hours ago counts as day 7. A save one minute into day 7 therefore
        // still lies in the past.
        progress.CreateTime = now - (7 * 86400) - (5 * 3600);
        progress.SaveTime = progress.CreateTime + (lastSavedDay * 86400) + 60;
        var (attribution, network) = Start();
        RunFrames(2);

        attribution.GameController_OnGameReady();
        network.GameController_OnGameReady();

        Assert.Equal(attributionEvent is null ? ["app_open"] : ["app_open", attributionEvent], Sent());
        Assert.Equal(networkEvent is null ? [] : [networkEvent], _network.Logged);
    }

    /// <summary>
    /// The first return finds the kit not ready and logs nothing. The second comes with no pause in
    /// between and still activates, so the controller needs no matching pause.
    /// </summary>
    [Fact]
    public void Only_a_return_to_the_foreground_with_the_kit_ready_activates_the_app()
    {
        var (_, network) = Start();
        RunFrames(2);

        Host.NotifyPaused(true);
        _network.IsInitialized = false;
        Host.NotifyPaused(false);
        Assert.Empty(_network.Logged);

        _network.IsInitialized = true;
        Host.NotifyPaused(false);
        Assert.Equal(["activate"], _network.Logged);
        Assert.True(network != null);
    }

    /// <summary>
    /// Levels on both sides of 14 are tried, so the match has to be exact: 15 does not send it late
    /// or again.
    /// </summary>
    [Fact]
    public void The_tutorial_ends_only_at_level_fourteen()
    {
        var (attribution, network) = Start();
        RunFrames(2);
        foreach (var level in new[] { 13, 14, 15 })
        {
            attribution.TrackCompleteFUE(level);
            network.TrackCompleteFUE(level);
        }

        Assert.Equal(["app_open", "complete_tutorial"], Sent());
        Assert.Equal(["fb_mobile_achievement_unlocked"], _network.Logged);
    }
}
