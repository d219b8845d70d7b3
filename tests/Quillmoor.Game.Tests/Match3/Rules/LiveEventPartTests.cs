/*
 * Checks when a checkpoint steps in as a level is left, and that it is asked ahead of the standard
 * logic. The level type, the level key and the task logics are static state, so the tests put them
 * back at the end.
 */
namespace Quillmoor.Game.Tests.Match3.Rules;

public sealed class LiveEventPartTests : GameFixture
{
    [Theory]
    [InlineData(Match2Type.Event, "horse", "", "")]
    [InlineData(Match2Type.Event, "spring", "", "again")]
    [InlineData(Match2Type.Default, "", "CheckPointPopup", "again")]
    public void ACheckpointAsksOnlyOnItsOwnLineAndWithoutAPopupLeavesThePlayerInTheWindow(
        Match2Type kind, string key, string popup, string acted)
    {
        var checkpoint = DataAsset.Create<CheckPointMatch3Logic>();
        checkpoint.CheckPointPopup = popup;
        checkpoint.data = new AdditionalMatch3Data { type = Match2Type.Event, key = "horse", level = 12 };
        LevelLoadController.SetMatch3Type(kind);
        LevelLoadController.LevelKey = key;
        var done = "";

        // For the event "horse" without a popup neither callback runs; another key, or the default
        // type even with a popup named, runs the first one at once.
        checkpoint.Exit(() => done += "again", () => done += "exit");

        Assert.Equal(acted, done);
        LevelLoadController.SetMatch3Type(Match2Type.Default);
        LevelLoadController.LevelKey = "";
    }

    [Fact]
    public void ACheckpointIsAskedBeforeTheStandardLogicWhenAFailWindowCloses()
    {
        var checkpoint = DataAsset.Create<CheckPointMatch3Logic>();
        checkpoint.Prior = 70;
        TaskLogics.SetTaskLogics([checkpoint]);
        var asked = new List<int>();

        // Returning false passes the question on to the next handler, so the list shows the order,
        // highest Prior first.
        EventManager.NotifyResponsibilityQueue<ITryAgainHandler>(
            handler => { asked.Add(((IMatch3TaskLogic)handler).Prior); return false; }, _ => { }, descending: true);

        Assert.Equal([70, 50], asked);
        TaskLogics.Remove();
    }
}
