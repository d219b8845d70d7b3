namespace Quillmoor.Economy;

/// <summary>The kinds of shop pack.</summary>
public enum ShopPackType
{
    Animals,
    Buildings,
    Skins,
    CharactersCustomization,
    CharactersFeeding,
}
