namespace Quillmoor.Dev;

/// <summary>
/// A player who spends, from the story's last save, when every booster is open: level after level started from the map, with the
/// pre-level boosters taken, the level's own boosters aimed through the pointer, more moves bought once, and coins bought in the bank
/// whenever they run short (see <see cref="LevelPlayer"/>). The map's windows are dealt with as the story's player does.
/// </summary>
internal static class BoosterWalk
{
    private const float GameSecondsBound = 2400;
    private const int LevelsWanted = 12;

    public static void Walk(Player player, string data)
    {
        var levels = ReachWalks.LaunchLate(player, data);
        var first = GameController.Instance.GetMatch3Level();
        ReachWalks.Patiently(player, GameSecondsBound, () => GameController.Instance.GetMatch3Level() - first >= LevelsWanted,
            () => StoryPlayer.Act(player));

        Console.WriteLine($"{GameController.Instance.GetMatch3Level() - first} levels won, {levels.BoostersPressed} boosters pressed, "
            + $"{levels.ContinuesBought} continues bought");
        if (GameController.Instance.GetMatch3Level() == first || levels.BoostersPressed == 0)
            throw new StepFailedException("no level was won with a booster");
    }
}
