/*
 * Sorts numeric ids and chip types into kinds by fixed, inclusive ranges. The tile ranges do not
 * overlap, and an id in a gap, such as 6 or the placeholder's 20, belongs to none.
 */
namespace Quillmoor.Match3.Board;

public static partial class Utils
{
    public static bool IsStandardTile(int id) => id is >= 0 and <= 5;
    public static bool IsChicken(int id) => id == 32;
    public static bool IsToy(int id) => id is >= 50 and <= 55;
    public static bool IsTimerTile(int id) => id is >= 60 and <= 65;
    public static bool IsBigToy(int id) => id is >= 90 and <= 95;
    public static bool IsSkyLantern(int id) => id is >= 200 and <= 206;

    /// <summary>Plain colour chips and timer bombs: what conversions may replace.</summary>
    public static bool IsSimpleChip(string chipType) => chipType is Chip.BERRY_CHIP_TYPE or Chip.TIMER_BOMB_CHIP_TYPE;

    /// <summary>
    /// Tests a booster type, a different number from the tile ids above.
    /// </summary>
    public static bool IsPrelevelBooster(int boosterType) => boosterType is 8 or 9 or 10;
}
