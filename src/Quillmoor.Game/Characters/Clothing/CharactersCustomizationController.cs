/*
 * Keeps clothing in three places that must agree: a state per character with the key in each slot,
 * one flat set of worn keys, and the garments shown on the figures. The private ApplySkin changes
 * the first two together, and ApplySkinsToCharacter then pushes a state onto a figure on the map.
 * Wardrobe changes come through ChangeSkin, saved keys through SetAppliedSkins, and a waking
 * figure through DressArrival. Init has to load the assets first, because a key without an asset
 * is refused.
 */
namespace Quillmoor.Characters;

/// <summary>Who wears what: each character's slots, the set of all skins worn (which the save keeps), and dressing the figures.</summary>
public sealed class CharactersCustomizationController : MonoSingleton<CharactersCustomizationController>
{
    public const string StorageName = nameof(CharacterCustomizationAssetsStorage);

    [NotCopied] private CharacterCustomizationAssetsStorage? _assetsStorage;
    [NotCopied] private Dictionary<string, CharacterCustomizationAsset> _cachedAssets = [];
    [NotCopied] private HashSet<string> _appliedSkins = [];
    [NotCopied] private Dictionary<string, CharacterCustomizationState> _characterCustomizationStates = [];

    /// <summary>Raised when someone's clothes have changed, in the wardrobe or from the save.</summary>
    public static event Action? OnSkinsChanged;

    /// <summary>
    /// A refused key gives the default value, whose success is false and whose strings are null, so
    /// check success before reading the rest.
    /// </summary>
    public readonly record struct CustomizeResult(bool success, string characterName, string newKey, CharacterCustomizationShopItemType itemType);

    public void ResetSkins()
    {
        foreach (var character in Characters())
            character.CharacterCustomizer?.SetToDefault();
        // With the states gone, GetCustomizationState returns null for a character until a skin is
        // applied to it again.
        _appliedSkins.Clear();
        _characterCustomizationStates.Clear();
    }

    public CustomizeResult ApplySkin(string? key) => ApplySkin(key, restoring: false);

    public void ChangeSkin(string? key)
    {
        if (ApplySkin(key) is not { success: true } result)
            return;

        if (UIMainController.HasInstance)
        {
            // The state cannot be null here, because a successful ApplySkin has created it if it
            // was missing.
            var args = new UICharacterCustomizationUpdatedArgs(result.characterName, result.newKey, result.itemType, GetCustomizationState(result.characterName)!);
            foreach (var window in UIMainController.Instance.OpenedWindows.Where(window => window.IsWindowVisible()))
                window.ReceiveUIEvents(args);
        }

        ApplySkinsToCharacter(result.characterName);
        // The state is already up to date at this point, so a listener such as HeroineOutfit.Dress
        // reads the new clothes.
        OnSkinsChanged?.Invoke();
    }

    /// <summary>
    /// Dresses a figure that has just come onto the map in what its character wears. Its own garments go on only into slots that
    /// nothing fills yet: a figure that walks in after its character was dressed, from the save or in the wardrobe, keeps what was chosen.
    /// </summary>
    public void DressArrival(CharacterCustomizer figure)
    {
        string? name = null;
        foreach (var item in figure.Items.Where(item => item.IsDefault))
        {
            // A figure does not name its character. The name comes from the assets of its default
            // garments, and if none of them is known the figure is left as it is.
            if (GetAsset(item.SkinName) is not { } asset)
                continue;

            name = asset.CharacterName;
            if (GetCustomizationState(name)?.Wears(asset.ShopItemType) != true)
                ApplySkin(item.SkinName);
        }

        // ApplySkin above changed only the records, so the figure itself is dressed here, once,
        // from the finished state.
        if (name is not null && GetCustomizationState(name) is { } state)
            figure.ApplySkins(state);
    }

    public bool IsSkinApplied(string key) => _appliedSkins.Contains(key);

    /// <summary>
    /// This is the live set and not a copy, so it changes with the next skin applied.
    /// </summary>
    public IReadOnlyCollection<string> GetAppliedSkins() => _appliedSkins;

