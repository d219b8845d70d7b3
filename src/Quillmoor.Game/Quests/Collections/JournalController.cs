/*
 * Loads the journal's four collections from XML and keeps the unlocked state on the entries
 * themselves. Pages read the entries through the GetAll methods. Unlocks during play go through
 * UnlockAndSave, which sets the flag and saves, while the two ApplyProgress methods put saved
 * unlocks back after loading.
 */
using System.Xml.Linq;

namespace Quillmoor.Quests;

/// <summary>The journal's collections, and which of their entries the player has unlocked.</summary>
public sealed class JournalController
{
    public const string XML_NAME = "journal";

    /// <summary>
    /// Ordered, so that pages list entries as the settings file has them; the story photo page
    /// relies on this to find the newest one.
    /// </summary>
    private readonly OrderedDictionary<string, HistoricalPhoto> _historicalPhotos = [];
    private readonly OrderedDictionary<string, JournalFriend> _friends = [];
    private readonly OrderedDictionary<string, JournalAnimalArea> _animalAreas = [];
    private readonly OrderedDictionary<string, StoryPhoto> _storyPhotos = [];

    public JournalController() : this(AssetBundlesLoader.Instance.GetSettingsXMLAsset(null, XML_NAME)?.Text)
    {
    }

    internal JournalController(string? content)
    {
        // Without settings the collections stay empty, and lookups by id then find nothing.
        if (content is null)
            return;

        var file = XDocument.Parse(content);
        // Descendants finds the elements at any depth. Add throws on a repeated id, so ids must be
        // unique within each collection.
        foreach (var photo in file.Descendants("historicalphoto").Select(HistoricalPhoto.ReadXml))
            _historicalPhotos.Add(photo.Id, photo);
        foreach (var friend in file.Descendants("friend").Select(element => new JournalFriend(element)))
            _friends.Add(friend.Id, friend);
        foreach (var area in file.Descendants("animalarea").Select(element => new JournalAnimalArea(element)))
            _animalAreas.Add(area.Id, area);
        foreach (var photo in file.Descendants("storyphoto").Select(element => new StoryPhoto(element)))
            _storyPhotos.Add(photo.Id, photo);
    }

    public IEnumerable<HistoricalPhoto> GetAllHistoricalPhotos() => _historicalPhotos.Values;

    public IEnumerable<JournalFriend> GetAllJournalFriends() => _friends.Values;

    public IEnumerable<JournalAnimalArea> GetAllJournalAnimalAreas() => _animalAreas.Values;

    public IEnumerable<StoryPhoto> GetAllStoryPhotos() => _storyPhotos.Values;

    public IEnumerable<StoryPhoto> GetUnlockedStoryPhotos() => _storyPhotos.Values.Where(photo => photo.Unlocked);

    /// <summary>One of the fragments that are still locked, by chance; none when all are found.</summary>
    public PhotoFragment? GetRandomPhotoFragment()
    {
        // The draw is among fragments, not photos: a photo with 6 pieces missing is three times as
        // likely to give one as a photo with 2.
        var locked = _historicalPhotos.Values.SelectMany(photo => photo.fragments).Where(fragment => !fragment.Unlocked).ToList();
        return locked.Count == 0 ? null : locked[GameRandom.Range(0, locked.Count)];
    }

    /// <summary>
    /// An unknown id yields null, which UnlockAndSave accepts: nothing is unlocked, but a save
    /// still takes place.
    /// </summary>
    public void UnlockStoryPhoto(string id) => UnlockAndSave(_storyPhotos.GetValueOrDefault(id));

    public void UnlockJournalFriend(string id) => UnlockAndSave(_friends.GetValueOrDefault(id));

    public void UnlockAnimalArea(string id) => UnlockAndSave(_animalAreas.GetValueOrDefault(id));

    public void UnlockPhotoFragment(PhotoFragment fragment) => UnlockAndSave(fragment);

    public void UnlockPhotoFragments(IEnumerable<PhotoFragment> fragments)
    {
        // Saves once for each fragment.
        foreach (var fragment in fragments)
            UnlockPhotoFragment(fragment);
    }

    /// <summary>Restores saved unlocks. Ids that name nothing are passed over.</summary>
    public void ApplyProgress(List<string> storyPhotoIds, List<string> friendIds, Dictionary<string, List<string>> fragmentIdsByPhoto)
    {
        JournalEntry.Unlock(_storyPhotos.Values, storyPhotoIds);
        JournalEntry.Unlock(_friends.Values, friendIds);
        foreach (var (photoId, fragmentIds) in fragmentIdsByPhoto)
            _historicalPhotos.GetValueOrDefault(photoId)?.ApplyProgress(fragmentIds);
    }

    /// <summary>
    /// Kept apart from ApplyProgress, so callers restoring a save must call both to get the areas
    /// back.
    /// </summary>
    public void ApplyAreaProgress(List<string> areaIds) => JournalEntry.Unlock(_animalAreas.Values, areaIds);

    private static void UnlockAndSave(JournalEntry? entry)
    {
        // The flag is set before the save, so that the save can include it. Without a storage
        // controller the unlock lives in memory only.
        entry?.Unlocked = true;
        if (StorageController.HasInstance)
            StorageController.Instance.SaveAll();
    }
}
