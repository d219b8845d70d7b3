namespace Quillmoor.Game.Tests.Analytics;

/// <summary>The attribution, the social network's app events and the A/B report outlive the start scene, and hear the game on the map.</summary>
public sealed class MilestonesInPlayTests : EconomyFixture
{
    /// <summary>The calls of one service in the local event file, as their first argument, or the call's name where it has none.</summary>
    private static string[] Calls(string service, string call) =>
    [
        .. AnalyticsEventFile.ReadLines().Select(line => line.Split('\t')).Where(fields => fields[1] == service && fields[2] == call)
            .Select(fields => fields.Length > 3 ? fields[3].Trim('"') : call),
    ];

    [Fact]
    public void On_the_map_a_store_purchase_reaches_the_attribution_and_the_network_and_the_group_was_reported()
    {
        Assert.True(AppsFlyerAnalyticsController.HasInstance && FacebookAnalyticsController.HasInstance && ABAnalytics.HasInstance);
        Assert.Single(Calls("ab-report", ABAnalytics.AB_TESTING_METHOD_INIT));

        var pack = IapController.Instance.ProductsStorage.GetItemByProductKey("quillmoor.coins.small")!;
        IapController.Instance.BuyProductID(pack, null);
        AnswerTheStore();

        Assert.Equal(["app_open", "1_st_deposit", "af_purchase"], Calls("attribution", "SendEvent"));
        Assert.Contains("fb_mobile_initiated_checkout", Calls("facebook", "LogAppEvent"));
        Assert.Single(Calls("facebook", "LogPurchase"));
    }
}
