/*
 * Looks up pets and feeds in the content, lets FeedableCharacter judge and count a meal, and then
 * informs the windows and starts the meal's cutscene. A player's meal runs from SelectFeed through
 * FeedCharacter, and ReceiveReward mails the gifts once the cycle has closed;
 * FeedCharacterFromQuest skips the cooldown. Progress lives in _feedableCharacters, which grows on
 * demand or is replaced by SetFeedableCharacters, while Init builds the two asset dictionaries
 * that the lookups read.
 */
namespace Quillmoor.Characters;

/// <summary>The pets' feedings: choosing a feed, feeding against a cooldown, and the reward letter of each full cycle.</summary>
public sealed class FeedingController : MonoSingleton<FeedingController>
{
    public const string StorageName = nameof(CharacterFeedingAssetsStorage);
    private const string FeedCutsceneFolder = "Shop/Cutscenes";

    [NotCopied] private CharacterFeedingAssetsStorage? _assetsStorage;
    [NotCopied] private Dictionary<string, FeedableCharacterAsset> _fcAssets = [];
    [NotCopied] private Dictionary<string, FeedAsset> _feedAssets = [];
    [NotCopied] private OrderedDictionary<string, FeedableCharacter> _feedableCharacters = [];

    public FeedableCharacter GetFeedableCharacterByName(string petName)
    {
        // An unknown name gets a fresh record that is stored at once, so callers need no null
        // check, but even a query such as GetCooldownEnd adds the pet to GetFeedableCharacters.
        if (!_feedableCharacters.TryGetValue(petName, out var pet))
            _feedableCharacters[petName] = pet = new FeedableCharacter(petName);
        return pet;
    }

    public FeedCharacterResult IsFeedable(string petName)
    {
        var pet = GetFeedableCharacterByName(petName);
        // The missing feed is reported first, so a pet without one gives FeedNotSelected even
        // while it is cooling down or its reward waits.
        return pet.CurrentFeed == "" ? FeedCharacterResult.FeedNotSelected : pet.IsFeedable();
    }

    public void SelectFeed(string feedKey)
    {
        if (GetFeedAssetByFeedName(feedKey) is not { } feed)
            return;

        // The pet comes from the feed's own asset, so the caller passes just the feed's key.
        GetFeedableCharacterByName(feed.CharacterName).SetCurrentFeed(feed.ShopItemType, feed.Key);
        Notify(feed.CharacterName);
    }

    public bool IsFeedSelected(string feedKey) =>
        GetFeedAssetByFeedName(feedKey) is { } feed && GetFeedableCharacterByName(feed.CharacterName).CurrentFeed == feedKey;

    public void FeedCharacter(string petName)
    {
        if (GetFeedableCharacterByName(petName).CurrentFeed is { Length: > 0 } feed)
            FeedCharacter(petName, feed);
    }

    public void FeedCharacter(string petName, string feedKey)
    {
        var pet = GetFeedableCharacterByName(petName);
        // Asking first makes a refused meal end quietly; FeedableCharacter.Feed would log an error
        // for it.
        if (pet.IsFeedable() != FeedCharacterResult.Success)
            return;

        // Both assets must be found before anything is counted, because Feed accepts nulls and
        // would record a meal without a wait. The pattern fails on a null result and otherwise
        // unpacks the pair.
        if (FindMeal(petName, feedKey) is not var (petAsset, feed))
            return;

        CutsceneLog.Debug($"{petName} {feedKey}");
        pet.Feed(petAsset, feed);
        // Windows read the pet's record when notified, so this follows Feed. It also precedes
        // ShowCutsene, which closes the journal.
        Notify(petName);
        ShowCutsene(petName);
        LookAtPet(petName);
    }

    /// <summary>
    /// Brings the map's camera over a pet fed from the journal, so that the meal's scene, played where the pet stands, is seen. The
    /// story's own meals leave the camera to the story.
    /// </summary>
    private static void LookAtPet(string petName)
    {
        if (CameraController.HasInstance && GameController.HasInstance && GameController.Instance.GetCharacterByName(petName) is { } pet)
            CameraController.Instance.MoveCameraByTargetPosition(pet.Transform.Position, CameraController.Instance.DefaultQuestLerpValue);
    }

    /// <summary>A meal that the story serves, without a wait.</summary>
    public void FeedCharacterFromQuest(string petName)
    {
        var pet = GetFeedableCharacterByName(petName);
        // A selected feed and known assets are enough here; neither State nor CooldownEnd is
        // consulted, and the meal still counts towards the cycle.
        if (pet.CurrentFeed == "" || FindMeal(petName, pet.CurrentFeed) is not var (petAsset, feed))
            return;

        CutsceneLog.Debug($"{petName} {pet.CurrentFeed}");
        pet.FeedFromQuests(petAsset, feed);
        Notify(petName);
        ShowCutsene(petName);
    }

