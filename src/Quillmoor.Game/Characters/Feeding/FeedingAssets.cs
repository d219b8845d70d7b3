namespace Quillmoor.Characters;

public enum FeedCharacterResult
{
    Success,

    /// <summary>The pet's reward waits to be collected.</summary>
    WrongState,
    FeedNotSelected,
    CooldownDoesntEnd,
    TimeIsNotReliable,
}

public enum FeedableCharacterState
{
    Idle,

    /// <summary>The cycle is done and its reward waits.</summary>
    RewardReceived,
}

/// <summary>A pet, and how many feedings make up its cycle.</summary>
public sealed class FeedableCharacterAsset
{
    public string _characterKey = "";
    public int _stagesCount = 1;

    public string GetCharacterKey => _characterKey;

    public int StagesCount => _stagesCount;
}

/// <summary>A feed: the pet that eats it and the wait that follows a meal of it.</summary>
public sealed class FeedAsset
{
    public string _key = "";
    public int _cooldownInSecs;
    public string _characterName = "";
    public CharacterCustomizationShopItemType _shopItemType = CharacterCustomizationShopItemType.VodivoFeed;

    public string Key => _key;

    public int CooldownInSecs => _cooldownInSecs;

    public string CharacterName => _characterName;

    public CharacterCustomizationShopItemType ShopItemType => _shopItemType;
}

/// <summary>The pets and their feeds.</summary>
public sealed class CharacterFeedingAssetsStorage : DataAsset
{
    public FeedableCharacterAsset[] _fcAssets = [];
    public List<FeedAsset> _feedAssets = [];

    public FeedableCharacterAsset[] GetFeedableCharactersAssets() => _fcAssets;

    public List<FeedAsset> GetFeedAssets() => _feedAssets;
}

/// <summary>Tells the windows that a pet's feeding has changed.</summary>
public sealed class UICharacterFeedingUpdatedArgs(string characterName, string feedName, string prevFeed, CharacterCustomizationShopItemType type)
    : UIEventsArgs(UIEventType.CharacterFeedingUpdated)
{
    public string characterName = characterName;
    public string feedName = feedName;
    public string prevFeed = prevFeed;
    public CharacterCustomizationShopItemType type = type;
}
