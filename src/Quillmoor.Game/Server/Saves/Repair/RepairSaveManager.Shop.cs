/*
 * Opens shop tabs from completed quests in two passes that apply the same mapping to different
 * data: one reads the saved quest records and writes the saved shop data, the other reads the live
 * quests and writes the live shop controller. In both, the single flags are only ever raised, so
 * running a pass again gives the same flags. The return of holiday clothes is separate: it judges
 * by the save but writes to the live shop.
 */
namespace Quillmoor.Server;

// Opens the shop tabs that finished quests have earned, and hands back the clothes of past holidays.
public sealed partial class RepairSaveManager
{
    private const string TabsErrorPrefix = "Error RepairSavesOpenJournalTabsByQuests: ";

    private static readonly string[] patrickClothesRepareID =
        ["RovirPatricksHat", "RovirPatricksDress", "VodivoPatricksDayHat", "VodivoPatricksDayJacket"];

    private static readonly string[] newYearRovirClothesRepareID = ["RovirNewYearHat", "RovirNewYearDress"];
    private static readonly string[] newYearDovirClothesRepareID = ["DovirNewYearJacket", "DovirNewYearHat"];

    /// <summary>Works on the saved records, before the old quest ids are renamed.</summary>
    public void RepairSavesOpenJournalTabsByOldQuests() => Attempt(TabsErrorPrefix, () =>
    {
        var shop = Save.shopData;
        foreach (var tab in questsDatabase.openJournalTabsByOldQuest)
        {
            // A save need not hold a record of the quest, so a missing one is passed over without
            // a log entry.
            if (Save.questData.quests.Find(saved => saved.NameId.StringID == tab.questId) is not { } quest)
                continue;

            // An unfinished quest gives null, which equals none of the constants, so the flags
            // below keep their values. A complete quest whose tab is "open_feed_horse" raises
            // isAvailableHorseFeed and no other.
            var opened = quest.State == Quest.State.Complete ? tab.journalTabsFueID : null;
            shop.isAvailableVodivoFeed |= opened == ShopTutorials.FeedDog;
            shop.isAvilabaleVodivoAccessory |= opened == ShopTutorials.DressDog;
            shop.isAvailableHorseFeed |= opened == ShopTutorials.FeedHorse;
            shop.isAvailableHorseTab |= opened == ShopTutorials.DressHorse;
            shop.isAvailableDecorTab |= opened == ShopTutorials.Decor;
            shop.isAvailableWardobeTab |= opened == ShopTutorials.Wardrobe;
            // This flag is derived, not accumulated: it is set afresh from its two parts, and
            // becomes false when both are, whatever it held before.
            shop.isAvailableVodivoTab = shop.isAvilabaleVodivoAccessory || shop.isAvailableVodivoFeed;
        }
    });

    /// <summary>Works on the live quests and shop, after the save has been applied.</summary>
    public void RepairSavesOpenJournalTabsByQuests() => Attempt(TabsErrorPrefix, () =>
    {
        foreach (var tab in questsDatabase.openJournalTabs)
        {
            // Here the id comes from the quests database and should name a live quest, so a miss
            // is logged before the entry is skipped.
            if (Registry.GetQuestByName(tab.questId) is not { } quest)
            {
                Log.Error($"Quest with id: {tab.questId} didn`t exist!");
                continue;
            }

            var shop = ShopController.Instance;
            var opened = quest.Status == Quest.State.Complete ? tab.journalTabsFueID : null;
            shop.isAvailableVodivoFeed |= opened == ShopTutorials.FeedDog;
            shop.isAvilabaleVodivoAccessory |= opened == ShopTutorials.DressDog;
            shop.isAvailableHorseFeed |= opened == ShopTutorials.FeedHorse;
            shop.isAvailableHorseTab |= opened == ShopTutorials.DressHorse;
            shop.isAvailableDecorTab |= opened == ShopTutorials.Decor;
            shop.isAvailableWardobeTab |= opened == ShopTutorials.Wardrobe;
            shop.isAvailableVodivoTab = shop.isAvilabaleVodivoAccessory || shop.isAvailableVodivoFeed;
        }
    });

    /// <summary>
    /// Needs both singletons, since the check reads the save through the storage controller and the
    /// return goes through the shop controller. When either is absent, nothing happens. It does not
    /// run through Attempt, so an exception reaches the caller.
    /// </summary>
    public void ReturnClothesInSaves()
    {
        if (!StorageController.HasInstance || !ShopController.HasInstance)
            return;

        if (HasLost(patrickClothesRepareID, earnedBy: "Saint Patrick_Quest4"))
            HandBack(patrickClothesRepareID);
        // The Rovir pair alone decides whether anything was lost, but the Dovir pair is handed
        // back with it.
        if (HasLost(newYearRovirClothesRepareID, earnedBy: "NewYear_DoFireworks"))
            HandBack([.. newYearDovirClothesRepareID, .. newYearRovirClothesRepareID]);
    }

    /// <summary>
    /// Both conditions must hold: the save has the earning quest as built, and IsHaveAnyClothesByID
    /// finds nothing of the set. A player who never earned the clothes gets none.
    /// </summary>
    private static bool HasLost(string[] clothes, string earnedBy) =>
        Save.buildingData.isBuilded(earnedBy) && !Save.shopData.IsHaveAnyClothesByID(clothes);

    private static void HandBack(string[] clothes)
    {
        foreach (var item in clothes)
            ShopController.Instance.SetShopItemStatus(item, Status.bought);
    }

    /// <summary>The quests database names each tab by the map tutorial that introduces it.</summary>
    private static class ShopTutorials
    {
        /// <summary>
        /// These values are compared whole with the database's journalTabsFueID, so "open_shop"
        /// does not match "open_shop_horse". Changing one here without the database stops that tab
        /// from opening.
        /// </summary>
        public const string FeedDog = "open_feed_vodivo";
        public const string DressDog = "open_shop_vodivo";
        public const string FeedHorse = "open_feed_horse";
        public const string DressHorse = "open_shop_horse";
        public const string Decor = "open_shop_decor";
        public const string Wardrobe = "open_shop";
    }
}
