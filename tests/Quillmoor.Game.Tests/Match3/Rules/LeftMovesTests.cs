/*
 * Runs the conversion of five leftover moves for a second where, with no chip to convert, it must
 * still finish with none left.
 */
namespace Quillmoor.Game.Tests.Match3.Rules;

public sealed class LeftMovesTests : CollectLogicFixture
{
    [Fact]
    public void MovesLeftWithoutAChipToTurnIntoAPowerUpAreUsedUpAndTheConversionEnds()
    {
        Logic.MovesCount = 5;

        var conversion = Logic.StartRoutine(Logic.ConvertLastMovesToPowerups());
        RunSeconds(1);

        Assert.True(conversion.IsDone);
        Assert.Equal(0, Logic.MovesCount);
    }
}
