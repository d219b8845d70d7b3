namespace Quillmoor.Dev;

/// <summary>
/// A player of the story's last save for whom the levels have run out, as the cheat page's level limit makes it: the map's play
/// button offers the safes instead, whose levels the player plays from the safes window, collecting keys; the levels are won as the
/// booster walk's player wins them, and the other windows are dealt with as the story's player does.
/// </summary>
internal static class SafesWalk
{
    private const string TrySafes = "NoLevelsTrySafes/Content/Body/Frame/TrySafes";
    private const string PlaySafe = "OpenSafes/Content/Body/Frame/PlaySafe";
    private const float GameSecondsBound = 1800;
    private const int KeysWanted = 2;

    public static void Walk(Player player, string data)
    {
        ReachWalks.LaunchLate(player, data);
        // The last level played is the one before the next: from here on, the play button has none to offer.
        ResourceManager.GetGameSettings().playableLevelsLimit = GameController.Instance.GetMatch3Level(actualLevel: false, isMainBrunch: true) - 1;
        var safes = GameController.Instance.SafesController;
        var offered = 0;
        ReachWalks.Patiently(player, GameSecondsBound, () => safes.CollectedKeysAmount >= KeysWanted, () =>
        {
            if (LevelPlayer.ClickIfThere(player, TrySafes))
                offered++;
            else if (!LevelPlayer.ClickIfThere(player, PlaySafe))
                StoryPlayer.Act(player);
        });

        Console.WriteLine($"the safes offered {offered} times, {safes.CollectedKeysAmount} keys collected");
        if (offered == 0 || safes.CollectedKeysAmount < KeysWanted)
            throw new StepFailedException("the safes walk collected too few keys");
    }
}