    public void ReceiveReward(string petName)
    {
        var pet = GetFeedableCharacterByName(petName);
        // This check, with the reset below, lets one closed cycle send its mail once: a second
        // call finds the pet Idle and returns.
        if (pet.State != FeedableCharacterState.RewardReceived)
            return;

        if (GameController.HasInstance)
            GameController.Instance.AddMail(pet.GetGiftsPackName());
        pet.ResetRewardReceived();
        Notify(petName);
    }

    public int GetCooldownEnd(string petName) => GetFeedableCharacterByName(petName).CooldownEnd;

    public int GetFeedTimes(string petName) => GetFeedableCharacterByName(petName).FeedTimes;

    /// <summary>
    /// The number is the enum's value: 0 for Idle, 1 for RewardReceived.
    /// </summary>
    public int GetFeedableState(string petName) => (int)GetFeedableCharacterByName(petName).State;

    public IEnumerable<FeedableCharacter> GetFeedableCharacters() => _feedableCharacters.Values;

    public void SetFeedableCharacters(IEnumerable<FeedableCharacter> pets)
    {
        // The old records go first, so the argument must not be the live view from
        // GetFeedableCharacters. If two pets share a PetKey, the later one stays.
        _feedableCharacters.Clear();
        foreach (var pet in pets)
            _feedableCharacters[pet.PetKey] = pet;
    }

    public FeedAsset? GetFeedAssetByFeedName(string? feedKey)
    {
        // The test for null comes first because a dictionary lookup throws on a null key.
        if (!string.IsNullOrEmpty(feedKey) && _feedAssets.TryGetValue(feedKey, out var feed))
            return feed;

        CutsceneLog.Debug("Can't find feed " + feedKey);
        return null;
    }

    /// <summary>Plays the pet's meal: its cutscene replaces whatever is queued.</summary>
    public void ShowCutsene(string petName)
    {
        UIMainController.Instance.OrNull()?.FindWindow(UIConstants.WINDOW_JOURNAL)?.CloseWindow();
        // The action's name is the pet's name followed by "FeedFinishAction". If it cannot be
        // read, nothing is started, though the meal has already been counted.
        if (ActionManager.HasInstance && ActionManager.Instance.ReadFromScriptableObject(FeedCutsceneFolder, petName + "FeedFinishAction", new Quest(), clear: true))
            ActionManager.Instance.DoStart();
    }

    public void CheatFeedCooldowns()
    {
        foreach (var pet in _feedableCharacters.Values)
            pet.CheatFeedCooldown();
    }

    protected override void Init()
    {
        _feedableCharacters = [];
        _assetsStorage = StoryAssets.Load<CharacterFeedingAssetsStorage>("", StorageName);
        // For repeated keys the first asset wins, here and for the feeds, since ToDictionary would
        // throw on them. Without a storage both dictionaries are empty and FindMeal refuses each
        // meal.
        _fcAssets = _assetsStorage?.GetFeedableCharactersAssets().DistinctBy(asset => asset.GetCharacterKey).ToDictionary(asset => asset.GetCharacterKey) ?? [];
        _feedAssets = _assetsStorage?.GetFeedAssets().DistinctBy(asset => asset.Key).ToDictionary(asset => asset.Key) ?? [];
    }

    /// <summary>A pet and a feed that the content knows; either missing, nobody is fed and nothing is counted.</summary>
    private (FeedableCharacterAsset Pet, FeedAsset Feed)? FindMeal(string petName, string feedKey)
    {
        if (_fcAssets.GetValueOrDefault(petName) is { } pet && GetFeedAssetByFeedName(feedKey) is { } feed)
            return (pet, feed);

        Log.Warning($"[FeedingController] {petName} cannot be fed {feedKey}.");
        return null;
    }

    private void Notify(string petName)
    {
        if (!UIMainController.HasInstance)
            return;

        var pet = GetFeedableCharacterByName(petName);
        // One args object, holding the values as they are now, goes to each visible window, so
        // call this after the pet's record has changed.
        var args = new UICharacterFeedingUpdatedArgs(petName, pet.CurrentFeed, pet.PrevFeed, pet.type);
        foreach (var window in UIMainController.Instance.OpenedWindows.Where(window => window.IsWindowVisible()))
            window.ReceiveUIEvents(args);
    }
}
