/*
 * Holds compile-time constants, with no state and nothing to run. Most are ids, and the string is
 * what counts, not the constant's name: UIBaseWindow finds its children by comparing nameId with
 * the id asked for, exactly and with regard to case. A changed value therefore has to be changed
 * in the window's nameId and template name too. Ids must also stay distinct, because a parent
 * keeps its child windows in a dictionary keyed by them, where a second window with the same id
 * replaces the first or is reported as a duplicate.
 */
namespace Quillmoor.UI;

/// <summary>The ids by which the game asks for its shared windows. An id is also the name of the window's template.</summary>
public static class UIConstants
{
    /// <summary>The folder of the built-in resources that holds the windows' templates.</summary>
    public const string WindowsPath = Constants.PATH_TO_UI_WINDOWS;

    /// <summary>
    /// An integer, so dividing another integer by it drops the fraction: 250 / 100 gives 2, while
    /// 250f / 100 gives 2.5.
    /// </summary>
    public const int REFERENCE_PIXELS_PER_UNIT = 100;

    /// <summary>Seconds between the last window closing and the next queued one opening.</summary>
    public const float QUEUE_OPEN_DELAY = 0f;

    /// <summary>The key of the tutorial that opens the journal.</summary>
    public const string FUE_OPEN_JOURNAL = "open_journal";

    public const string WINDOW_UI_ROOT = "UIRoot";
    /// <summary>
    /// Some ids begin with the whole of another, as this one does with the next, so they have to be
    /// compared in full; a test on the beginning would take one window for the other.
    /// </summary>
    public const string WINDOW_SCENE_LOADING_SCREEN = "SceneLoadingScreen";
    public const string WINDOW_POMBLE_LOADING_SCREEN = "SceneLoadingScreenPomble";
    public const string WINDOW_BUNDLES_LOADING_SCREEN = "BundlesLoadingScreen";
    public const string WINDOW_GAME_FUE = "GameFUE";
    public const string WINDOW_GAME_UI = "GameUI";
    public const string WINDOW_MAIN_MENU_PANEL = "MainMenuPanel";
    public const string WINDOW_JOURNAL = "Journal";
    public const string WINDOW_ANIMAL_AREA = "AnimalArea";
    /// <summary>
    /// The value can't be worked out from the constant's name: here the words stand in another
    /// order, as they do in "LevelComplete" below.
    /// </summary>
    public const string WINDOW_STARTMATCH3 = "Match3StartWindow";
    public const string WINDOW_CHARACTER_DIALOGUE = "CharacterDialogue";
    /// <summary>
    /// Also the beginning of the next id, yet the two name separate windows.
    /// </summary>
    public const string WINDOW_PLAY_VIDEO = "FullscreenVideo";
    public const string WINDOW_PLAY_VIDEO_INTRO = "FullscreenVideoIntro";
    public const string WINDOW_CUSTOMIZE_BUILDING = "CustomizeBuilding";
    public const string WINDOW_CUSTOMIZE_BUILDING_SHOP = "CustomizeBuildingShop";
    public const string WINDOW_REWARD_DISPLAYER = "RewardDisplayer";
    public const string WINDOW_TASK_FOR_LEVEL = "TasksForLevel";
    public const string WINDOW_NO_LEVELS_TRY_SAFES = "NoLevelsTrySafes";
    public const string WINDOW_OPEN_SAFES = "OpenSafes";
    public const string WINDOW_TASK_PANEL = "TaskPanel";
    public const string WINDOW_COMPLETE_LEVEL = "LevelComplete";
    public const string WINDOW_NOT_ENOUGH_KEYS = "NotEnoughKeys";
    public const string WINDOW_OUT_OF_MOVES = "OutOfMoves";
    public const string WINDOW_LIZARD_RUN_AWAY = "LizardRunAway";
    public const string WINDOW_TIME_UP = "TimeUp";
    public const string WINDOW_QUIT_MATCH3 = "QuitMatch3PopUp";
    public const string WINDOW_TRY_LEVEL_AGAIN = "TryLevelAgain";
    public const string WINDOW_BUY_BOOSTER = "BuyBooster";
    public const string WINDOW_SETTINGS = "Settings";
    public const string WINDOW_BOOSTER_UNLOCKED = "BoosterUnlocked";
    public const string WINDOW_FACEBOOK_BACKGROUND = "BackForFb";
    public const string WINDOW_WAIT_BACKGROUND = "WaitBackground";
    public const string WINDOW_RATE_THE_GAME = "RateTheGame";
    public const string WINDOW_DAILY_BONUS = "DailyBonus";
    public const string WINDOW_LETTER = "LetterWindow";
    public const string WINDOW_LEAFLET_LOC5 = "LeafletLoc5";
    /// <summary>
    /// Not the same id as POPUP_ADVERTISEMENT, whose value is "UIAdvertisementPopup".
    /// </summary>
    public const string WINDOW_ADVERTISEMENT = "AdvertisementWindow";

