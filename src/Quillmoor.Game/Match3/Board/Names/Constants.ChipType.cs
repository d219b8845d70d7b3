/*
 * Numbers the board's elements, with two smaller sets of values for the level editor. ChipIds
 * turns ChipType members into int constants, and GetFieldDataTasks subtracts a family's first id
 * from a goal's id to get the number in its text key, so toys, slices, big toys and sky lanterns
 * must each stay consecutive. The enums disagree on some numbers, so a bare value can be read only
 * by knowing which enum it came from.
 */
namespace Quillmoor.Match3;

public static partial class Constants
{
    /// <summary>Every kind of element by the id under which chips, goals and level files know it.</summary>
    public enum ChipType
    {
        /// <summary>
        /// Analyzer corrects a colour's own weight for targets 0 to 6, so renumbering these members
        /// moves them in or out of that range.
        /// </summary>
        Pumpkin = 0,
        Barrel = 1,
        Tomato = 2,
        Eggplant = 3,
        Cheeze = 4,
        Watermelon = 5,
        Nut = 6,
        Jam = 8,
        Firework = 9,
        Water = 10,
        PhotoPart = 11,
        Ground = 12,
        Ladybug = 13,
        Coin = 14,
        Lizard = 15,
        Honey = 16,
        GoodsKit = 18,
        Empty = 20,
        Bomb_R0 = 21,
        /// <summary>
        /// Shares 22 with Bomb_R1, so no comparison can tell the two apart and a switch cannot hold
        /// a case for each.
        /// </summary>
        BeehivePart = 22,
        Bomb_R1 = 22,
        Bomb_R2 = 23,
        Bomb_R3 = 24,
        Rainbow = 25,
        Blister = 26,
        Block = 27,
        Stone = 28,
        Lawnmower = 29,
        OneLevelLock = 30,
        TwoLevelLock = 31,
        EggChicken = 32,
        Bomb_Line_h = 41,
        Bomb_Line_v = 42,
        Bomb_Cross = 43,
        Tornado = 44,
        CannonBomb = 45,
        /// <summary>
        /// The first toy is the base of the numbering: Toy_3 is 52, and 52 - 50 + 1 leads to
        /// "CollectToy3".
        /// </summary>
        Toy_1 = 50,
        Toy_2 = 51,
        Toy_3 = 52,
        Toy_4 = 53,
        Toy_5 = 54,
        Toy_6 = 55,
        TimerPumpkin = 60,
        TimerBarrel = 61,
        TimerTomato = 62,
        TimerEggplant = 63,
        TimerCheese = 64,
        TimerWatermelon = 65,
        Slice_1 = 70,
        Slice_2 = 71,
        Slice_3 = 72,
        Slice_4 = 73,
        BigToy_1 = 90,
        BigToy_2 = 91,
        BigToy_3 = 92,
        BigToy_4 = 93,
        BigToy_5 = 94,
        BigToy_6 = 95,
        SkyLanterns_0 = 200,
        SkyLanterns_1 = 201,
        SkyLanterns_2 = 202,
        SkyLanterns_3 = 203,
        SkyLanterns_4 = 204,
        SkyLanterns_5 = 205,
        SkyLanterns_All = 206,
    }

    /// <summary>The plain chips that the level editor offers.</summary>
    public enum SimpleChipType
    {
        RandomColor = -1,
        Pumpkin = 0,
        Barrel = 1,
        Tomato = 2,
        Eggplant = 3,
        Cheeze = 4,
        Watermelon = 5,
        Cap = 8,
        Water = 10,
    }

    /// <summary>The helper chips that the level editor offers, by their value in a cell's colour.</summary>
    public enum GsChipType
    {
        Cap = 8,
        /// <summary>
        /// A firework is 11 here but 9 in ChipType, where 11 is PhotoPart, so a cast through int
        /// from one enum to the other yields a different element.
        /// </summary>
        Firework = 11,
    }
}
