/*
 * Stores a fail count, starts level 30 through the scene loader, and compares the chip weights of
 * the level's file with the weights in play to tell whether the level was eased.
 */
namespace Quillmoor.Game.Tests.Match3.Board;

/// <summary>The normaliser reached as a player reaches it: the hard level 30, eased after three fails, started again.</summary>
public sealed class NormaliserInPlayTests : GameFixture
{
    private const int HardLevel = 30;
    private const int HardLevelEasesAfter = 3;

    [Theory]
    [InlineData(HardLevelEasesAfter - 1, false)]
    [InlineData(HardLevelEasesAfter, true)]
    public void A_level_is_made_easier_from_the_start_that_follows_its_last_counted_fail(int fails, bool easier)
    {
        Player.LaunchToMap();
        GameController.Instance.SetMatch3Fails("", Match2Type.Default, fails);

        SceneLoader.Instance.ForceStartCustomLevel(HardLevel);
        RunUntil(() => SessionAssistant.main is { isPlaying: true } && !SceneLoader.Instance.IsLoadingQueue());

        // A level that was left alone has the same numbers and probabilities in the same order in
        // both places, so any difference counts as easing.
        var fileWeights = FieldAssistant.Instance.fieldData!.chipSet!.Select(chip => (chip.num, chip.probability));
        var liveWeights = ChipSet.chipsProbability.Select(chip => (chip.num, chip.probability));
        Assert.Equal(easier, !fileWeights.SequenceEqual(liveWeights));
        // The start itself already counts a fail: with 3 stored, the level remembers 3 while the
        // stored count goes to 4.
        Assert.Equal((fails, fails + 1), (SessionAssistant.main!.LevelFailsOnStart, GameController.Instance.GetMatch3Fails("")));
    }
}
