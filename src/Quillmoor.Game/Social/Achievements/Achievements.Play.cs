namespace Quillmoor.Social;

public sealed partial class Achievements
{
    private const int BombLineBit = 1;
    private const int BombCrossBit = 2;
    private const int BombTornadoBit = 4;
    private const int BombCannonBit = 8;
    private const int MainBoosters = BombLineBit | BombCrossBit | BombTornadoBit | BombCannonBit;

    /// <summary>The shop packs of the farmer's clothes, in the order in which they are searched.</summary>
    public static readonly string[] RovirClothes = ["RovirHats", "RovirShoes", "RovirOverdress", "RovirAccessories"];

    /// <summary>The kinds of bomb that have gone off in the current attempt at a level.</summary>
    private int _usedBoosters;

    /// <summary>
    /// Counts a bomb that went off, unless the level's win has begun. From the explosion that completes the set of the four kinds
    /// in one attempt on, each counts for the full toolbox.
    /// </summary>
    public void TrackExplodeBomb(ChipBehaviour? bomb)
    {
        if (SessionAssistant.logic is { IsFinished: true })
            return;

        LogInDebug("TrackExplodeBomb " + bomb?.GetType().Name);
        var bit = bomb switch
        {
            BombLine => Count(AchievementId.Cidermania, BombLineBit),
            BombCross => Count(AchievementId.UseCrossBomb, BombCrossBit),
            Tornado => Count(AchievementId.UseTornado, BombTornadoBit),
            CannonBomb => BombCannonBit,
            _ => 0,
        };
        if (bit == 0)
            return;

        _usedBoosters |= bit;
        if ((_usedBoosters & MainBoosters) == MainBoosters)
            AddAchievementProgress(AchievementId.UseAllBoosters, 1);

        int Count(AchievementId id, int kind)
        {
            AddAchievementProgress(id, 1);
            return kind;
        }
    }

    /// <summary>Counts a bought shop item that belongs to the farmer's clothes.</summary>
    public void TrackBuyNewCloth(string itemKey)
    {
        foreach (var pack in RovirClothes)
        {
            if (ShopController.Instance.GetShopItems(pack) is not { } items || !items.Any(item => item.key == itemKey))
                continue;

            AddAchievementProgress(AchievementId.GetClothesRovir, 1);
            LogInDebug("TrackGetNewRovirCloth ");
            return;
        }
    }

    private void ListenToPlay()
    {
        Listen(() => SessionAssistant.OnSessionStart += OnPombleLevelStart, () => SessionAssistant.OnSessionStart -= OnPombleLevelStart);
        Listen(() => SlotForChip.OnMatchTiles += TrackMatchTiles, () => SlotForChip.OnMatchTiles -= TrackMatchTiles);
    }

    private void OnPombleLevelStart() => _usedBoosters = 0;
}
