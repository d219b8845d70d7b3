namespace Quillmoor.Characters;

/// <summary>One skin: a look for one slot of one character.</summary>
public sealed class CharacterCustomizationAsset
{
    public string _key = "";
    public string _characterName = "";
    public CharacterCustomizationShopItemType _shopItemType;

    public string Key => _key;

    public string CharacterName => _characterName;

    public CharacterCustomizationShopItemType ShopItemType => _shopItemType;
}

/// <summary>Every skin of the game.</summary>
public sealed class CharacterCustomizationAssetsStorage : DataAsset
{
    public List<CharacterCustomizationAsset?> _assets = [];

    public List<CharacterCustomizationAsset?> GetAssets() => _assets;
}
