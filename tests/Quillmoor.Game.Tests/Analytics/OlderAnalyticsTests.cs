/*
 * Checks the older reporting path: calls on the facade become named engine events in the local
 * event file, and the A/B report is formed from the player's id and group. Facade puts the facade
 * and the engine's controller on one object, and Engine and Event bring actual and expected lines
 * to the same form.
 */
namespace Quillmoor.Game.Tests.Analytics;

public sealed class OlderAnalyticsTests : GameFixture
{
    /// <summary>
    /// Splitting into at most four pieces keeps the event's name and its parameters together in the
    /// last one, tab included.
    /// </summary>
    private static string[] Engine() => [.. AnalyticsEventFile.ReadLines().Where(line => line.Split('\t')[1] == "engine").Select(line => line.Split('\t', 4)[3])];

    private static AnalyticsController Facade() => Templates.BuildAsleep(() => new SceneObject("OlderAnalytics")
        .With(new AnalyticsController(), new EngineAnalyticsController())).Copy().Require<AnalyticsController>();

    [Fact]
    public void ReportsBecomeEngineEventsNamedForTheirOperation()
    {
        var facade = Facade();
        // One refill gives two events, bought and then used, with the amount 2 in the item's name.
        facade.TrackUseTurnsRefill(2, 0.99f);
        facade.TrackBuyPowerUp(BoosterType.Hammer, 90, fromMatch3: true);
        facade.TrackGameEnter();

        Assert.Equal(
            [
                Event("OnItemPurchased", """{"itemName":"TurnsRefill.2","itemPrice":0.99,"levelId":0,"hardCurrency":false,"coinsAfterBuy":0}"""),
                Event("OnItemUsed", """{"itemName":"TurnsRefill.2","levelId":0,"beforeUsingCount":1}"""),
                Event("OnItemPurchased", """{"itemName":"Booster.Hammer","itemPrice":90,"levelId":0,"hardCurrency":false,"coinsAfterBuy":0}"""),
                Event("CreateAccount", null),
            ],
            Engine());
    }

    private static string Event(string name, string? parameters) => parameters is null ? $"\"{name}\"" : $"\"{name}\"\t{parameters}";

    /// <summary>
    /// The id is written as a bare number, so a player such as abc gets no report. An empty group
    /// still gives one, with nothing after the prefix, while a null group gives none.
    /// </summary>
    [Theory]
    [InlineData("123", "b", """{"userId":123,"ab":"Dunhallow_b","c":2}""")]
    [InlineData("123", "", """{"userId":123,"ab":"Dunhallow_","c":2}""")]
    [InlineData("abc", "b", null)]
    [InlineData("123", null, null)]
    public void TheGroupReportIsFormedOnlyForANumberedPlayer(string player, string? group, string? report)
    {
        // The account must be changed before Init, which forms the report from the current player.
        GameServer.Instance.ChangeAccount(new GameServerAccount(player, "session"));
        var ab = new SceneObject("ABAnalytics").Add<ABAnalytics>();

        ab.Init(group);

        Assert.Equal(report, ab.LastReport);
    }
}