    /// <summary>Dresses everyone as the save says, without a put step displacing a saved garment.</summary>
    public void SetAppliedSkins(IEnumerable<string?> keys)
    {
        // The set is emptied before the keys are read, so the caller must not pass the collection
        // that GetAppliedSkins returned.
        _appliedSkins.Clear();
        // Restoring makes the order of the keys harmless for a shirt and pants. From empty slots,
        // a saved shirt first puts RovirOverdress2 into the pants slot; the saved pants then
        // replace that, and the shirt stays because its slot is filled. Without restoring, the
        // pants would put RovirOverdress1 in place of the shirt.
        foreach (var key in keys)
            ApplySkin(key, restoring: true);
        ApplySkinsToAllCharacters();
        OnSkinsChanged?.Invoke();
    }

    public CharacterCustomizationState? GetCustomizationState(string characterName) => _characterCustomizationStates.GetValueOrDefault(characterName);

    public CharacterCustomizationAsset? GetAsset(string key) => _cachedAssets.GetValueOrDefault(key);

    public void ApplySkinsToCharacter(string characterName)
    {
        // A character whose figure is not on the map is passed over; its state is kept, and
        // DressArrival uses it when the figure wakes.
        if (GameController.HasInstance && GameController.Instance.GetCharacterByName(characterName)?.CharacterCustomizer is { } customizer
            && GetCustomizationState(characterName) is { } state)
            customizer.ApplySkins(state);
    }

    public void ApplySkinsToAllCharacters()
    {
        foreach (var name in _characterCustomizationStates.Keys.ToArray())
            ApplySkinsToCharacter(name);
    }

    protected override void Init()
    {
        (_appliedSkins, _characterCustomizationStates) = ([], []);
        _assetsStorage = StoryAssets.Load<CharacterCustomizationAssetsStorage>("", StorageName);
        // Null assets and empty keys are dropped, and the first of several assets with one key
        // wins, since ToDictionary throws on a repeated key. Without a storage the dictionary is
        // empty and each key is refused.
        _cachedAssets = _assetsStorage?.GetAssets().OfType<CharacterCustomizationAsset>().Where(asset => asset.Key != "").DistinctBy(asset => asset.Key)
            .ToDictionary(asset => asset.Key) ?? [];
    }

    private CustomizeResult ApplySkin(string? key, bool restoring)
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Error("Skin name string isNullOrEmpty");
            return default;
        }

        if (GetAsset(key) is not { } asset)
        {
            Log.Error($"Skin {key} is null");
            return default;
        }

        if (!_characterCustomizationStates.TryGetValue(asset.CharacterName, out var state))
            _characterCustomizationStates[asset.CharacterName] = state = new CharacterCustomizationState();

        // The state's ApplySkin is an iterator, so its swaps happen only as this loop runs;
        // leaving the loop early would leave the exclusions undone.
        foreach (var off in state.ApplySkin(asset.ShopItemType, asset.Key, restoring).Where(off => off != ""))
            _appliedSkins.Remove(off);
        // Adding back whatever is worn, and not just the new key, also records an overdress that
        // the state put on by itself. It restores a key applied twice as well, which the loop
        // above removed as its own replacement.
        foreach (var (_, worn) in state.GetAppliedSkins().Where(entry => entry.Key != ""))
            _appliedSkins.Add(worn);
        return new CustomizeResult(true, asset.CharacterName, asset.Key, asset.ShopItemType);
    }

    private static IEnumerable<BaseCharacter> Characters() => GameController.HasInstance
        ? GameController.Instance.GetAllCharacters().Values.Where(character => character != null)
        : [];
}

/// <summary>Tells the windows that a character's look has changed.</summary>
public sealed class UICharacterCustomizationUpdatedArgs(
    string characterName, string newKey, CharacterCustomizationShopItemType itemType, CharacterCustomizationState state)
    : UIEventsArgs(UIEventType.CharacterCustomizationUpdated)
{
    public string characterName = characterName;
    public string newKey = newKey;
    public CharacterCustomizationShopItemType itemType = itemType;
    public CharacterCustomizationState state = state;
}
