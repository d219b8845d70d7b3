namespace Quillmoor.Server;

// What a save or a server's summary may hold. Play keeps every count in these ranges; a value outside them comes from damage, an old
// bug or a hand that edited the save, and is brought back in, with a word in the log.
public sealed partial class ProgressData
{
    /// <summary>More than any counter shows, and more than play can earn.</summary>
    public const int MaxBalance = 999_999_999;

    /// <summary>Far beyond the last level that the game ships.</summary>
    public const int MaxLevelNumber = 100_000;

    /// <summary>Brings balances, lives and levels into their ranges, and logs each one moved.</summary>
    public void BringIntoRange(string source)
    {
        List<string> moved = [];
        int Bound(string what, int value, int min, int max)
        {
            var bounded = Math.Clamp(value, min, max);
            if (bounded != value)
                moved.Add($"{what} {value} to {bounded}");
            return bounded;
        }

        for (var i = 0; i < Currencys.Count; i++)
            Currencys[i] = Currencys[i] with { value = Bound($"{Currencys[i].type}", Currencys[i].value, 0, MaxBalance) };
        for (var i = 0; i < Boosters.Length; i++)
            Boosters[i] = Bound($"{(BoosterType)i} boosters", Boosters[i], 0, MaxBalance);
        for (var i = 0; i < Lootbox.Count; i++)
            Lootbox[i] = Lootbox[i] with { value = Bound($"{Lootbox[i].type} lootboxes", Lootbox[i].value, 0, MaxBalance) };
        Hearts = Bound("lives", Hearts, 0, Math.Max(0, ResourceManager.GetGameSettings().maxHearts));
        Match3Level = Bound("the level", Match3Level, 1, MaxLevelNumber);
        LastLevelCompleted = Bound("the last level won", LastLevelCompleted, 0, MaxLevelNumber);
        LastLevelStarted = Bound("the last level started", LastLevelStarted, 0, MaxLevelNumber);

        if (moved.Count > 0)
            Log.Warning($"[Saves] {source} held what play never makes, and was brought into range: {string.Join(", ", moved)}.");
    }
}
