namespace Quillmoor.Game.Tests.Match3.Rules;

public sealed class LeftMovesTests : GameFixture
{
    [Fact]
    public void MovesLeftWithoutAChipToTurnIntoAPowerUpAreUsedUpAndTheConversionEnds()
    {
        var session = new SceneObject("Session").Add<SessionAssistant>();
        var logic = session.SceneObject.Add<CollectLevelLogic>();
        SessionAssistant.logic = logic;
        logic.MovesCount = 5;

        var conversion = logic.StartRoutine(logic.ConvertLastMovesToPowerups());
        RunSeconds(1);

        Assert.True(conversion.IsDone);
        Assert.Equal(0, logic.MovesCount);
        SessionAssistant.logic = null;
    }
}
