/*
 * Holds the keys under which goal texts are looked up, as a table and as single constants.
 * GetFieldDataTasks chooses a key for each goal and hands it to Language.Get with the sheet
 * "Match3"; BerryKey reads the table by id and falls back to the id's digits outside its bounds.
 * The numbered toy, slice, big toy and sky lantern keys are put together there from a prefix and a
 * number, so editing a numbered constant here does not change the key that is looked up.
 */
namespace Quillmoor.Match3;

public static partial class Constants
{
    /// <summary>Keys of the sheet "Match3" by goal id. Digits stand where an id has no text of its own.</summary>
    public static readonly string[] COLLECT_BERRY_LOC =
    [
        "CollectPumpkin", "CollectBarrel", "CollectTomato", "CollectEggplant", "CollectCheeze", "CollectWatermelon", "CollectNut",
        "7", "8", "9", "CollectWater", "11", "CollectCoins", "CollectLadybug", "14", "15", "CollectHoney", "CollectColorBlock",
        "18", "19", "20", "CollectPomegranate", "CollectTNTBarrel", "CollectFruitMix", "26", "CollectBox", "CollectStone",
        "29", "30", "31",
    ];

    public const string COLLECT_GNOME_LOC = "CollectGnome";
    public const string COLLECT_JAM_LOC = "CollectJam";
    public const string COLLECT_NUT_LOC = "CollectNut";
    /// <summary>
    /// The honey goal takes this key, with a target of 0, and not the "CollectHoney" that the table
    /// holds at index 16.
    /// </summary>
    public const string CLEAR_HONEY = "ClearHoney";
    public const string COLLECT_LIZARD = "CollectLizards";
    public const string COLLECT_TOY1 = "CollectToy1";
    public const string COLLECT_TOY2 = "CollectToy2";
    public const string COLLECT_TOY3 = "CollectToy3";
    public const string COLLECT_TOY4 = "CollectToy4";
    public const string COLLECT_TOY5 = "CollectToy5";
    public const string COLLECT_TOY6 = "CollectToy6";
    public const string COLLECT_BIG_TOY1 = "CollectBigToy1";
    public const string COLLECT_BIG_TOY2 = "CollectBigToy2";
    public const string COLLECT_BIG_TOY3 = "CollectBigToy3";
    public const string COLLECT_BIG_TOY4 = "CollectBigToy4";
    public const string COLLECT_BIG_TOY5 = "CollectBigToy5";
    public const string COLLECT_BIG_TOY6 = "CollectBigToy6";
    /// <summary>
    /// The beehive goal has id 22, for which BerryKey would return "CollectTNTBarrel", so it needs
    /// a key of its own.
    /// </summary>
    public const string COLLECT_BEEHIVE = "CollectBeehive";
    public const string COLLECT_BIG_TOY = "CollectBigToy";
    public const string COLLECT_SLICE1 = "CollectSlice1";
    public const string COLLECT_SLICE2 = "CollectSlice2";
    public const string COLLECT_SLICE3 = "CollectSlice3";
    public const string COLLECT_SLICE4 = "CollectSlice4";
    public const string COLLECT_SKY_LANTERN0 = "CollectSkyLantern0";
    public const string COLLECT_SKY_LANTERN1 = "CollectSkyLantern1";
    public const string COLLECT_SKY_LANTERN2 = "CollectSkyLantern2";
    public const string COLLECT_SKY_LANTERN3 = "CollectSkyLantern3";
    public const string COLLECT_SKY_LANTERN4 = "CollectSkyLantern4";
    public const string COLLECT_SKY_LANTERN5 = "CollectSkyLantern5";
    /// <summary>
    /// Chosen by a test for id 206 before any numbering; without that test 206 - 200 would give
    /// "CollectSkyLantern6".
    /// </summary>
    public const string COLLECT_SKY_LANTERNALL = "CollectSkyLanternAll";
    public const string COLLECT_BLISTER = "CollectBlisters";
    public const string COLLECT_STONES = "CollectStones";
    public const string COLLECT_GOODSKIT = "CollectGoodsKit";
    /// <summary>
    /// The value is passed to the lookup exactly as spelled, with a single c, so it can change only
    /// together with the key in the sheet.
    /// </summary>
    public const string COLLECT_OCCUPANTS = "CollectOcupants";
    public const string COLLECT_LOCKS = "CollectLocks";
    public const string COLLECT_EGGCHICKEN = "CollectEggChicken";
}