    public const string POPUP_SERVICE_DOWNLOAD = "ServiceDownloadPopup";
    public const string POPUP_SPEED_UP = "SpeedUpPopup";
    public const string POPUP_BANK = "BankPopup";
    /// <summary>
    /// The prefix of the constant isn't a promise about the value: this id has no "Popup" in it,
    /// and "SavesResolverWindow" below even ends in "Window".
    /// </summary>
    public const string POPUP_USER_INPUT = "UserInput";
    public const string POPUP_LIVES = "LivesPopup";
    public const string POPUP_MORE_LIVES = "GetMoreLives";
    public const string POPUP_SEND_LIVES = "SendLivesPopup";
    public const string POPUP_ASK_LIVES = "AskLivesPopup";
    public const string POPUP_INVITE = "InvitePopup";
    public const string POPUP_FB_LOGIN = "FacebookSignIn";
    public const string POPUP_REQUESTS = "LivesInboxPopup";
    public const string POPUP_LIVES_FULL = "LivesFullPopup";
    public const string POPUP_RECEIVE_KEYS = "ReceiveKeys";
    public const string POPUP_RECEIVE_CURRENCY = "ReceiveCurrencyPopup";
    public const string POPUP_LOST_CONNECTION = "LostConnection";
    public const string POPUP_NEED_CONNECTION = "NeedInternetConnection";
    /// <summary>
    /// "FUE", "Match3FUE" and "GameFUE" are three different ids that share an ending, so a search
    /// by ending or by part would mix them up.
    /// </summary>
    public const string POPUP_FUE = "FUE";
    public const string POPUP_MATCH3_FUE = "Match3FUE";
    public const string POPUP_MATCH3_FUE_CONTINUE = "Match3FUEWindowContinue";
    public const string POPUP_SAVES_RESOLVER = "SavesResolverWindow";
    public const string POPUP_DAMAGED_SAVE = "DamagedSavePopup";
    public const string POPUP_MATCH3_ZOVIZ = "Match3Zoviz";
    public const string POPUP_ADVERTISEMENT = "UIAdvertisementPopup";
    public const string POPUP_ACHIEVEMENT = "UIAchievementPopup";
    public const string POPUP_INVITE_FRIENDS = "InviteFriendsPopup";
    public const string POPUP_QUIT_GAME = "QuitGamePopup";
    public const string POPUP_UPDATE_GAME = "UpdatePopup";
    public const string POPUP_LOCATION_SCREEN = "LocationScreenPopup";
    public const string POPUP_ACHIEVEMENT_UNLOCKED = "AchievementUnlockedPopup";
    public const string POPUP_LOCKED_ELEMENT = "LockedElementPopup";
    public const string POPUP_BASIC_INFO = "BasicInfoPopup";
    public const string POPUP_BUSINESS_BUILD = "BusinessBuildPopup";
    public const string POPUP_REWARD_CHEST = "RewardChestPopup";
    public const string POPUP_TOURNAMENT_INFO = "TournamentInfoPopup";
    public const string POPUP_TOURNAMENT_RESULT = "TournamentResultPopup";
    public const string POPUP_TOURNAMENT_LEADERBOARD = "TournamentLeaderboardPopup";
    public const string POPUP_TOURNAMENT_REWARD_TOOLTIP = "TournamentRewardTooltipPopup";
    public const string POPUP_PIGGY_BANK_HELPER = "PiggyBankHelperPopup";
    public const string POPUP_PIGGY_BANK_CONFIRM = "PiggyBankConfirmPopup";
    /// <summary>
    /// Named apart from the popups around it, and its value lacks their usual ending, so a search
    /// for POPUP_ passes it by.
    /// </summary>
    public const string UI_NO_MAIN_QUESTS = "NoQuestsAvailable";
    public const string POPUP_HALLOWEEN = "HalloweenPopup";
    public const string NEW_YEAR_INFO_POPUP = "NewYearInfoPopup";
    public const string NEW_YEAR_START_POPUP = "NewYearStartPopup";
    /// <summary>
    /// The value has no "Main" in it, unlike the constant, while the two ids above carry their
    /// "Info" and "Start".
    /// </summary>
    public const string NEW_YEAR_MAIN_POPUP = "NewYearPopup";
    public const string LOOTBOX_POPUP = "LootboxPopup";
    /// <summary>
    /// The value writes "InfoPopup" with a capital P, though the constant runs the words together;
    /// a lookup with "LootboxInfopopup" would find nothing.
    /// </summary>
    public const string LOOTBOX_INFOPOPUP = "LootboxInfoPopup";
}
