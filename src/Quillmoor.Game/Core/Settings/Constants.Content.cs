/*
 * Gathers the fixed names by which content is found: bundles, file extensions, folders and audio.
 * The values are plain text that nothing here checks, so a changed spelling changes what is looked
 * up and not the content itself. They are compile-time constants, copied into the code that uses
 * them, so another assembly sees a new value only after it is rebuilt. The paths do not share one
 * form: some start at Assets and others do not, some end in a slash, and some are format strings.
 */
namespace Quillmoor.Core;

public static partial class Constants
{
    /// <summary>
    /// Four bundle names begin with this word, so they must be compared whole and not by their
    /// beginning.
    /// </summary>
    public const string COMMON_SETTINGS_BUNDLE_NAME = "settings";
    public const string COMMON_SETTINGS_LEVELS_BUNDLE_NAME = "settings_levels";
    public const string COMMON_SETTINGS_TEXT_BUNDLE_NAME = "settings_text";
    public const string COMMON_SETTINGS_FUE_BUNDLE_NAME = "settings_fue";
    public const string COMMON_RESOURCES_BUNDLE_NAME = "commonresources";
    public const string COMMON_DIALOGUES_BUNDLE_NAME = "dialogues";
    public const string UI_BUNDLE_NAME = "uibundle";
    public const string AUDIO_BUNDLE_NAME = "audio";
    public const string CHARACTER_BUNDLE_NAME = "characters";
    public const string UI_ANIM_TEXTURES_BUNDLE_NAME = "ui_anims";
    public const string BUILDING_ANIM_TEXTURES_BUNDLE_NAME = "building_anims";
    public const string ADDITIVE_FONTS_BUNDLE_NAME = "fonts";
    public const string POMBLE_COMMON_BUNDLE_NAME = "pomble_res";
    public const string POMBLE_FUE_BUNDLE_NAME = "pomble_fue";
    public const string LOC_PARTICLES_BUNDLE_NAME = "loc_particles";
    public const string LOOTBOX_BUNDLE_NAME = "lootbox";
    /// <summary>
    /// It has no separator of its own: joined directly to "audio" it gives "audiosd".
    /// </summary>
    public const string BUNDLES_POSTFIX_SD = "sd";
    public const string BUNDLES_POSTFIX_HD = "";

    /// <summary>
    /// The extensions carry no dot, so whoever builds a file name adds it.
    /// </summary>
    public const string FILE_EXTENSION_PNG = "png";
    public const string FILE_EXTENSION_XML = "xml";
    public const string FILE_EXTENSION_ASSET = "asset";
    public const string FILE_EXTENSION_MATERIAL = "mat";
    public const string FILE_EXTENSION_JSON = "json";
    public const string FILE_EXTENSION_TEMPLATE = "template";

    public const string PATH_TO_ACTIONS = "Actions";
    /// <summary>
    /// Names a single item, icon_mail, where most of its neighbours name a folder.
    /// </summary>
    public const string PATH_TO_DEFAULT_MAIL_ICON = "MailIcons/icon_mail";
    public const string PATH_TO_CUSTOMIZATION_SPRITES = "Art/UI/Customization";
    public const string PATH_TO_QUEST_ICONS = "Art/UI/QuestIcons";
    public const string PATH_TO_STORY_PHOTOS = "StoryPhotos";
    public const string PATH_TO_JOURNAL_FRIENDS = "JournalFriends";
    public const string PATH_TO_HISTORICAL_PHOTOS = "HistoricalPhotos";
    public const string PATH_TO_TEXT_STYLES = "TextStyles";
    public const string PATH_TO_UI_AUDIO_CLIPS = "Audio/UI";
    /// <summary>
    /// Ends in a slash, as the special offers and windows paths do, so an item's name can follow
    /// directly; after the paths without one, the caller must add it.
    /// </summary>
    public const string PATH_TO_UI_BOOSTERS = "UI/Match3/Boosters/";
    public const string PATH_TO_NAVIGATIONPATH = "Navigations/Waypoints";
    public const string PATH_TO_BUBBLE_ICONS = "UI/BubbleIcons";
    public const string PATH_TO_SHOP_CUTSCENE_ACTIONS = "Shop/Cutscenes";
    public const string PATH_TO_NOTIFICATIONS = "UI/Notifications";
    public const string PATH_TO_FONT_TEXTURE_LOADER_ASSET = "FontTextureLoader";
    public const string PATH_TO_UI_SPECIAL_OFFERS = "UI/SpecialOffers/";
    public const string PATH_TO_UI_WINDOWS = "UI/UI/Windows/";
    public const string PATH_TO_QUESTS_SETTINGS_BUNDLES = "SettingsBundles";
    /// <summary>
    /// Starts at Assets, unlike the quest settings path above, which is the bare folder name; the
    /// two cannot be exchanged.
    /// </summary>
    public const string PATH_TO_SETTINGS_BUNDLES = "Assets/SettingsBundles";
    public const string FILE_PATH_MAILS = "mails";
    public const string PATH_TO_DIALOGUE_TEMPLATES = "Dialogues";
    public const string DIALOGUE_TEMPLATES_DATABASE = "DialogueTemplatesDatabase";
    public const string PATH_TO_UI_REWARD_TEMPLATES = "UI/RewardTemplates";
    public const string PATH_TO_CHARACTER_FOLDER = "Prefabs/Characters";
    public const string PATH_TO_BUSINESS_TEMPLATES = "Business";
    public const string FULL_PATH_TO_ACTION_ASSETS = "Assets/ResBundles/Actions";
    public const string FULL_CHARACTER_ACTION_ASSET_PATH = "Assets/ResBundles/CharacterActions";
    public const string FULL_PATH_TO_BUILDING_ASSETS = "Assets/ResBundles/Buildings";
    public const string PATH_TO_RESOURCES_BUNDLES = "Assets/ResBundles";
    /// <summary>
    /// Lies under Assets/Prefabs/ResBundles, so it cannot be built from PATH_TO_RESOURCES_BUNDLES,
    /// which is Assets/ResBundles.
    /// </summary>
    public const string PATH_TO_LOCATION_SCREENSHOTS = "Assets/Prefabs/ResBundles/UI/Screenshots";
    /// <summary>
    /// The format already holds the extension: "first" gives
    /// Assets/ResBundles/AchievementIcons/first.png.
    /// </summary>
    public const string PATH_TO_ACHIEVEMENT_ICONS = "Assets/ResBundles/AchievementIcons/{0}.png";
    /// <summary>
    /// Takes two values, folder and then file: "a" and "b" give
    /// Assets/ResBundles/BuildingAnims/a/b.png. With only one value string.Format throws.
    /// </summary>
    public const string PATH_TO_BUILDING_ANIM_TEXTURES = "Assets/ResBundles/BuildingAnims/{0}/{1}.png";
    public const string PATH_TO_SKELETAL_ANIM_TEXTURES = "Assets/ResBundles/SkeletalAnims/{0}/{1}.png";

    public const string QUEST_AUDIO_CONTAINER = "QuestAudioContainer";
    public const string MUSIC_AUDIO_CONTAINER = "MusicAudioContainer";
    /// <summary>
    /// The audio names from here on are bare, with neither folder nor extension.
    /// </summary>
    public const string LOCATION_MUSIC_NAME = "dunhallow_location_theme_full";
    public const string POMBLE_LEVEL_MUSIC_NAME = "dunhallow_level_pomble_theme_full";
    public const string UI_AUDIO_CLIP_NAME_TASK = "ui_task";
    public const string UI_AUDIO_CLIP_NAME_GET_TASK = "ui_task_get";
}
