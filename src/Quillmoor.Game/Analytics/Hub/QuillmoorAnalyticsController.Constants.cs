/*
 * Holds the fixed vocabulary of the hub: event names, tutorial limits and the quest and mechanic
 * tables. TrackEvent passes an event name to the adapters unchanged, so altering a string here
 * alters what each service receives. The tables are built once, when the type is initialised, and
 * the hub's own questsForTutor is the same array as the nested one, so a changed element shows
 * through both.
 */
namespace Quillmoor.Analytics;

public sealed partial class QuillmoorAnalyticsController
{
    /// <summary>The quests whose start is a step of the first tutorial, as the game's quest data names them.</summary>
    public static readonly string[] questsForTutor = Constants.questsForTutor;

    /// <summary>The names of the events and the tutorial tables.</summary>
    public static class Constants
    {
        /// <summary>
        /// Casing and number suffixes differ between names, as in fb_connect and FB_disconnect;
        /// they are part of the name sent, so tidying them would start a separate event.
        /// </summary>
        public const string EVENT_SESSION = "session";
        public const string EVENT_BALANCE = "balance";
        public const string EVENT_LEVEL_ATTEMPTS = "level_attempts2";
        public const string EVENT_LEVEL_SETUP = "level_setup";
        public const string EVENT_TUTOR_SEQUENCE = "tutor_seq2";
        public const string EVENT_TUTOR_MECHANICS = "tutor_mechanics";
        public const string EVENT_COINS_RECEIVED = "coins_received";
        public const string EVENT_COINS_SPENT = "coins_spent";
        public const string EVENT_REWARD = "reward";
        public const string EVENT_SHOP = "shop";
        public const string EVENT_LOOTBOX = "LootBox";
        public const string EVENT_BUY_IAP = "Buy_IAP";
        public const string EVENT_UNSYNC = "unsync";
        public const string EVENT_QUEST = "event_quest";
        public const string EVENT_LOCATION = "location";
        public const string EVENT_SPECIAL = "special_event";
        public const string EVENT_FB_CONNECT = "fb_connect";
        public const string EVENT_FB_DISCONNECT = "FB_disconnect";
        public const string EVENT_SHARE = "share";
        public const string EVENT_ASK_LIVES = "ask_lives";
        public const string EVENT_SEND_LIVES = "send_lives";
        public const string EVENT_RATE_APP = "rate_app";
        public const string EVENT_VIDEO_AD_START = "video_ad_start";
        public const string EVENT_VIDEO_AD_FINISH = "video_ad_finish";
        public const string EVENT_REDIRECT = "redirect";

        /// <summary>Level-bound tutorial steps are sent for the levels below this one.</summary>
        public const int TUTOR_MAX_LEVEL = 14;

        /// <summary>
        /// The finish name is a prefix of the start name, so the two must be compared whole: a test
        /// for text starting with L1_Bridge would match both.
        /// </summary>
        public const string FIRST_CUSTOMIZATION_BUILDING_NAME_START = "L1_BridgeOld";
        public const string FIRST_CUSTOMIZATION_BUILDING_NAME_FINISH = "L1_Bridge";
        public const string TUTOR_QUEST_PREFIX = "L1";

        /// <summary>
        /// The spellings have to match the quest data, odd ones included. Loc1Intro is the one
        /// entry that does not begin with TUTOR_QUEST_PREFIX, so the prefix alone does not cover
        /// this list.
        /// </summary>
        public static readonly string[] questsForTutor =
        [
            "Loc1Intro", "L1Q1RepairBridge", "L1Q2ClearTrash", "L1Q3RepairGates", "L1Q4EnterToTheTerritory", "L1Q5CleanDogYard",
            "L1Q6CleanStream", "L1Q7MakeWaterfall", "L1Q8DigTree", "L1Q9SetMailbox", "L1Q10SetUpFlowers", "L1Q11SetGrass",
            "L1Q12FuelUpChainsaw", "L1Q13CleaUpFallenTrees", "L1Q14CactusImprove", "L1Q15FeedSquerels", "L1Q16SetSquerelFeeders",
            "L1Q17SetDunhallowSign", "L1Q18SetDunhallowName",
        ];

        /// <summary>From a mechanic's id to the step that its tutorial reports; 15, 18, 22 and 24 report nothing.</summary>
        public static readonly IReadOnlyDictionary<int, int> TutorMechanicEventIDs = BuildMechanicSteps();

        private static Dictionary<int, int> BuildMechanicSteps()
        {
            // Ids 1 to 13 report themselves as the step.
            var steps = Enumerable.Range(1, 13).ToDictionary(id => id);
            // Position decides the step here, not the id: the first entry gets 14, so 1000 gives
            // 14, 14 gives 15, 1001 gives 16, and the last, 30, gives 31. Inserting or removing an
            // entry shifts the step of each one after it; a new id appended at the end leaves the
            // existing steps alone.
            int[] later = [1000, 14, 1001, 16, 1002, 17, 1003, 19, 1004, 20, 21, 23, 25, 26, 27, 28, 29, 30];
            foreach (var (index, id) in later.Index())
                steps[id] = 14 + index;
            return steps;
        }
    }
}
