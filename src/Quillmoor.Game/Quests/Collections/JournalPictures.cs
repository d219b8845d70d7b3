/*
 * Works out the folder and name of each picture and asks the bundle loader for it as a PNG.
 */
using static Quillmoor.Core.Constants;

namespace Quillmoor.Quests;

/// <summary>Finds the pictures of quests and journal entries in their bundle.</summary>
internal static class JournalPictures
{
    private const string Extension = "png";

    /// <summary>
    /// A null or empty icon name gives null without asking the loader.
    /// </summary>
    public static Sprite? IconOf(Quest quest) => quest.GetQuestIconName() is { Length: > 0 } name
        ? AssetBundlesLoader.Instance.GetQuestsResource<Sprite>(COMMON_RESOURCES_BUNDLE_NAME, PATH_TO_QUEST_ICONS, name, Extension)
        : null;

    public static Sprite? Of(StoryPhoto photo) => Load(PATH_TO_STORY_PHOTOS, photo.SpriteName);

    /// <summary>
    /// The name depends on the friend's lock state, so ask again after an unlock.
    /// </summary>
    public static Sprite? Of(JournalFriend friend) => Load(PATH_TO_JOURNAL_FRIENDS, friend.CurrentSpriteName);

    public static Sprite? Historical(string photoId, string name) => Load($"{PATH_TO_HISTORICAL_PHOTOS}/{photoId}", name);

    private static Sprite? Load(string folder, string name) =>
        AssetBundlesLoader.Instance.GetResourceAsset<Sprite>(COMMON_RESOURCES_BUNDLE_NAME, folder, name, Extension);
}
